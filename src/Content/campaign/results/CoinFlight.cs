/*
 * Prepares nine coins on a node that stays off until the player data's actionUITop event reports
 * coins. Launch then switches the node on, and each coin works out its place and opacity from its
 * animation time alone. Disabling the component unsubscribes it and switches the node off again.
 */
namespace Pitch.Content;

/// <summary>A handful of coins that fly to the counter when a screen pays out.</summary>
public sealed class CoinFlight : Component
{
    private const int Count = 9;
    private const float FlightSeconds = 0.32f;
    private const float Stagger = 0.02f;
    private const float Scatter = 260;
    private const float ScatterDegrees = 137;

    public required Node Coins { get; init; }

    public static void AddTo(Node screen, Vector2 from, Vector2 to)
    {
        var coins = screen.AddChild(new Node("Flying coins") { IsOn = false });
        for (int i = 0; i < Count; i++)
        {
            var coin = coins.Picture("ui/coin").Node;
            // Steps of 137 degrees spread the bends round the start: the first three coins bend
            // towards 0, 137 and 274 degrees.
            Vector2 bend = from + Maths.Direction(i * ScatterDegrees) * Scatter;
            float start = i * Stagger;
            coin.Animate(time =>
            {
                float way = (time - start) / FlightSeconds;
                // A coin shows only during its own flight: the last one starts at 0.16 and lands
                // at 0.48 seconds.
                coin.Opacity = way is > 0 and < 1 ? 1 : 0;
                // Blending two blends draws a curve that leaves from, is pulled towards bend
                // without reaching it, and ends at to.
                coin.LocalPosition = Vector2.Lerp(Vector2.Lerp(from, bend, way), Vector2.Lerp(bend, to, way), way);
            });
        }

        screen.Add(new CoinFlight { Coins = coins });
    }

    protected override void OnEnable() => PlayerDataManager.Instance.actionUITop += Launch;

    protected override void OnDisable()
    {
        PlayerDataManager.Instance.actionUITop -= Launch;
        Coins.IsOn = false;
    }

    /// <summary>
    /// The |= keeps the coins on when a later event reports another item.
    /// </summary>
    private void Launch(TypeItem item) => Coins.IsOn |= item == TypeItem.Coin;
}

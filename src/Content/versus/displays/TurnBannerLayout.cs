/*
 * Builds the turn banners of the two sides from one private Build, which mirrors the layout by the
 * sign of side. The public methods choose caption, outfit and colour, then wire the portrait and
 * timer into the UI component of their side.
 */
namespace Pitch.Content;

/// <summary>The banner of a turn: the kicker's portrait on a disc of his side's colour, whose turn it is, and the seconds left.</summary>
internal static class TurnBannerLayout
{
    /// <summary>
    /// Public because the scoreboard's home button stands at the same height.
    /// </summary>
    public const float Y = 680;

    public static UiPlayerTurn BuildPlayer()
    {
        var (screen, (view, looks), timer) = Build("YOUR TURN", Outfit.Player, Palette.Blue, side: -1);
        return screen.Add(new UiPlayerTurn
        {
            player = view,
            playerTimer = timer,
            skinChanger = looks,
            idle = Moves.Idle,
            ready = Moves.Ready,
        });
    }

    public static UiEnemyTurn BuildEnemy()
    {
        var (screen, (view, looks), timer) = Build("THEIR TURN", Outfit.Rival, Palette.Red, side: 1);
        return screen.Add(new UiEnemyTurn
        {
            enemy = view,
            enemyTimer = timer,
            skinChanger = looks,
            idle = Moves.Idle,
            ready = Moves.Ready,
        });
    }

    /// <summary>
    /// With side -1 the portrait is at -275 and the timer at +275, and the caption shifts 6 towards
    /// the timer; with side 1 all three swap over.
    /// </summary>
    private static (Node Screen, Figure Portrait, ClockLabel Timer) Build(string caption, Outfit outfit, Color color, int side)
    {
        var screen = Widgets.Screen(caption);
        var banner = screen.Picture("ui/pill", 0, Y, 640, 104, Palette.Ink.WithAlpha(0.85f)).Node.SpringIn();
        banner.Text(caption, -side * 6, 2, 54, maxWidth: 370);
        var portrait = Footballer.OnScreen(Disc(side * 275, 140, color), 0, -60, 138, outfit);
        // The portrait on the right is turned round, so that the two banners mirror each other.
        portrait.Node.Yaw = side > 0 ? 180 : 0;
        return (screen, portrait, new ClockLabel(Disc(-side * 275, 112, Palette.Gold).Text("", 0, 2, 56)));

        Node Disc(float x, float size, Color tint) => banner.Picture("versus/disc", x, 0, size, size, tint).Node;
    }
}

/// <summary>
/// The read-out of the last kick. It stands in the first of its places that is clear of the kicker, his flag and his
/// ready ball. It gives way at once while the aim, a ball or the kicker himself would be under it, and fades back.
/// </summary>
public sealed class LastKickPlate : Component
{
    private const float ReturnRate = 4;

    /// <summary>Screen units kept between the plate and what it leaves in view.</summary>
    private const float Air = 20;

    /// <summary>The plate, with all that is drawn on it.</summary>
    public required Node plate;

    /// <summary>On the screen.</summary>
    public required Vector2 size;

    /// <summary>Where it may stand on the screen, the likeliest first.</summary>
    public required Vector2[] places;

    /// <summary>Whether it is drawn over nothing that it keeps clear of.</summary>
    public bool IsClear { get; private set; } = true;

    public Rect Area => Rect.Around(plate.Position, size);

    protected override void OnEnable()
    {
        Settle();
        plate.Opacity = IsClear ? 1 : 0;
    }

    protected override void OnLateUpdate()
    {
        Settle();
        plate.Opacity = IsClear ? Maths.MoveTowards(plate.Opacity, 1, ReturnRate * Clock.UnscaledDelta) : 0;
    }

    private void Settle()
    {
        if (Camera.Main is not { } camera || LevelManager.instance is not { player: { IsAlive: true } } level)
            return;
        var kicker = level.Player;
        var standing = camera.WorldToScreen(kicker.standingArea.Bounds(Matrix3x2.CreateTranslation(kicker.Node.Position)));
        plate.Position = places[0];
        foreach (var place in places)
        {
            if (!Rect.Around(place, size + new Vector2(2 * Air)).Overlaps(standing))
            {
                plate.Position = place;
                break;
            }
        }
        var kept = Area.Inflated(new Vector2(Air));
        IsClear = !kept.Overlaps(standing) && !IsAimedThrough(kicker, kept, camera) && !IsFlownThrough(level, kept, camera);
    }

    private static bool IsAimedThrough(Player kicker, Rect area, Camera camera) =>
        kicker.GetIsTouch() && (kicker.AimingDisplayer.Reaches(area, camera) || kicker.lineRenderer.Reaches(area, camera));

    private static bool IsFlownThrough(LevelManager level, Rect area, Camera camera)
    {
        foreach (var ball in level.listProjectiles)
        {
            if (ball.IsAlive && camera.DrawsInto(ball.VisualChanger.ballVisual.Node, area))
                return true;
        }
        return false;
    }
}

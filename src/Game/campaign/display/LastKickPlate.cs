/// <summary>
/// The read-out of the last kick. It stands in the first of its places that is clear of the kicker and of what stays in
/// view, such as his face, his flag and the boosters; of those, one that the aim and the balls keep off as well. Where
/// the aim, a ball or the kicker himself comes under it all the same, it gives way at once, and fades back.
/// </summary>
public sealed class LastKickPlate : Component
{
    private const float ReturnRate = 4;

    /// <summary>The plate, with all that is drawn on it.</summary>
    public required Node plate;

    /// <summary>On the screen.</summary>
    public required Vector2 size;

    /// <summary>Where it may stand on the screen, the likeliest first.</summary>
    public required Vector2[] places;

    // What the plate keeps clear of this frame, made once, as delegates made at each frame would be allocated.
    private Func<Rect, bool>? isOnKicker, isOnPlay;
    private Rect standing;
    private Player? kicker;
    private LevelManager? level;
    private Camera? camera;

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
        if (Camera.Main is not { } main || LevelManager.instance is not { player: { IsAlive: true } } current)
            return;
        (camera, level, kicker) = (main, current, current.Player);
        standing = main.WorldToScreen(kicker.standingArea.Bounds(Matrix3x2.CreateTranslation(kicker.Node.Position)));
        plate.Position = ClearPlace.First(places, size, isOnPlay ??= IsOnPlay)
            ?? ClearPlace.First(places, size, isOnKicker ??= area => area.Overlaps(standing)) ?? places[0];
        IsClear = ClearPlace.IsClear(plate.Position, size, isOnPlay);
    }

    private bool IsOnPlay(Rect area) =>
        area.Overlaps(standing) || IsAimedThrough(kicker!, area, camera!) || IsFlownThrough(level!, area, camera!);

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

namespace Pitch.Content;

/// <summary>
/// Keeps a mark whole beside the titles that are drawn over it: while one would cover some of it, the mark stands just
/// below that title, and once the title has shrunk away it glides back to its place.
/// </summary>
public sealed class StandsClear : Component
{
    private const float ReturnSpeed = 1200;

    private Vector2 home;
    private float drop;

    /// <summary>The titles to stand clear of; one that is off or shrunk to nothing is passed over.</summary>
    public required StaysInView[] Titles { get; init; }

    /// <summary>What is kept whole: a node below this one, which may move and grow by itself.</summary>
    public required Node Mark { get; init; }

    /// <summary>The rectangle that the mark fills, in its own units.</summary>
    public required Rect Extent { get; init; }

    protected override void OnCreate() => home = Node.LocalPosition;

    protected override void OnEnable()
    {
        Place(0);
        Place(Needed());
    }

    // After the titles' tweens and the mark's own movements, so that the picture drawn is the one measured.
    protected override void OnLateUpdate() => Place(Math.Max(Needed(), drop - ReturnSpeed * Clock.UnscaledDelta));

    /// <summary>How far below its place the mark must stand to leave every title whole.</summary>
    private float Needed()
    {
        var drawn = Extent.Transformed(Mark.WorldMatrix);
        var atHome = new Rect(drawn.Min + new Vector2(0, drop), drawn.Max + new Vector2(0, drop));
        float needed = 0;
        foreach (var title in Titles)
        {
            if (!title.IsActive || title.Drawn is not { } covered || covered.Size.X <= 0 || covered.Size.Y <= 0)
                continue;
            covered = covered.Inflated(new Vector2(ClearPlace.Air));
            if (covered.Overlaps(atHome))
                needed = Math.Max(needed, atHome.Max.Y - covered.Min.Y);
        }
        return needed;
    }

    private void Place(float below) => Node.LocalPosition = home - new Vector2(0, drop = Math.Max(below, 0));
}

namespace Pitch.Engine;

/// <summary>
/// Marks what must stay in view of anything placed over the picture: a title, a face, a flag, a piece of advice. What is
/// placed where it hides nothing asks <see cref="ClearPlace"/> where to stand, which keeps clear of every mark in sight.
/// </summary>
public sealed class StaysInView : Component
{
    private static readonly PerRun<List<StaysInView>> Shown = new(() => []);

    /// <summary>For a mark on a screen: the rectangle centred on its node, in the node's units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>For a figure: the figure, and the slots of it that stay in view.</summary>
    public SkeletonView? Figure { get; init; }

    public string[] Slots { get; init; } = [];

    /// <summary>For pictures of the world, such as a flag: each on a node of its own.</summary>
    public Image[] Pictures { get; init; } = [];

    /// <summary>Those on active nodes, in any scene.</summary>
    public static IReadOnlyList<StaysInView> All => Shown.Value;

    /// <summary>Where it is drawn on the screen now, whether or not it is in sight; null while nothing of it is drawn.</summary>
    public Rect? Drawn
    {
        get
        {
            bool isOnScreen = Node.FindAbove<Canvas>() != null;
            if (!isOnScreen && !IsWorldDrawn)
                return null;
            if (Figure != null)
            {
                if (Figure.Alpha <= 0 || Figure.AreaOf(Slots) is not { } area)
                    return null;
                return isOnScreen ? area : Camera.Main!.WorldToScreen(area, Figure.Node.Depth);
            }
            if (Pictures.Length == 0)
                return Rect.Around(Vector2.Zero, Size).Transformed(Node.WorldMatrix);
            Rect? drawn = null;
            foreach (var picture in Pictures)
            {
                if (!picture.IsActive || picture.Sprite == null)
                    continue;
                var part = isOnScreen ? picture.Bounds : Camera.Main!.WorldToScreen(picture);
                drawn = drawn?.Union(part) ?? part;
            }
            return drawn;
        }
    }

    /// <summary>Where it is drawn on the screen now, while it is in sight: not out of play behind a dimmed popup.</summary>
    public Rect? Area => Drawn is { } drawn && IsInSight(drawn.Centre, Node) ? drawn : null;

    /// <summary>Whether the world is drawn under the screens this frame.</summary>
    public static bool IsWorldDrawn => Camera.Main != null && Runtime.Cover == null && !WorldMask.IsAnyActive;

    /// <summary>
    /// Whether what a node draws at a point of the screen is in play: no control of another screen lies over it, or, for
    /// the world, no control that spans the screen, such as a popup's dimmed backdrop.
    /// </summary>
    public static bool IsInSight(Vector2 point, Node node)
    {
        if (Canvas.ControlAt(point) is not { } front)
            return true;
        return Canvas.ScreenOf(node) is { } screen ? Canvas.ScreenOf(front.Node) == screen : front.Size.X < Display.Width;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}

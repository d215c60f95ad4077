namespace Pitch.Content;

/// <summary>
/// Each time its node comes on, moves it to the first of its places where a rectangle of its size hides no button, no
/// text, no title, no figure and no edge of a panel; and again to another whenever a button comes under it.
/// </summary>
public sealed class ClearSpot : Component
{
    /// <summary>A button this large is a backdrop that takes clicks, not a control.</summary>
    private const float LargestControlShare = 0.25f;

    /// <summary>Kept between a toast and what it keeps clear of, so that it never looks jammed against it.</summary>
    private static readonly Vector2 Gap = new(12);

    private const float TextWeight = 2;
    private const float FigureWeight = 1;

    /// <summary>The coin counter's coin and backing, around its node.</summary>
    private static readonly Vector2 CounterSize = new(340, 100);

    private readonly List<Button> inPlay = [];
    private readonly List<(Rect Area, float Weight)> kept = [];
    private readonly List<Rect> panels = [];
    private int hiddenWhenPlaced;

    /// <summary>Screen points, best first. Where each hides something, the first that hides the fewest.</summary>
    public required Vector2[] Places { get; init; }

    public required Vector2 Size { get; init; }

    protected override void OnEnable()
    {
        inPlay.Clear();
        kept.Clear();
        panels.Clear();
        float largest = LargestControlShare * Display.Width * Display.Height;
        foreach (var button in Scenes.FindActive<Button>())
        {
            // A button under a dimmed popup is out of play, and may be hidden.
            if (button.Size.X * button.Size.Y < largest && Canvas.ControlAt(button.Node.Position)?.Node.IsInside(button.Node) == true)
                inPlay.Add(button);
        }
        foreach (var label in Scenes.FindActive<Label>())
        {
            if (label.Alpha > 0 && label.Width > 0 && !label.Node.IsInside(Node) && IsInSight(label.Node))
                kept.Add((AreaOf(label), TextWeight));
        }
        foreach (var figure in Scenes.FindActive<SkeletonView>())
        {
            if (FigureArea(figure) is { } area && IsInSight(area.Centre, figure.Node))
                kept.Add((area, FigureWeight));
        }
        // Most notices are about coins, so the coins stay in view even behind a dimmed popup.
        foreach (var counter in Scenes.FindActive<UiTop>())
            kept.Add((counter.Node.ScreenArea(CounterSize), TextWeight));
        foreach (var panel in Scenes.FindActive<Image>())
        {
            if (panel.Sprite?.Name == "ui/panel" && panel.Alpha > 0 && IsInSight(panel.Node))
                panels.Add(panel.Node.ScreenArea(panel.Size));
        }
        Place();
    }

    private void Place()
    {
        Node.Position = BestPlace();
        hiddenWhenPlaced = HiddenButtons(Rect.Around(Node.Position, Size + 2 * Gap));
    }

    protected override void OnAnimate()
    {
        if (HiddenButtons(Rect.Around(Node.Position, Size + 2 * Gap)) > hiddenWhenPlaced)
            Place();
    }

    /// <summary>Where a label's letters lie on the screen.</summary>
    public static Rect AreaOf(Label label)
    {
        float shift = label.Width * (1 - (int)label.Align) / 2;
        return Rect.Around(new Vector2(shift, 0), new Vector2(label.Width, label.Height)).Transformed(label.Node.WorldMatrix);
    }

    /// <summary>Where a figure is drawn on the screen, whether it stands on a screen or in the world; null while it is not drawn.</summary>
    public static Rect? FigureArea(SkeletonView figure)
    {
        if (figure.Area is not { } area || figure.Alpha <= 0)
            return null;
        if (figure.Node.FindAbove<Canvas>() != null)
            return area;
        bool isWorldDrawn = Camera.Main != null && Runtime.Cover == null && !WorldMask.IsAnyActive;
        return isWorldDrawn ? Camera.Main!.WorldToScreen(area, figure.Node.Depth) : null;
    }

    private static bool IsInSight(Node node) => IsInSight(node.Position, node);

    // Under a dimmed popup a thing is out of play; on a popup's own panel, or in a world that no screen hides, it is not.
    private static bool IsInSight(Vector2 point, Node node) => Canvas.ControlAt(point) switch
    {
        null => true,
        var front when node.FindAbove<Canvas>() == null => front.Size.X < Display.Width,
        var front => front.Node.FindAbove<UICanvas>() == node.FindAbove<UICanvas>(),
    };

    private Vector2 BestPlace()
    {
        var (best, leastHidden) = (Places[0], float.MaxValue);
        foreach (var place in Places)
        {
            var area = Rect.Around(place, Size + 2 * Gap);
            if (KeepClear.AnyUnder(area))
                continue;
            float hidden = Hidden(area);
            if (hidden < leastHidden)
                (best, leastHidden) = (place, hidden);
            if (hidden == 0)
                break;
        }
        return best;
    }

    /// <summary>
    /// How badly a place hides things, by the area hidden: a control counts most, then a text, then a figure. A panel's
    /// edge is never to be cut. Where no place is clear of them all, the toast takes the one that hides least.
    /// </summary>
    private float Hidden(Rect area)
    {
        const float Blocking = 1e9f, ControlWeight = 4;
        float hidden = Blocking * panels.Count(panel => CutsEdge(panel, area));
        foreach (var button in inPlay)
        {
            if (button.IsActive)
                hidden += ControlWeight * Shared(button.Node.ScreenArea(button.Size), area);
        }
        foreach (var (thing, weight) in kept)
            hidden += weight * Shared(thing, area);
        return hidden;
    }

    private static float Shared(Rect thing, Rect area)
    {
        if (!thing.Overlaps(area))
            return 0;
        var shared = thing.Intersect(area).Size;
        return shared.X * shared.Y;
    }

    /// <summary>Lies partly on the panel and partly off it.</summary>
    private static bool CutsEdge(Rect panel, Rect area) =>
        panel.Overlaps(area) && panel.Intersect(area) != area;

    private int HiddenButtons(Rect area) =>
        inPlay.Count(button => button.IsActive && button.Node.ScreenArea(button.Size).Overlaps(area));
}

namespace Pitch.Content;

/// <summary>
/// What a player looks at on the screens and in the world, whether in play or dimmed behind a popup or the tutorial:
/// gathered for what is placed over the picture to keep clear of. Buttons, texts, figures, the coins, the edges of
/// panels; and the pictures that must not be hidden by advice about them: balls, multiplier bars and the marks that stay
/// in view.
/// </summary>
internal sealed class SeenThings
{
    /// <summary>A button this large is a backdrop that takes clicks, not a control.</summary>
    private const float LargestControlShare = 0.25f;

    /// <summary>The coin counter's coin and backing, around its node. Most notices are about coins.</summary>
    private static readonly Vector2 CounterSize = new(340, 100);

    private const string BallArt = "items/ball_";

    /// <summary>Buttons that a click could press now.</summary>
    public readonly List<Button> InPlay = [];

    /// <summary>Words, and buttons dimmed behind a popup, which are kept in view but out of play.</summary>
    public readonly List<(Rect Area, Node Node)> Texts = [];

    /// <summary>Figures, whole, and the coin counter.</summary>
    public readonly List<Rect> Solid = [];

    public readonly List<Rect> Panels = [];

    /// <summary>The coins, balls, multiplier bars, the marks that stay in view, dimmed or not, and each part of each figure.</summary>
    public readonly List<Rect> Pictures = [];

    private readonly List<Rect> parts = [];

    /// <summary>Gathers afresh what is seen now, but for what lies inside a node of one's own.</summary>
    public void Gather(Node own)
    {
        InPlay.Clear();
        Texts.Clear();
        Solid.Clear();
        Panels.Clear();
        Pictures.Clear();
        float largest = LargestControlShare * Display.Width * Display.Height;
        foreach (var button in Scenes.FindActive<Button>())
        {
            if (button.Size.X * button.Size.Y >= largest || !IsSeen(button.Node.Position, button.Node))
                continue;
            // A button under a dimmed popup is out of play: it is kept in view, but it may give way.
            if (Canvas.ControlAt(button.Node.Position)?.Node.IsInside(button.Node) == true)
                InPlay.Add(button);
            else
                Texts.Add((button.Node.ScreenArea(button.Size), button.Node));
        }
        foreach (var label in Scenes.FindActive<Label>())
        {
            if (label.Alpha > 0 && label.Width > 0 && !label.Node.IsInside(own) && IsSeen(label.Node.Position, label.Node))
                Texts.Add((AreaOf(label), label.Node));
        }
        foreach (var figure in Scenes.FindActive<SkeletonView>())
        {
            if (FigureArea(figure) is { } area && IsSeen(area.Centre, figure.Node))
            {
                Solid.Add(area);
                AddParts(figure);
            }
        }
        foreach (var counter in Scenes.FindActive<UiTop>())
        {
            Solid.Add(counter.Node.ScreenArea(CounterSize));
            Pictures.Add(counter.Node.ScreenArea(CounterSize));
        }
        foreach (var picture in Scenes.FindActive<Image>())
        {
            if (picture.Alpha <= 0 || picture.Sprite is not { } sprite)
                continue;
            if (sprite.Name == "ui/panel" && IsSeen(picture.Node.Position, picture.Node))
                Panels.Add(picture.Node.ScreenArea(picture.Size));
            else if (sprite.Name.StartsWith(BallArt, StringComparison.Ordinal) && !picture.Node.IsInside(own)
                && ScreenArea(picture) is { } ball && IsSeen(ball.Centre, picture.Node))
                Pictures.Add(ball);
        }
        foreach (var bar in Scenes.FindActive<ForceBar>())
        {
            if (bar.Node.Find<Image>() is { } picture && IsSeen(bar.Node.Position, bar.Node))
                Pictures.Add(picture.Node.ScreenArea(picture.Size));
        }
        foreach (var mark in StaysInView.All)
        {
            if (!mark.Node.IsInside(own) && mark.Drawn is { } drawn && IsSeen(drawn.Centre, mark.Node))
                Pictures.Add(drawn);
        }
    }

    /// <summary>Whether an area hides a button in play, a text, a figure or the coins, or cuts a panel's edge.</summary>
    public bool HidesAny(Rect area) => HidesMoreThanTexts(area) || HidesText(area);

    /// <summary>
    /// Whether an area hides a button in play, a text, the coins, a picture or a part of a figure, or cuts a panel's edge:
    /// for what may stand in the room between a figure's arms and legs.
    /// </summary>
    public bool HidesAnyPart(Rect area) =>
        HiddenButtons(area) > 0 || HidesText(area) || Pictures.Exists(area.Overlaps) || Panels.Exists(panel => CutsEdge(panel, area));

    /// <summary>Whether an area hides a button in play, a figure or the coins, or cuts a panel's edge.</summary>
    public bool HidesMoreThanTexts(Rect area) =>
        HiddenButtons(area) > 0 || Solid.Exists(area.Overlaps) || Panels.Exists(panel => CutsEdge(panel, area));

    public bool HidesText(Rect area) => Texts.Exists(text => text.Area.Overlaps(area));

    public int HiddenButtons(Rect area) =>
        InPlay.Count(button => button.IsActive && button.Node.ScreenArea(button.Size).Overlaps(area));

    /// <summary>Where a label's letters lie on the screen.</summary>
    public static Rect AreaOf(Label label)
    {
        float shift = label.Width * (1 - (int)label.Align) / 2;
        return Rect.Around(new Vector2(shift, 0), new Vector2(label.Width, label.Height)).Transformed(label.Node.WorldMatrix);
    }

    /// <summary>Where a figure is drawn on the screen, whether it stands on a screen or in the world; null while it is not drawn.</summary>
    private static Rect? FigureArea(SkeletonView figure)
    {
        if (figure.Area is not { } area || figure.Alpha <= 0)
            return null;
        if (figure.Node.FindAbove<Canvas>() != null)
            return area;
        return StaysInView.IsWorldDrawn ? Camera.Main!.WorldToScreen(area, figure.Node.Depth) : null;
    }

    // What advice speaks of may stand close beside a figure, in the room between its arms and legs.
    private void AddParts(SkeletonView figure)
    {
        parts.Clear();
        figure.AddPartAreas(parts);
        bool isOnScreen = figure.Node.FindAbove<Canvas>() != null;
        foreach (var part in parts)
            Pictures.Add(isOnScreen ? part : Camera.Main!.WorldToScreen(part, figure.Node.Depth));
    }

    /// <summary>Where a picture is drawn on the screen, whether on a screen or in the world; null while the world is not drawn.</summary>
    private static Rect? ScreenArea(Image picture)
    {
        if (picture.Node.FindAbove<Canvas>() != null)
            return picture.Bounds;
        return StaysInView.IsWorldDrawn ? Camera.Main!.WorldToScreen(picture) : null;
    }

    // In play, or dimmed behind a popup but still seen through the dimming.
    private static bool IsSeen(Vector2 point, Node node) =>
        StaysInView.IsInSight(point, node) || Canvas.ControlAt(point)?.Node.Find<Image>() is { Color.A: < 1 };

    /// <summary>Lies partly on the panel and partly off it.</summary>
    private static bool CutsEdge(Rect panel, Rect area) =>
        panel.Overlaps(area) && panel.Intersect(area) != area;
}

namespace Pitch.Engine;

/// <summary>The root of an interface. All below it is in screen units, drawn over the world in the order of the nodes.</summary>
public sealed class Canvas : Component
{
    private static readonly PerRun<List<Canvas>> Shown = new(() => []);

    /// <summary>A higher one is drawn later and asked first for the pointer.</summary>
    public int SortOrder { get; init; }

    private bool IsUncovered => Runtime.Cover == null || Node.IsInside(Runtime.Cover);

    protected override void OnEnable() =>
        Shown.Value.Insert(Shown.Value.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    internal static void PaintAll(Painter painter)
    {
        foreach (var canvas in Shown.Value)
        {
            if (canvas.IsUncovered)
                Paint(painter, canvas.Node, Matrix3x2.Identity, 1);
        }
    }

    /// <summary>The topmost control at a point of the screen.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        var shown = Shown.Value;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].IsUncovered && ControlAt(shown[i].Node, point) is { } control)
                return control;
        }
        return null;
    }

    /// <summary>The screen that a node is on: the node right under a canvas that holds it; null for a node of the world.</summary>
    public static Node? ScreenOf(Node node)
    {
        for (var child = node; child.Parent is { } parent; child = parent)
        {
            if (parent.Find<Canvas>() != null)
                return child;
        }
        return null;
    }

    /// <summary>The topmost control that takes the pointer over the whole screen, such as a popup's dimmed backdrop.</summary>
    internal static Control? ScreenCover()
    {
        var shown = Shown.Value;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].IsUncovered && ScreenCover(shown[i].Node, Matrix3x2.Identity) is { } control)
                return control;
        }
        return null;
    }

    /// <summary>The back or close button that is drawn above all others.</summary>
    internal static Button? TopmostBackButton()
    {
        var shown = Shown.Value;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].IsUncovered && TopmostBackButton(shown[i].Node) is { } button)
                return button;
        }
        return null;
    }

    private static Control? ScreenCover(Node node, in Matrix3x2 parentToScreen)
    {
        if (!node.IsActive)
            return null;
        var toScreen = node.LocalMatrix * parentToScreen;
        for (int i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (ScreenCover(node.ChildSpan[i], toScreen) is { } inner)
                return inner;
        }
        if (node.Find<Control>() is not { IsActive: true } control)
            return null;
        var area = control.Area.Transformed(toScreen);
        return area.Contains(Display.Bounds.Min) && area.Contains(Display.Bounds.Max) ? control : null;
    }

    private static Button? TopmostBackButton(Node node)
    {
        if (!node.IsActive)
            return null;
        for (int i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (TopmostBackButton(node.ChildSpan[i]) is { } inner)
                return inner;
        }
        return node.Find<Button>() is { IsActive: true, IsBack: true } button ? button : null;
    }

    private static Control? ControlAt(Node node, Vector2 pointInParent)
    {
        if (!node.IsActive)
            return null;
        var control = node.Find<Control>() is { IsActive: true } own ? own : null;
        // Most of an interface is pictures and texts, with nothing to take the pointer.
        if ((control == null && node.ChildSpan.IsEmpty) || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        bool isInside = control != null && control.Area.Contains(point);
        if (control is { ClipsChildren: true } && !isInside)
            return null;
        for (int i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (ControlAt(node.ChildSpan[i], point) is { } inner)
                return inner;
        }
        return isInside ? control : null;
    }

    private static void Paint(Painter painter, Node node, in Matrix3x2 parentToScreen, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsActive || opacity <= 0)
            return;
        var toScreen = node.LocalMatrix * parentToScreen;
        Rect outerClip = painter.Clip;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Visual { IsActive: true } visual)
                visual.PaintAt(painter, toScreen, Matrix3x2.Identity, opacity);
            else if (component is Control { ClipsChildren: true } control)
                painter.Clip = outerClip.Intersect(control.Area.Transformed(toScreen));
        }
        foreach (var child in node.ChildSpan)
            Paint(painter, child, toScreen, opacity);
        painter.Clip = outerClip;
    }
}

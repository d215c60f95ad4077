namespace Pitch.Content;

/// <summary>Marks a title that a toast or a marker must not hide, while its screen is the one in front.</summary>
public sealed class KeepClear : Component
{
    private static readonly PerRun<List<KeepClear>> Shown = new(() => []);

    /// <summary>Centred on the node.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Whether a rectangle of the screen hides a title that is not itself behind another screen.</summary>
    public static bool AnyUnder(Rect area) => Shown.Value.Exists(mark => mark.IsInSight && mark.Area.Overlaps(area));

    /// <summary>Where it lies on the screen now.</summary>
    public Rect Area => Node.ScreenArea(Size);

    // Under a dimmed popup a title is out of play; on a popup's own panel it is not.
    private bool IsInSight =>
        Canvas.ControlAt(Node.Position) is not { } front || front.Node.FindAbove<UICanvas>() == Node.FindAbove<UICanvas>();

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}

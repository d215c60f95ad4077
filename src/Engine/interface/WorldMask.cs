namespace Pitch.Engine;

/// <summary>Marks a screen that is opaque from edge to edge, so that the world behind it is not drawn for nothing.</summary>
public sealed class WorldMask : Component
{
    private static readonly PerRun<int> ActiveCount = new();

    public static bool IsAnyActive => ActiveCount.Value > 0;

    protected override void OnEnable() => ActiveCount.Value++;

    protected override void OnDisable() => ActiveCount.Value--;
}

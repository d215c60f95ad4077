namespace Pitch.Engine;

/// <summary>A pose and a lens. The main camera takes those of the one that was switched on last, after each frame.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly PerRun<VirtualCamera?> Latest = new();

    public float FieldOfView { get; set; } = Camera.DefaultFieldOfView;

    internal static VirtualCamera? Live => Latest.Value is { IsActive: true } live ? live : null;

    protected override void OnEnable() => Latest.Value = this;
}

namespace Pitch.Driver;

/// <summary>How a headless game is started.</summary>
public sealed record Launch
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    public DateTime Now { get; init; } = new(2026, 6, 15, 12, 0, 0);

    public PreferenceStore Store { get; init; } = new();

    /// <summary>Runs before the first frame: the place to save values and to set the stand-ins' faults.</summary>
    public Action? Prepare { get; init; }
}

namespace Pitch.Engine;

/// <summary>
/// Game time, the steady clock and the wall clock. A duration within the run is measured on the steady clock, which
/// only goes forward; the wall clock, which the player or summer time may set back, only dates what is saved or shown.
/// </summary>
public static class Clock
{
    /// <summary>Seconds of one physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A longer stall counts as this much, so that the game does not jump after it.</summary>
    private const float LongestFrame = 0.1f;

    private static readonly PerRun<float> Scale = new(() => 1);
    private static readonly PerRun<double> Elapsed = new();
    private static readonly PerRun<long> Frames = new();
    private static readonly PerRun<double> HostElapsed = new();

    public static float TimeScale
    {
        get => Scale.Value;
        set => Scale.Value = value;
    }

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => Elapsed.Value;

    public static long FrameCount => Frames.Value;

    /// <summary>Seconds of the host's frames since the start, each in full, whatever the time scale, a cover or a stall.</summary>
    internal static double HostTime => HostElapsed.Value;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Options.Time.GetLocalNow().DateTime;

    /// <summary>A reading of the steady clock, to measure from with <see cref="SecondsSince"/>.</summary>
    public static long Steady => Runtime.Options.Time.GetTimestamp();

    /// <summary>Seconds on the steady clock since a reading of it; endless since none.</summary>
    public static double SecondsSince(long? reading) =>
        reading is { } start ? Runtime.Options.Time.GetElapsedTime(start).TotalSeconds : double.PositiveInfinity;

    internal static void Advance(float seconds, bool isCovered)
    {
        Frames.Value++;
        HostElapsed.Value += Math.Max(seconds, 0);
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        // Under a cover only the cover runs, and a paused game must not hold it up.
        Delta = isCovered ? UnscaledDelta : UnscaledDelta * TimeScale;
        if (!isCovered)
            Elapsed.Value += Delta;
    }
}

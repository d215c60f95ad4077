using System.Diagnostics;

namespace Pitch.Desktop;

/// <summary>Holds the frame rate down where the display does not.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameEnd;

    /// <summary>How long the frame that is ending may still take before it is late.</summary>
    public TimeSpan TimeLeft(int framesPerSecond) => frameEnd + FrameTime(framesPerSecond) - clock.Elapsed;

    public void Wait(int framesPerSecond)
    {
        // Counting from the last deadline evens out the sleeps' rounding; a late frame is never made up for.
        frameEnd += FrameTime(framesPerSecond);
        var early = frameEnd - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            frameEnd -= early;
    }

    private static TimeSpan FrameTime(int framesPerSecond) => TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
}

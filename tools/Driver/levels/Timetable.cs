namespace Pitch.Driver;

/// <summary>Makes planned kicks at their times, counted from the frame after which the level was loaded.</summary>
internal sealed class Timetable(Play game, long loadFrame, Action? watcher = null)
{
    /// <summary>Kicks are timed in frames of this rate, which the faster one shares.</summary>
    public const int Rate = 60;

    /// <summary>Seconds from the load in which the picker of flags is dismissed and the first kick is aimed.</summary>
    private const float LeadIn = 1;

    private const float ShortestWait = 0.2f;

    /// <summary>False if a kick came late.</summary>
    public bool Kick(IEnumerable<PlannedKick> kicks)
    {
        double due = LeadIn;
        bool isOnTime = true;
        foreach (var (index, kick) in kicks.Index())
        {
            due += index == 0 ? kick.Wait : Math.Max(kick.Wait, ShortestWait);
            PlayUntil(due - ShortestWait);
            game.Aim(kick.Angle, kick.Power / 100);
            isOnTime &= PlayUntil(due, framesEarly: 1);
            game.Release(Pointer.Position);
        }
        return isOnTime;
    }

    /// <summary>False if that moment has passed.</summary>
    private bool PlayUntil(double secondsFromLoad, int framesEarly = 0)
    {
        long frame = loadFrame + (long)Math.Round(secondsFromLoad * Rate) * game.FrameRate / Rate - framesEarly;
        while (Clock.FrameCount < frame)
        {
            game.Frames();
            watcher?.Invoke();
        }
        return Clock.FrameCount == frame;
    }
}

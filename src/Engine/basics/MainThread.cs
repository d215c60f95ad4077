using System.Collections.Concurrent;

namespace Pitch.Engine;

/// <summary>Lets any thread have something run at the start of the next frame, covered or not.</summary>
public static class MainThread
{
    private static readonly PerRun<ConcurrentQueue<Action>> Posted = new(() => new());

    public static void Post(Action action) => Posted.Value.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = Posted.Value.Count; left > 0 && Posted.Value.TryDequeue(out var action); left--)
            Runtime.Guard(action);
    }
}

namespace Pitch.Engine;

/// <summary>Lets any thread have something run at the start of the next frame, covered or not.</summary>
public static class MainThread
{
    private static readonly PerRun<Queue<Action>> Posted = new(() => new());
    private static readonly Lock Gate = new();

    public static void Post(Action action)
    {
        lock (Gate)
            Posted.Value.Enqueue(action);
    }

    /// <summary>Runs what was posted before this frame; what those post in turn waits for the next one.</summary>
    internal static void RunPosted()
    {
        int left;
        lock (Gate)
            left = Posted.Value.Count;
        for (; left > 0; left--)
        {
            Action action;
            lock (Gate)
                action = Posted.Value.Dequeue();
            Runtime.Guard(action);
        }
    }
}

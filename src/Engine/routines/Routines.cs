/*
 * Holds the started routines and moves them on in two passes: Advance for ordinary waits, then
 * EndFrame for those on the end of the frame, which also drops the finished ones.
 */
namespace Pitch.Engine;

/// <summary>The running routines.</summary>
internal static class Routines
{
    private static readonly PerRun<List<Routine>> Running = new(() => []);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            Running.Value.Add(routine);
            // The first step runs before Start returns, so the routine may already be over by
            // then.
            routine.Resume();
        }
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running.Value)
        {
            // Only marked here, so a routine may call this while the list is being walked.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Advance() => Advance(isEndOfFrame: false);

    public static void EndFrame()
    {
        Advance(isEndOfFrame: true);
        Running.Value.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Advance(bool isEndOfFrame)
    {
        var running = Running.Value;
        // Routines started during the pass are added past this count and left for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning && Runtime.Runs(running[i].Owner.Node))
                running[i].Advance(isEndOfFrame);
        }
    }
}

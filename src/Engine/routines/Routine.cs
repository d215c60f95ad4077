/*
 * Steps through an iterator of waits. Resume runs it to its next yield and notes that wait's
 * duration and the frame; Advance counts the time down and resumes once it is up. Resume must come
 * first, as there is no current wait before it.
 */
namespace Pitch.Engine;

/// <summary>Steps that run over several frames, on behalf of a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Any later change in the node's count ends the routine, even if the node is active again.
    /// </summary>
    private readonly int interruptionsAtStart;
    private bool isStopped;
    private float secondsLeft;
    private long frameOfWait;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (Owner, this.steps) = (owner, steps);
        interruptionsAtStart = owner.Node.Interruptions;
    }

    internal Component Owner { get; }

    internal bool IsRunning =>
        !isStopped && Owner.IsAlive && Owner.Node.IsActive && Owner.Node.Interruptions == interruptionsAtStart;

    public void Stop() => isStopped = true;

    internal void Advance(bool isEndOfFrame)
    {
        // An ordinary wait is skipped in the frame that yielded it, but EndOfFrame can end in that
        // same frame.
        if (isEndOfFrame != (steps.Current == Wait.EndOfFrame) || (!isEndOfFrame && frameOfWait == Clock.FrameCount))
            return;
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0)
            Resume(steps.Current.Condition);
    }

    internal void Resume(Func<bool>? condition = null)
    {
        try
        {
            // The time left stays at or below zero, so the condition is tested again on the next
            // advance.
            if (condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                (secondsLeft, frameOfWait) = (steps.Current.Duration, Clock.FrameCount);
            else
                Stop();
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
            Stop();
        }
    }
}

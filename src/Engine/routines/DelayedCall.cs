/*
 * Counts calls down in a shared list and runs each callback once its seconds are used up. Start
 * adds a call, AdvanceAll moves them on and then drops those that have fired, were cancelled or
 * have lost their owner.
 */
namespace Pitch.Engine;

/// <summary>A one-shot timer on the main loop.</summary>
public sealed class DelayedCall
{
    private static readonly PerRun<List<DelayedCall>> Pending = new(() => []);

    private readonly Component owner;
    private readonly bool isScaled;
    /// <summary>
    /// Null once the call has fired or been cancelled.
    /// </summary>
    private Action? callback;
    private float secondsLeft;

    private DelayedCall(Component owner, float seconds, Action callback, bool isScaled) =>
        (this.owner, secondsLeft, this.callback, this.isScaled) = (owner, seconds, callback, isScaled);

    private bool IsPending => callback != null && owner.IsAlive;

    public void Cancel() => callback = null;

    internal static DelayedCall Start(Component owner, float seconds, Action callback, bool isScaled)
    {
        var call = new DelayedCall(owner, seconds, callback, isScaled);
        Pending.Value.Add(call);
        return call;
    }

    internal static void AdvanceAll()
    {
        var pending = Pending.Value;
        // The count is taken first, so a call that a callback starts waits for the next pass.
        for (int i = 0, count = pending.Count; i < count; i++)
            pending[i].Advance();
        pending.RemoveAll(static call => !call.IsPending);
    }

    private void Advance()
    {
        if (!IsPending || !Runtime.Runs(owner.Node))
            return;
        secondsLeft -= isScaled ? Clock.Delta : Clock.UnscaledDelta;
        if (secondsLeft > 0)
            return;
        var due = callback;
        // Cleared before the callback runs, so the call is already spent whatever the callback
        // does.
        Cancel();
        Runtime.Guard(due);
    }
}

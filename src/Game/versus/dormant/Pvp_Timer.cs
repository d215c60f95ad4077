/*
 * Adds up frame time while it is counting and goes back to zero when the match length is reached.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>A match clock that nothing drives; <see cref="Pvp_TurnManager"/> keeps the one that counts.</summary>
public sealed class Pvp_Timer : Component
{
    public float timeEachMatch = 180;

    private float elapsedTime;
    private bool isCounting;

    public float ElapsedTime => elapsedTime;

    public void UpdateTimer()
    {
        if (!isCounting)
            return;
        elapsedTime += Clock.Delta;
        // The overshoot is dropped: 179.99 plus 0.02 gives 0, not 0.01, and counting goes on.
        if (elapsedTime >= timeEachMatch)
            elapsedTime = 0;
    }

    public void StartCounting() => (elapsedTime, isCounting) = (0, true);

    public void StopCounting() => (elapsedTime, isCounting) = (0, false);

    /// <summary>
    /// Keeps the elapsed time, so ResumeCounting goes on from it, whereas StopCounting clears it.
    /// </summary>
    public void PauseCouting() => isCounting = false;

    public void ResumeCounting() => isCounting = true;
}

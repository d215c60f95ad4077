namespace Pitch.Kits;

/// <summary>The device's vibrator.</summary>
public interface IVibrator
{
    /// <summary>Plays pauses and pulses in milliseconds, starting over at index repeat unless that is -1.</summary>
    void Vibrate(IReadOnlyList<long> pattern, int repeat);

    void Vibrate(long milliseconds);
    void Cancel();
}

namespace Pitch.Engine;

/// <summary>A feedback player that trembles the main camera's picture. The camera itself does not move.</summary>
public sealed class CameraShake : Component
{
    // Two rates with no small common multiple, so that the tremble shows no pattern.
    private const float RateX = 71;
    private const float RateY = 89;

    private float secondsLeft;

    /// <summary>In screen units.</summary>
    public required float Amplitude { get; init; }

    /// <summary>Seconds that a single play lasts.</summary>
    public required float Duration { get; init; }

    public bool IsPlaying => secondsLeft > 0;

    public void Play(bool isLoop) => secondsLeft = isLoop ? float.PositiveInfinity : Duration;

    public void Stop() => secondsLeft = 0;

    protected override void OnLateUpdate()
    {
        secondsLeft -= Clock.Delta;
        var tremble = new Vector2((float)Math.Sin(Clock.Time * RateX), (float)Math.Sin(Clock.Time * RateY));
        Camera.Main?.Shake = IsPlaying ? tremble * Amplitude : Vector2.Zero;
    }
}

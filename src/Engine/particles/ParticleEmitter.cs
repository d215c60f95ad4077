namespace Pitch.Engine;

/// <summary>A particle effect of one or more styles, back to front. It plays afresh each time it is switched on.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual
{
    private readonly ParticleStream[] streams = [.. styles.Select(style => new ParticleStream(style))];
    private Wake wake;
    private bool isPlaying;

    /// <summary>Raised when the last particle of an effect made only of bursts has died.</summary>
    public event Action? Stopped;

    protected override void OnEnable()
    {
        (isPlaying, wake) = (true, default);
        foreach (var stream in streams)
            stream.Restart();
    }

    protected override void OnAnimate()
    {
        if (!isPlaying)
            return;
        wake.Follow(Node);
        isPlaying = false;
        foreach (var stream in streams)
        {
            stream.Advance(Clock.Delta, wake.From, wake.To);
            isPlaying |= !stream.IsSpent;
        }

        if (!isPlaying)
            Stopped?.Invoke();
    }

    protected override void Paint(Painter painter)
    {
        Matrix3x2 local = painter.Transform;
        foreach (var stream in streams)
        {
            painter.Transform = stream.StaysBehind ? wake.ToScreen(painter) : local;
            stream.Paint(painter);
        }
    }
}

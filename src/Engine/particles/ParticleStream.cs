/*
 * Keeps one style's particles in a fixed array whose first count entries are alive. Restart puts
 * the burst into due; each Advance ages and compacts the living, then turns the whole part of due
 * into births.
 */
namespace Pitch.Engine;

/// <summary>The living particles of one style in one emitter.</summary>
internal sealed class ParticleStream(ParticleStyle style)
{
    private const int MostOfATrail = 96;

    private readonly Particle[] particles =
        new Particle[style.Burst + (int)MathF.Ceiling(style.PerSecond * style.Life.Max) + (style.StaysBehind ? MostOfATrail : 0)];

    private int count;
    private float due;

    public bool StaysBehind => style.StaysBehind;
    public bool IsSpent => !style.IsEndless && count == 0 && due < 1;

    public void Restart() => (count, due) = (0, style.Burst);

    /// <summary>Ages the particles, and bears the new ones along the way that the emitter has come.</summary>
    public void Advance(float seconds, Vector2 from, Vector2 to)
    {
        int kept = 0;
        // Exponential decay takes the same share of speed over a second at any frame rate.
        float speedKept = MathF.Exp(-style.Drag * seconds);
        for (int i = 0; i < count; i++)
        {
            if (!particles[i].Advance(seconds, speedKept))
                continue;
            if (kept != i)
                particles[kept] = particles[i];
            kept++;
        }

        count = kept;
        due += style.PerSecond * seconds + style.PerUnit * Vector2.Distance(from, to);
        int born = (int)due;
        // The fraction carries over: 2.7 due bears 2 and keeps 0.7. Births beyond the array's
        // length are dropped, not postponed.
        due -= born;
        for (int i = 1; i <= born && count < particles.Length; i++)
            particles[count++] = new Particle(style, StaysBehind ? Vector2.Lerp(from, to, (float)i / born) : Vector2.Zero);
    }

    public void Paint(Painter painter)
    {
        for (int i = 0; i < count; i++)
            particles[i].Paint(painter);
    }
}

/*
 * Shapes notes and hits from Synth's parts. The pitched methods share the signature that
 * Score.Play takes, and most drums return a finished wave for Score.Drum. Clap takes a Random
 * instead, so that Scatter can make the claps differ.
 */
using static Pitch.Bake.Synth;

namespace Pitch.Bake;

/// <summary>The band. A pitched instrument plays one note of a pitch and a length; a drum plays one hit.</summary>
public static class Instruments
{
    /// <summary>
    /// The ring outlasts the written note by 0.55 seconds, so quick notes overlap instead of being
    /// cut.
    /// </summary>
    public static Wave Marimba(float hertz, float seconds) => Struck(0.55f + seconds, hertz, 0.33f, 1, 2, 4, 9.2f);

    public static Wave Bell(float hertz, float seconds) => Struck(0.5f + seconds, hertz, 0.35f, 1, 2, 3.01f, 5.4f);

    public static Wave Brass(float hertz, float seconds)
    {
        var scoop = Glide(0.96f * hertz, hertz, 0.02f);
        var bite = Glide(7 * hertz, 3.5f * hertz, 0.2f);
        float length = seconds + 0.04f;
        // The vibrato reaches full depth only after a third of a second, so short notes stay
        // steady, while the filter's opening factor is full after 0.034. The second saw is 0.4%
        // sharp and beats slowly against the first.
        return Saw(length, t => scoop(t) * Wobble(t, 5.5f, 0.008f * MathF.Min(1, 3 * t)))
            .Add(Saw(length, t => 1.004f * scoop(t)), 0.5f)
            .Sweep(t => bite(t) * MathF.Min(1, 0.25f + 22 * t))
            .Fade(0.012f, 0.07f);
    }

    public static Wave Guitar(float hertz, float seconds) =>
        Saw(0.25f + seconds, _ => hertz).Sweep(Glide(12 * hertz, 2 * hertz, 0.05f)).Decay(0.003f);

    public static Wave Bass(float hertz, float seconds) => Saw(seconds, _ => hertz)
        .Sweep(Glide(1400, 320, 0.07f), 1.3f)
        .Add(Sine(seconds, hertz), -0.5f)
        .Shape(Glide(1, 0.55f, 0.15f))
        .Fade(0.004f, 0.04f);

    public static Wave BassDrum() => Thump(0.3f, 170, 52).Drive(1.6f).Add(Burst(0.015f, 2500), 0.25f);

    public static Wave Snare() => Burst(0.22f, 3200, 0.5f).Add(Thump(0.13f, 290, 185), 0.55f);

    public static Wave Tom(float hertz) => Thump(0.4f, 1.5f * hertz, hertz).Add(Burst(0.03f, 1200), 0.35f);

    public static Wave Shaker() => Noise(0.09f).Band(7500, 1.2f).Decay(0.008f);

    public static Wave Cowbell() => Struck(0.16f, 784, 0.6f, 1, 1.5f, 2.6f);

    public static Wave Cymbal() => Noise(1.6f).HighPass(4200).LowPass(10000).Decay(0.003f);

    public static Wave Clap(Random random) => Burst(0.07f, random.Between(900, 2400), 1.8f, random.Next());
}

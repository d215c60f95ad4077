/*
 * Layers a hit from a few parts: Thump for weight, Burst for the contact, Struck for what rings,
 * and delayed layers for what follows. Knock, Bladder, Rubble and Grunt are the shared parts, and
 * Effects builds its clock and wheel on Knock. Drive, Decay or Reverb in a chain works on what was
 * added before it, so the order of the links matters.
 */
using static Pitch.Bake.Synth;

namespace Pitch.Bake;

/// <summary>Things hitting things: the ball on every surface, and what breaks or blows up.</summary>
public static class Impacts
{
    public static Wave Kick() => Thump(0.24f, 260, 72).Drive(2.2f)
        .Add(Burst(0.07f, 1300, 0.8f), 2.4f)
        .Add(Bladder(0.16f, 330), 0.35f)
        .Add(Effects.Whoosh(0.28f), 0.1f, at: 0.02f);

    public static Wave Ground() => Thump(0.16f, 210, 95).Add(Bladder(0.12f, 290), 0.25f).Add(Burst(0.09f, 2400, 0.6f), 0.45f);

    public static Wave Ball() => Bladder(0.17f, 370).Add(Thump(0.1f, 300, 160)).Add(Burst(0.02f, 1800), 0.6f);

    /// <summary>
    /// The two rings, at 587 and 592 Hz, beat against each other about five times a second.
    /// </summary>
    public static Wave Post() => Struck(1.1f, 587, 0.75f, 1, 2.76f, 5.4f, 8.93f)
        .Add(Struck(0.9f, 592, 0.7f, 1, 2.74f, 4.1f), 0.5f)
        .Add(Thump(0.09f, 260, 130), 1.2f)
        .Add(Burst(0.02f, 3500), 1.2f);

    /// <summary>
    /// The pitch climbs from 170 Hz towards 500, reaching about 366 after a tenth of a second,
    /// while the wobble dies away.
    /// </summary>
    public static Wave Bouncy() =>
        Sine(0.55f, t => (170 + 330 * (1 - MathF.Exp(-9 * t))) * Wobble(t, 19, 0.22f * MathF.Exp(-4 * t)))
            .Drive(2).Decay(0.004f).Add(Thump(0.08f, 220, 110), 0.6f);

    public static Wave Wood() => Knock(310).Add(Thump(0.08f, 220, 130), 0.6f);

    public static Wave Body() => Thump(0.18f, 190, 70).Drive(2).Add(Burst(0.07f, 850)).Add(Grunt(0.17f, 210), 0.9f, at: 0.03f);

    public static Wave Hurt(float hertz) => Thump(0.15f, 170, 70).Add(Grunt(0.34f, hertz), 2, at: 0.02f);

    /// <summary>The ball running up the net, and the stands rising to it.</summary>
    public static Wave Net() => Noise(0.5f).Band(3000, 0.7f).Shape(t => Wobble(t, 38, 0.5f)).Decay(0.015f)
        .Add(Thump(0.2f, 150, 75), 0.5f)
        .Add(Crowd.Roar(), 0.8f, at: 0.05f);

    /// <summary>
    /// The seed sets both the knock's pitch, 235 Hz for seed 1, and the scatter of the splinters,
    /// so one seed gives one repeatable break.
    /// </summary>
    public static Wave WoodBreak(int seed) => Knock(200 + 35 * seed)
        .Add(Scatter(0.07f, 9, seed, random => Burst(0.025f, random.Between(1500, 4200), 2, random.Next())), 1.6f)
        .Add(Scatter(0.3f, 6, seed, random => Knock(random.Between(380, 900))), 0.35f, at: 0.07f);

    public static Wave RockBreak() => Thump(0.25f, 150, 60)
        .Add(Noise(0.5f).Sweep(Glide(3500, 400, 0.08f)).Decay(), 1.3f)
        .Add(Rubble(0.5f, 26), 1.4f, at: 0.02f);

    /// <summary>
    /// Drive comes before the rubble is added, so the stones stay undistorted.
    /// </summary>
    public static Wave Explosion() => Noise(1.5f).Sweep(Glide(5000, 220, 0.13f)).Decay(0.003f)
        .Add(Thump(0.9f, 120, 38), 0.6f).Drive(3.5f)
        .Add(Rubble(0.9f, 22), 0.5f, at: 0.15f).Reverb(0.25f, 0.7f);

    public static Wave Launch() => Thump(0.2f, 320, 90).Add(Burst(0.1f, 900)).Add(Effects.Whoosh(0.55f), 0.8f);

    /// <summary>
    /// Two characters make a step of 0.3 seconds, so the feet fall at 0 and 0.3 and the loop closes
    /// at 0.6.
    /// </summary>
    public static Wave Footsteps() =>
        new Score(0.3f).Drum(Thump(0.09f, 160, 90).Add(Burst(0.1f, 2000, 0.6f), 0.5f), 1, "X.x.").Wave.Fold(0.6f);

    public static Wave Knock(float hertz) => Struck(0.15f, hertz, 0.7f, 1, 1.83f, 2.9f, 4.4f).Add(Burst(0.02f, 2200), 1.8f);

    // The air inside a ball rings at the resonances of a sphere.
    static Wave Bladder(float seconds, float hertz) => Struck(seconds, hertz, 0.55f, 1, 1.61f, 2.17f, 2.71f);

    static Wave Rubble(float seconds, int stones) =>
        Scatter(seconds, stones, seed: 5, random => Burst(0.05f, random.Between(500, 2800), 4, random.Next()));

    /// <summary>
    /// The pitch drops from 1.15 to 0.65 times the given one: 210 Hz slides from 241.5 to 136.5.
    /// </summary>
    static Wave Grunt(float seconds, float hertz) =>
        Crowd.Vowel(Saw(seconds, t => hertz * (1.15f - 0.5f * t / seconds)), 520, 950).Fade(0.015f, seconds / 2);
}

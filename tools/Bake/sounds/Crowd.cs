/*
 * Builds a crowd in two stages: Voices sums breath noise and many unsteady saws, and Vowel filters
 * that sum through three resonances. Roar and Sigh do this once, each with its own pitch curve,
 * while Chatter overlaps eight murmurs as the bed for Murmur and Stadium. The random numbers start
 * from fixed seeds, so the order of the draws is part of the sound.
 */
using static Pitch.Bake.Synth;

namespace Pitch.Bake;

/// <summary>The stands: dozens of voices, each with its own pitch and timing, sung through the resonances of a vowel.</summary>
public static class Crowd
{
    const float LoopSeconds = 16;
    const float MurmurSeconds = 4;
    const float Breath = 1.1f;

    public static Wave Roar()
    {
        var rise = Glide(0.85f, 1.35f, 0.22f);
        return Vowel(Voices(2.8f, 44, seed: 1, t => rise(t) * (1 - 0.05f * t)), 800, 1300).Fade(0.2f, 1.9f)
            .Add(Scatter(2.4f, 190, seed: 2, Instruments.Clap), 0.28f, at: 0.4f)
            .Add(Scatter(1.5f, 4, seed: 3, FingerWhistle), 0.05f, at: 0.4f)
            .Reverb(0.7f, 1.2f);
    }

    /// <summary>
    /// The pitch factor follows a bell curve that peaks at 1.22 after a quarter of a second and has
    /// sunk to about 0.74 a second later.
    /// </summary>
    public static Wave Sigh() =>
        Vowel(Voices(1.5f, 36, seed: 4, t => 0.72f + 0.5f * MathF.Exp(-3.5f * (t - 0.25f) * (t - 0.25f))), 430, 800)
            .Sweep(Glide(3200, 800, 0.6f)).Fade(0.2f, 1).Reverb(0.7f, 1);

    /// <summary>The quiet stands behind a campaign level.</summary>
    public static Wave Murmur() => Chatter(new Random(8)).Reverb(0.9f, 1.6f).LowPass(2500).Fold(LoopSeconds);

    /// <summary>Chatter, with a drummer at the far end whom the fans answer by clapping.</summary>
    public static Wave Stadium()
    {
        var random = new Random(6);
        var wave = Chatter(random);
        var claps = Scatter(0.05f, 16, seed: 7, Instruments.Clap);
        // A drum pattern has two characters to a step, so these 32 last 4 seconds, and the claps
        // answer 2 seconds after the tom. Three passes from step 8 run from 2 to 14 seconds, clear
        // of the whistle at 14.6.
        var fans = new Score(0.25f)
            .Drum(Instruments.Tom(85), 0.4f, "X...X...x.x.X...................", fromStep: 8, times: 3)
            .Drum(claps, 0.55f, "................X...X...X.X.X...", fromStep: 8, times: 3);
        return wave.Add(fans.Wave).Add(FingerWhistle(random), 0.025f, at: 14.6f)
            .Reverb(0.9f, 1.6f).LowPass(4000).Fold(LoopSeconds);
    }

    public static Wave Vowel(Wave throat, float first, float second) => throat.Copy().Band(first, 3)
        .Add(throat.Copy().Band(second, 4), 0.7f)
        .Add(throat.Copy().Band(2700, 4), 0.25f)
        .LowPass(4500);

    static Wave Chatter(Random random)
    {
        var wave = new Wave(LoopSeconds);
        for (float at = 0; at < LoopSeconds; at += MurmurSeconds / 2)
        {
            var voices = Voices(MurmurSeconds, 14, random.Next(), _ => 0.85f);
            // Sine windows at half overlap keep the power of unrelated signals level.
            var murmur = Vowel(voices, random.Between(480, 680), random.Between(1000, 1500))
                .Shape(t => MathF.Sin(MathF.PI * t / MurmurSeconds));
            wave.Add(murmur, random.Between(0.8f, 1.05f), at);
        }
        return wave;
    }

    static Wave Voices(float seconds, int count, int seed, Func<float, float> intonation)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds).Add(Noise(seconds, seed).LowPass(2500), Breath);
        for (int i = 0; i < count; i++)
        {
            float pitch = random.Between(130, 330);
            float drift = random.Between(0.4f, 1.7f);
            float quaver = random.Between(4, 9);
            // A late voice is shortened by its delay, so that all of them end together.
            float late = random.Between(0, 0.18f);
            var voice = Saw(seconds - late, t => pitch * intonation(t) * Wobble(t, drift, 0.07f) * Wobble(t, quaver, 0.025f));
            // Unrelated voices add in power, so dividing by the root of the count keeps the level:
            // 36 voices go in at a sixth each.
            wave.Add(voice, 1 / MathF.Sqrt(count), late);
        }
        return wave;
    }

    static Wave FingerWhistle(Random random) =>
        Sine(0.5f, Glide(1500, random.Between(2200, 2900), 0.08f)).Fade(0.06f, 0.25f);
}

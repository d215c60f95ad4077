namespace Pitch.Bake;

/// <summary>The raw sources that every sound is made from.</summary>
public static class Synth
{
    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(float seconds, Func<float, float> hertzAtTime) =>
        Oscillator(seconds, hertzAtTime, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Func<float, float> hertzAtTime) => Oscillator(seconds, hertzAtTime, RoundedSaw);

    public static Wave Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.Between(-1, 1);
        return wave;
    }

    /// <summary>A short splash of noise around a frequency: the contact at the start of a hit.</summary>
    public static Wave Burst(float seconds, float hertz, float q = 1, int seed = 0) =>
        Noise(seconds, seed).Band(hertz, q).Decay();

    /// <summary>A drum-like body whose pitch drops as it dies.</summary>
    public static Wave Thump(float seconds, float from, float to) => Sine(seconds, Glide(from, to, seconds / 8)).Decay();

    /// <summary>A struck object: partials at ratios of the pitch, each weaker and shorter than the one below.</summary>
    public static Wave Struck(float seconds, float hertz, float brightness, params float[] ratios)
    {
        var wave = new Wave(seconds);
        for (int i = 0; i < ratios.Length; i++)
        {
            if (hertz * ratios[i] < Wave.Rate / 3f)
                wave.Add(Sine(seconds / (1 + 0.6f * i), hertz * ratios[i]).Decay(), MathF.Pow(brightness, i));
        }
        return wave;
    }

    /// <summary>Many small sounds strewn over a time, crowded at the start and thinning out: debris, coins, applause.</summary>
    public static Wave Scatter(float seconds, int count, int seed, Func<Random, Wave> grain)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds);
        for (int i = 0; i < count; i++)
        {
            float progress = (i + random.NextSingle()) / count;
            wave.Add(grain(random), random.Between(0.5f, 1) * (1 - 0.8f * progress), seconds * MathF.Pow(progress, 1.5f));
        }
        return wave;
    }

    /// <summary>A curve that leaves one value for another and is two thirds there after <paramref name="seconds"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        t => to + (from - to) * MathF.Exp(-t / seconds);

    /// <summary>A factor that swings around 1.</summary>
    public static float Wobble(float time, float hertz, float depth) => 1 + depth * MathF.Sin(MathF.Tau * hertz * time);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    static Wave Oscillator(float seconds, Func<float, float> hertzAtTime, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        float[] samples = wave.Samples;
        float phase = 0;
        float step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Wave.ControlStep == 0)
                step = hertzAtTime(Wave.TimeOf(i)) / Wave.Rate;
            samples[i] = shape(phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return wave;
    }

    // The jump is rounded over a sample on each side; a sharp one would alias into a harsh buzz.
    static float RoundedSaw(float phase, float step)
    {
        float after = phase < step ? 1 - phase / step : 0;
        float before = phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + after * after - before * before;
    }
}

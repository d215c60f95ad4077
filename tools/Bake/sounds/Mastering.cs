namespace Pitch.Bake;

/// <summary>Brings every clip to its place in the mix and keeps it from clipping or clicking.</summary>
public static class Mastering
{
    // Peaks are rounded from the knee up and never pass the ceiling, which leaves room for sounds that overlap.
    const float Knee = 0.4f;
    const float Ceiling = 0.7f;
    const float Inaudible = 0.0005f;
    const float ListeningSeconds = 0.2f;

    /// <summary>Levels a sound that plays once, drops its inaudible tail and brings both ends to zero.</summary>
    public static Wave Once(Wave wave, float decibels)
    {
        Level(wave.HighPass(30), decibels);
        var audible = new Wave(Wave.TimeOf(Array.FindLastIndex(wave.Samples, sample => MathF.Abs(sample) > Inaudible)));
        Array.Copy(wave.Samples, audible.Samples, audible.Samples.Length);
        return audible.Fade(0.0005f, 0.01f);
    }

    /// <summary>Scales a sound so that its loudest moment measures <paramref name="decibels"/> below full scale.</summary>
    public static Wave Level(Wave wave, float decibels)
    {
        float gain = MathF.Pow(10, decibels / 20) / Loudness(wave);
        float[] samples = wave.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            float size = MathF.Abs(gain * samples[i]);
            if (size > Knee)
                size = Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
            samples[i] = MathF.CopySign(size, samples[i]);
        }
        return wave;
    }

    // Deep bass is left out of the measure, as the ear and small speakers leave it out.
    static float Loudness(Wave wave)
    {
        float[] heard = wave.Copy().HighPass(100).Samples;
        int window = Wave.Count(ListeningSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}

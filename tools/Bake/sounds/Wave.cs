using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Pitch.Bake;

/// <summary>A mono signal under construction. Operations change it in place and return it, so that recipes chain.</summary>
public sealed class Wave(float seconds = 0)
{
    public const int Rate = 44100;

    /// <summary>Curves of pitch and cut-off are read once in this many samples, which the ear cannot tell from always.</summary>
    public const int ControlStep = 16;

    const float DecayTo60Db = 6.9f;
    const float ButterworthQ = 0.707f;
    static readonly int[] EchoDelays = [1427, 1783, 1973, 2297];
    static readonly int[] DiffusionDelays = [347, 113];

    float[] samples = new float[Count(seconds)];

    public float[] Samples => samples;
    public float Seconds => TimeOf(samples.Length);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float TimeOf(int index) => (float)index / Rate;

    /// <summary>Mixes another signal in, growing to hold it.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        int start = Count(at);
        GrowTo(start + other.samples.Length);
        for (int i = 0; i < other.samples.Length; i++)
            samples[start + i] += gain * other.samples[i];
        return this;
    }

    public Wave Shape(Func<float, float> gainAtTime)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAtTime(TimeOf(i));
        return this;
    }

    /// <summary>A struck envelope: up at once, and 60 dB down by the end.</summary>
    public Wave Decay(float attack = 0.001f)
    {
        float rate = DecayTo60Db / Seconds;
        return Shape(t => MathF.Min(1, t / attack) * MathF.Exp(-rate * t));
    }

    /// <summary>A held envelope with rounded ends.</summary>
    public Wave Fade(float attack, float release)
    {
        float end = TimeOf(samples.Length - 1);
        return Shape(t => Ramp(t / attack) * Ramp((end - t) / release));

        static float Ramp(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
    }

    public Wave Drive(float amount)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(amount * samples[i]);
        return this;
    }

    public Wave LowPass(float hertz) => Through(new LowPassFilter(hertz / Rate, ButterworthQ));

    public Wave HighPass(float hertz) => Through(new HighPassFilter(hertz / Rate, ButterworthQ));

    public Wave Band(float hertz, float q) => Through(new BandPassFilter(hertz / Rate, q));

    /// <summary>A resonant low-pass whose cut-off follows a curve.</summary>
    public Wave Sweep(Func<float, float> hertzAtTime, float q = 1)
    {
        float low = 0;
        float band = 0;
        float g = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                g = MathF.Tan(MathF.PI * MathF.Min(hertzAtTime(TimeOf(i)) / Rate, 0.45f));
            float bandNow = (band + g * (samples[i] - low)) / (1 + g * (g + 1 / q));
            samples[i] = low + g * bandNow;
            band = 2 * bandNow - band;
            low = 2 * samples[i] - low;
        }
        return this;
    }

    /// <summary>Adds the ring of a room that takes <paramref name="tail"/> seconds to die away.</summary>
    public Wave Reverb(float wet, float tail)
    {
        GrowTo(samples.Length + Count(tail));
        var room = new Wave();
        foreach (int delay in EchoDelays)
            room.Add(Copy().Echo(delay, MathF.Exp(-DecayTo60Db * TimeOf(delay) / tail)), 1f / EchoDelays.Length);
        foreach (int delay in DiffusionDelays)
            room.Diffuse(delay);
        return Add(room.LowPass(4500), wet);
    }

    /// <summary>Cuts the signal to a loop: what rings on past the end is mixed into the start, so there is no seam.</summary>
    public Wave Fold(float seconds)
    {
        int length = Count(seconds);
        for (int i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        Array.Resize(ref samples, length);
        return this;
    }

    public Wave Copy() => new Wave().Add(this);

    Wave Echo(int delay, float feedback)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = line[i % delay];
            line[i % delay] = samples[i] + feedback * heard;
            samples[i] = heard;
        }
        return this;
    }

    void Diffuse(int delay)
    {
        const float feedback = 0.6f;
        var dry = Copy();
        Echo(delay, feedback).Shape(_ => 1 - feedback * feedback).Add(dry, -feedback);
    }

    Wave Through(IOnlineFilter filter)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i]);
        return this;
    }

    void GrowTo(int length)
    {
        if (length > samples.Length)
            Array.Resize(ref samples, length);
    }
}

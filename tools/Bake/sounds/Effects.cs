/*
 * Makes short signals from Synth's tones, noise and envelopes, with Score timing the two clock
 * melodies. Tick, TickTock and Wheel rest on Impacts.Knock and both whistles on Blast, so a change
 * to either helper is heard in several sounds. Whoosh also serves Impacts and Jingles.
 */
using static Pitch.Bake.Synth;

namespace Pitch.Bake;

/// <summary>Buttons, clocks, the prize wheel and the referee's whistle.</summary>
public static class Effects
{
    const float WheelSeconds = 3;
    const int WheelPegs = 40;

    public static Wave Click() => Sine(0.09f, Glide(480, 900, 0.018f)).Decay(0.002f).Add(Burst(0.008f, 3000), 0.25f);

    public static Wave Tick() => Impacts.Knock(1150);

    /// <summary>
    /// The loop is two gaps long, so the next tick follows the second knock after the same gap.
    /// </summary>
    public static Wave TickTock(float secondsApart) =>
        Tick().Add(Impacts.Knock(860), at: secondsApart).Fold(2 * secondsApart);

    public static Wave ClockWarning() => new Score(0.11f)
        .Play(Beep, 1, "B5 . B5 . . . B5 . B5 . . . E6 - -")
        .Drum(Tick(), 0.5f, "X...x...", times: 3)
        .Wave.Reverb(0.15f, 0.3f);

    public static Wave TimeOver() => new Score(0.14f).Play(Beep, 1, "E5+A#4 . E5+A#4 - -").Wave.Reverb(0.15f, 0.3f);

    /// <summary>Pegs passing the pointer of a wheel that gathers speed and slows to rest, both on a cubic curve.</summary>
    public static Wave Wheel()
    {
        var wave = Impacts.Knock(700);
        for (int peg = 0; peg < WheelPegs; peg++)
        {
            // The offsets keep the first and last pegs just inside 0 and 1, at about 0.003 and
            // 0.999.
            float turned = (peg + 0.1f) / (WheelPegs - 0.85f);
            // Solves turned = 4 * p^3 for p, mirrored past the half: 0.25 gives 0.397, or 1.19
            // seconds, and 0.5 gives 0.5, or 1.5 seconds, where the pegs come fastest, highest and
            // quietest.
            float fromRest = MathF.Cbrt(MathF.Min(turned, 1 - turned) / 4);
            float progress = turned < 0.5f ? fromRest : 1 - fromRest;
            float pitch = (peg % 2 == 0 ? 780 : 720) + 500 * fromRest;
            wave.Add(Impacts.Knock(pitch), 1.2f - 1.4f * fromRest, WheelSeconds * progress);
        }
        return wave.Add(Whoosh(WheelSeconds / 2), 0.3f, at: WheelSeconds / 4);
    }

    public static Wave KickOffWhistle() => Blast(0.55f).Reverb(0.25f, 0.7f);

    public static Wave FullTimeWhistle() =>
        Blast(0.22f).Add(Blast(0.22f), at: 0.34f).Add(Blast(0.85f), at: 0.68f).Reverb(0.25f, 0.8f);

    public static Wave Whoosh(float seconds) => Noise(seconds, seed: 2)
        .Sweep(t => 400 + 2600 * MathF.Sin(MathF.PI * t / seconds), 2).HighPass(300).Fade(seconds / 2, seconds / 2);

    static Wave Beep(float hertz, float seconds) => Sine(seconds, hertz).Drive(1.8f).Fade(0.004f, 0.04f);

    // The pea circles the chamber some thirty times a second, bending and choking the note on each pass.
    static Wave Blast(float seconds)
    {
        var breath = Glide(2350, 2750, 0.02f);
        var pea = Glide(24, 33, 0.05f);
        // The noise joins before Shape, so the pea chokes breath and note alike, at the rate at
        // which it bends the note.
        return Sine(seconds, t => breath(t) * Wobble(t, pea(t), 0.045f)).Drive(1.2f)
            .Add(Noise(seconds).Band(2800, 3), 0.45f)
            .Shape(t => Wobble(t, pea(t), 0.4f))
            .Fade(0.015f, 0.05f);
    }
}

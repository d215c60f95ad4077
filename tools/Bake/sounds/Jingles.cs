/*
 * Writes its jingles, Coin apart, as Scores: one word a step for the notes, where a dash holds and
 * a dot rests, and two characters a step for the drums. The argument to Score is a step's length
 * in seconds and sets the tempo. Clinks, whooshes and slides go onto the finished wave with times
 * in seconds, so they don't follow a change of step. Reverb comes last and covers all layers.
 */
using static Pitch.Bake.Instruments;
using static Pitch.Bake.Synth;

namespace Pitch.Bake;

/// <summary>Short phrases that announce something. They are in the key of the menu tune, which they often play over.</summary>
public static class Jingles
{
    /// <summary>
    /// The last snare hit, at character 24 counted from 0, and the cymbal both land on step 12,
    /// where the tune reaches its top C.
    /// </summary>
    public static Wave Win() => new Score(0.11f)
        .Play(Brass, 0.4f, "G4 C5 E5 G5 - E5 F5 - A5 - B5 - C6 - - - - - -")
        .Play(Brass, 0.2f, ". . . C4+E4 - - F4+A4 - - - G4+D5 - E4+G4+C5 - - - - - -")
        .Play(Bass, 0.5f, ". . . C3 - - F2 - - - G2 - C2 - - - - - -")
        .Play(Bell, 0.15f, "C6 E6 G6 C7", fromStep: 13)
        .Drum(Snare(), 0.4f, "x.x.x.X.....X...x.x.xxxxX")
        .Drum(Cymbal(), 0.3f, "X", fromStep: 12)
        .Wave.Reverb(0.3f, 0.9f);

    /// <summary>
    /// D sharp and G sharp turn the menu tune's C major to minor, and the filter wavers around 1300
    /// Hz.
    /// </summary>
    public static Wave Lose() => new Score(0.15f)
        .Play(Brass, 0.5f, "G4 - D#4 - F4 D4 - C4 - - - - -")
        .Play(Brass, 0.25f, "D#4 - C4 - G#3 B3 - G3+D#3 - - - - -")
        .Play(Bass, 0.5f, "C3 - - - F2 G2 - C2 - - - - -")
        .Wave.Sweep(t => 1300 * Wobble(t, 3.3f, 0.45f), 2).Reverb(0.25f, 0.7f);

    public static Wave Goal() => new Score(0.085f)
        .Play(Brass, 0.3f, "G4+C5 . G4+C5 G4+C5+E5+G5 - - - - - - -")
        .Drum(BassDrum(), 0.7f, "x...x.X")
        .Drum(Cymbal(), 0.35f, "X", fromStep: 3)
        .Wave.Reverb(0.4f, 1);

    /// <summary>
    /// The clinks set in at 0.25 seconds, between the E6 at 0.24 and the top chord at 0.3.
    /// </summary>
    public static Wave Reward() => new Score(0.06f)
        .Play(Bell, 0.5f, "C5 E5 G5 C6 E6 G6+C6 - - - - - -")
        .Wave.Add(Scatter(0.7f, 12, seed: 3, random => Clink(random.Between(2300, 3600))), 0.25f, at: 0.25f)
        .Reverb(0.3f, 0.6f);

    public static Wave Coin() => Clink(1568).Add(Clink(2093), at: 0.06f).Add(Clink(2637), 0.7f, at: 0.12f).Reverb(0.2f, 0.3f);

    public static Wave Key() => new Score(0.05f)
        .Play(Bell, 0.6f, "G5 D6 G6 B6 - -")
        .Wave.Add(Scatter(0.15f, 5, seed: 8, random => Clink(random.Between(3000, 4500))), 0.3f)
        .Reverb(0.3f, 0.5f);

    public static Wave Upgrade() => new Score(0.07f)
        .Play(Marimba, 0.6f, "C5 G5 E5 C6 G5 E6+C6 - -")
        .Wave.Add(Effects.Whoosh(0.4f), 0.3f).Reverb(0.3f, 0.5f);

    public static Wave Grow() => Resize("C4 G4 C5 E5 G5 C6", from: 200, to: 900);

    public static Wave Shrink() => Resize("C6 G5 E5 C5 G4 C4", from: 900, to: 160);

    public static Wave FaceOff() => new Score(0.13f)
        .Play(Brass, 0.3f, ". . . A3+E4+A4 . A3+E4+A4 C4+G4+C5 - E4+B4+E5 - - - - -")
        .Drum(Tom(82), 1, "......X...x.X...X")
        .Drum(Cymbal(), 0.4f, "X", fromStep: 8)
        .Wave.Add(Effects.Whoosh(0.45f), 0.7f).Reverb(0.4f, 1.1f);

    /// <summary>
    /// Eight quick snare hits fill the four silent steps, then its accents fall with the brass on
    /// steps 4, 5 and 6.
    /// </summary>
    public static Wave MatchStart() => new Score(0.1f)
        .Play(Brass, 0.3f, ". . . . G4+D5 G4+D5 C5+E5+G5 - - - -")
        .Drum(Snare(), 0.6f, "xxxxxxxxX.X.X")
        .Drum(BassDrum(), 0.7f, "X", fromStep: 6)
        .Wave.Reverb(0.35f, 0.9f);

    public static Wave Dance() => new Score(0.21f)
        .Play(Marimba, 0.5f, "A4 C5 . E5 D5 C5 D5 . E5 G5 . E5 A5+E5 -")
        .Play(Bass, 0.45f, "A2 - . A2 G2 - G2 . E2 - G2 . A2 -")
        .Drum(BassDrum(), 0.5f, "X...", times: 7)
        .Drum(Snare(), 0.35f, "....X..x", times: 3)
        .Wave.Reverb(0.2f, 0.6f);

    static Wave Clink(float hertz) => Struck(0.35f, hertz, 0.4f, 1, 2.76f, 4.1f);

    static Wave Resize(string notes, float from, float to)
    {
        const float seconds = 0.5f;
        // Raising the ratio to the share of time passed makes the slide even to the ear: from 200
        // to 900 Hz it passes 424 halfway. Its 0.5 seconds cover the six notes, which take 0.45.
        var slide = Sine(seconds, t => from * MathF.Pow(to / from, t / seconds) * Wobble(t, 14, 0.1f))
            .Drive(2).Fade(0.02f, 0.15f);
        return new Score(0.075f).Play(Marimba, 0.6f, notes).Wave.Add(slide, 0.3f).Reverb(0.2f, 0.4f);
    }
}

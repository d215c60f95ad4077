/*
 * Composes each tune as one Score: Accompany turns chord names into bass and guitar parts,
 * melodies are laid over them at section starts, and WithDrums adds the percussion and the reverb.
 * Fold then gets the loop's exact length, the number of steps times a step's seconds. Only the
 * step count ties the parts together, so chords, melodies and drums must fill the same bars.
 */
using static Pitch.Bake.Instruments;

namespace Pitch.Bake;

/// <summary>The two tunes, each a loop of eight-bar sections in quavers.</summary>
public static class Music
{
    const int Bar = 8;
    const int Section = 8 * Bar;

    /// <summary>
    /// Eight words make a bar and eight bars a section of 64 steps; a word too many or too few
    /// would shift the rest of the melody against its chords.
    /// </summary>
    const string Verse = """
        G4 C5 . E5 . G5 E5 . | D5 - . B4 . D5 G5 . | A5 - G5 E5 . C5 . E5  | F5 - . A5 . F5 D5 . |
        G4 C5 . E5 . G5 C6 . | B5 - . G5 . D5 G5 . | A5 . F5 A5 . G5 F5 D5 | E5 - C5 - - . . .
        """;

    const string Chorus = """
        A4 - - C5 - - F5 - | D5 - - B4 - - G4 - | B4 - - E5 - - G5 -    | E5 - - - . C5 D5 E5 |
        F5 - - D5 - - A4 - | G5 - - E5 - - B4 - | A4 C5 F5 A5 - G5 F5 - | G5 - - D5 - B4 . .
        """;

    const string Answer = """
        E4 - - - - - . . | D4 - - - - - . . | C4 - - E4 - - A4 - | A4 - - - - - . . |
        G4 - - - - - . . | G4 - - B4 - - . . | C5 - - A4 - - B4 - | C5 - - - . G4 E4 .
        """;

    const string Challenge = """
        A4 - . A4 C5 . E5 - | D5 C5 . A4 - . E4 G4 | F4 - . A4 C5 . F5 - | E5 D5 . B4 - . G4 B4 |
        A4 - . C5 E5 . A5 - | G5 E5 . C5 - . E5 .  | F5 - - D5 - - A4 -  | G#4 - B4 - E5 - . .
        """;

    /// <summary>
    /// Accompany looks chords up by name and throws on one that is missing here. With the figure R
    /// - . F R - F . the entry G becomes G2 - . D3 G2 - D3 .
    /// </summary>
    static readonly Dictionary<string, (string Root, string Fifth, string Notes)> Chords = new()
    {
        ["C"] = ("C2", "G2", "G3+C4+E4"),
        ["Dm"] = ("D2", "A2", "A3+D4+F4"),
        ["E"] = ("E2", "B2", "G#3+B3+E4"),
        ["Em"] = ("E2", "B2", "G3+B3+E4"),
        ["F"] = ("F2", "C3", "A3+C4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["Am"] = ("A2", "E2", "A3+C4+E4"),
    };

    /// <summary>A carnival tune: a marimba verse, a brass chorus, and the verse again with the brass answering.</summary>
    public static Wave Menu()
    {
        // Half a beat at 126 beats a minute, about 0.238 seconds, so the loop's 192 steps last
        // 45.7 seconds.
        const float step = 30f / 126;
        const string verse = "C G Am F C G F C";
        // Twenty-four chords, one a bar, cover the three sections.
        const string chords = $"{verse} F G Em Am Dm Em F G {verse}";
        var score = new Score(step)
            .Play(Bass, 0.42f, Accompany(chords, "R - . F R - F ."))
            .Play(Guitar, 0.15f, Accompany(chords, ". N . N . . N N"))
            .Play(Marimba, 0.5f, Verse)
            .Play(Brass, 0.24f, Chorus, Section)
            .Play(Bell, 0.1f, Chorus, Section, octave: 1)
            .Play(Marimba, 0.5f, Verse, 2 * Section)
            .Play(Brass, 0.15f, Answer, 2 * Section)
            .Drum(Cowbell(), 0.07f, "X.x..X.x.X.xx.X.", Section, times: 8);
        return WithDrums(score, sections: 3, "X.....x.X.......").Fold(3 * Section * step);
    }

    /// <summary>A driving minor tune, picked on the guitar and then taken up by the brass.</summary>
    public static Wave Duel()
    {
        const float step = 30f / 140;
        const string round = "Am Am F G Am C Dm E";
        const string chords = $"{round} {round}";
        var score = new Score(step)
            .Play(Bass, 0.42f, Accompany(chords, "R R . R R . F R"))
            .Play(Guitar, 0.14f, Accompany(chords, "N . . N . . N ."))
            .Play(Guitar, 0.5f, Challenge)
            .Play(Brass, 0.24f, Challenge, Section);
        return WithDrums(score, sections: 2, "X...X...X...X..x").Fold(2 * Section * step);
    }

    // In a figure, R is the chord's root, F its fifth and N all its notes.
    static string Accompany(string chords, string figure) => string.Join(' ',
        from name in chords.Split(' ')
        let chord = Chords[name]
        from word in figure.Split(' ')
        select word switch { "R" => chord.Root, "F" => chord.Fifth, "N" => chord.Notes, _ => word });

    static Wave WithDrums(Score score, int sections, string bassDrum)
    {
        int bars = sections * Section / Bar;
        // A bar of drums has 16 characters against eight steps, so the snare pattern repeats once
        // a bar and the four-character shaker four times.
        score.Drum(Snare(), 0.36f, "....X..x....X...", times: bars).Drum(Shaker(), 0.2f, "XxxX", times: 4 * bars);
        for (int start = 0; start < sections * Section; start += Section)
        {
            // The cymbal opens each section and the toms fill its last bar, which in the first
            // section starts at step 56.
            score.Drum(Cymbal(), 0.16f, "X", start)
                .Drum(Tom(190), 0.3f, "..........XX....", start + Section - Bar)
                .Drum(Tom(130), 0.34f, ".............XXX", start + Section - Bar);
        }
        // Reverb alters the score's wave in place, so a part must be played before this call to
        // get the room's sound.
        score.Wave.Reverb(0.25f, 1.1f);
        // The bass drum stays dry: in the room it would boom.
        return score.Drum(BassDrum(), 0.5f, bassDrum, times: bars).Wave;
    }
}

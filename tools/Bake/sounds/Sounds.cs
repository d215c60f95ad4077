/*
 * Renders a table of named sound recipes to WAV files on disk. Each recipe builds a Wave through
 * one of the sound classes and passes it, with a decibel figure, to Level or Once. BakeAll walks
 * the table in parallel, runs each recipe and saves its samples under the clip's name.
 */
using NWaves.Audio;
using NWaves.Signals;
using static Pitch.Bake.Mastering;

namespace Pitch.Bake;

/// <summary>Every clip of the game: its name, its recipe and its loudness in decibels.</summary>
public static class Sounds
{
    /// <summary>
    /// The values are functions, so no audio is rendered when the class loads, only when BakeAll
    /// calls them. Recipes run at the same time on several threads, so they must not change a Wave
    /// or a Random that another recipe uses. A key becomes a file name, so "kick" gives kick.wav.
    /// </summary>
    static readonly Dictionary<string, Func<Wave>> Clips = new()
    {
        ["menu_music"] = () => Level(Music.Menu(), -15),
        ["duel_music"] = () => Level(Music.Duel(), -16),
        ["murmur"] = () => Level(Crowd.Murmur(), -26),
        ["stadium"] = () => Level(Crowd.Stadium(), -20),
        ["footsteps"] = () => Level(Impacts.Footsteps(), -30),
        ["clock_fast"] = () => Level(Effects.TickTock(0.25f), -28),
        ["clock_faster"] = () => Level(Effects.TickTock(0.16f), -27),

        ["kick"] = () => Once(Impacts.Kick(), -17),
        ["ball_ground"] = () => Once(Impacts.Ground(), -25),
        ["ball_ball"] = () => Once(Impacts.Ball(), -24),
        ["ball_post"] = () => Once(Impacts.Post(), -19),
        ["ball_bouncy"] = () => Once(Impacts.Bouncy(), -20),
        ["ball_wood"] = () => Once(Impacts.Wood(), -23),
        ["ball_body"] = () => Once(Impacts.Body(), -20),
        ["net"] = () => Once(Impacts.Net(), -19),
        ["wood_break_1"] = () => Once(Impacts.WoodBreak(1), -23),
        ["wood_break_2"] = () => Once(Impacts.WoodBreak(2), -23),
        ["wood_break_3"] = () => Once(Impacts.WoodBreak(3), -23),
        ["rock_break"] = () => Once(Impacts.RockBreak(), -22),
        ["explosion"] = () => Once(Impacts.Explosion(), -15),
        ["launch"] = () => Once(Impacts.Launch(), -20),
        ["hurt_1"] = () => Once(Impacts.Hurt(190), -20),
        ["hurt_2"] = () => Once(Impacts.Hurt(250), -20),

        ["crowd_roar"] = () => Once(Crowd.Roar(), -18),
        ["crowd_sigh"] = () => Once(Crowd.Sigh(), -21),
        ["whistle_kick_off"] = () => Once(Effects.KickOffWhistle(), -22),
        ["whistle_full_time"] = () => Once(Effects.FullTimeWhistle(), -22),
        ["clock_tick"] = () => Once(Effects.Tick(), -28),
        ["clock_warning"] = () => Once(Effects.ClockWarning(), -23),
        ["time_over"] = () => Once(Effects.TimeOver(), -22),
        ["click"] = () => Once(Effects.Click(), -26),
        ["wheel"] = () => Once(Effects.Wheel(), -21),

        ["goal"] = () => Once(Jingles.Goal(), -19),
        ["win"] = () => Once(Jingles.Win(), -17),
        ["lose"] = () => Once(Jingles.Lose(), -19),
        ["reward"] = () => Once(Jingles.Reward(), -19),
        ["coin"] = () => Once(Jingles.Coin(), -22),
        ["key"] = () => Once(Jingles.Key(), -20),
        ["upgrade"] = () => Once(Jingles.Upgrade(), -19),
        ["grow"] = () => Once(Jingles.Grow(), -20),
        ["shrink"] = () => Once(Jingles.Shrink(), -20),
        ["face_off"] = () => Once(Jingles.FaceOff(), -18),
        ["match_start"] = () => Once(Jingles.MatchStart(), -19),
        ["dance"] = () => Once(Jingles.Dance(), -19),
    };

    /// <summary>Writes each clip into the folder as a 16-bit mono WAV file; the same bytes every time.</summary>
    public static void BakeAll(string folder)
    {
        // Must come first, as File.Create fails if the folder is missing; an existing folder is
        // left as it is.
        Directory.CreateDirectory(folder);
        // Returns once the clips are done, in no fixed order; keys are unique, so each task has
        // its own file.
        Parallel.ForEach(Clips, clip =>
        {
            // Empties an existing file before the recipe runs, so a recipe that throws leaves an
            // empty file behind.
            using var file = File.Create(Path.Combine(folder, clip.Key + ".wav"));
            // The rate must be the one the samples were counted with, or pitch and length shift:
            // half a second is 22050 samples at 44100.
            new WaveFile(new DiscreteSignal(Wave.Rate, clip.Value().Samples)).SaveTo(file);
        });
    }
}

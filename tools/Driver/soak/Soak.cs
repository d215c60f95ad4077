/*
 * Plays installs in turn until the wanted time has been played or one fails. Run hands one record
 * and one set of dice to them all, so the seed settles each install's launch, player and mishaps.
 * PlayInstall lets the player and the mishaps take turns while the referee looks on at each frame.
 */
namespace Pitch.Driver;

/// <summary>Lets a random player loose on one fresh install after another, under a referee's eye.</summary>
public static class Soak
{
    /// <summary>Long enough to outlast the campaign, and short enough that a long soak sees many beginnings.</summary>
    private const float LongestInstallHours = 6;

    private static readonly int[] FrameRates = [30, 60, 60, 120];

    public static SoakRecord Run(TimeSpan length, int seed)
    {
        var (record, dice) = (new SoakRecord(), new Dice(seed));
        while (record.Seconds < length.TotalSeconds && record.Failure == null)
        {
            // Counted in played seconds: 5 hours into a soak of 8, a draw of 4 would end at 9 and
            // is cut to 8.
            double end = record.Seconds + TimeSpan.FromHours(dice.Range(1, LongestInstallHours)).TotalSeconds;
            PlayInstall(record, dice, Math.Min(end, length.TotalSeconds));
        }
        return record;
    }

    private static void PlayInstall(SoakRecord record, Dice dice, double untilSeconds)
    {
        var launch = new Launch { Seed = dice.Range(0, int.MaxValue / 2), FrameRate = dice.Pick(FrameRates) };
        record.Note("install", $"at {launch.FrameRate} frames a second");
        using var game = new Play(launch);
        var referee = new Referee(game, record);
        // The referee's Watch is what adds to record.Seconds, so without this the loops would not
        // end.
        game.FramePlayed += referee.Watch;
        var (player, mishaps) = (new RandomPlayer(game, dice, record), new Mishaps(game, dice, record));
        try
        {
            while (record.Seconds < untilSeconds)
            {
                player.Act();
                mishaps.MaybeStrike(mayRelaunch: !referee.SuspectsDeadEnd);
            }
            if (Tutorial.Step >= TutorialStep.Done)
                record.Count("tutorials finished");
        }
        catch (Exception failure)
        {
            // A failure is recorded, not thrown on, and this ends the loop in Run. The game is
            // described here while it is not yet disposed.
            record.Failure = $"{failure}\n{Play.Describe()}";
        }
    }
}

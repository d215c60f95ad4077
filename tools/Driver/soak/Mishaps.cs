/*
 * Strikes a running game with trouble by chance. A call to MaybeStrike makes one draw that picks
 * at most one mishap, and often none. Ad faults stay in game.Faults between calls until MendAds
 * clears them, so later play goes on under them.
 */
namespace Pitch.Driver;

/// <summary>What happens to a game from outside: minimising, midnight, failing ads and relaunches.</summary>
internal sealed class Mishaps(Play game, Dice dice, SoakRecord record)
{
    /// <summary>Each mishap strikes after one action in this many.</summary>
    private const int Rarity = 150;

    private const int LongestAbsenceMinutes = 90;
    private const int SecondsBeforeMidnight = 5;

    private static readonly AdKind[] Ads = [AdKind.Rewarded, AdKind.Interstitial, AdKind.AppOpen, AdKind.CollapsibleBanner];

    public void MaybeStrike(bool mayRelaunch)
    {
        // Mending has three values against one for breaking, so faults do not pile up for long. A
        // case whose guard fails does nothing.
        switch (dice.Range(0, Rarity))
        {
            case 0:
                Minimise();
                break;
            case 1 when dice.OneIn(3):
                record.Note("midnight");
                // Lands just before midnight, so that the day changes during play. At 22:00:00
                // with a draw of 3, the skip is 24:00:00 - 22:00:03 = 1:59:57, which ends at
                // 23:59:57.
                game.Skip(TimeSpan.FromDays(1) - Clock.Now.AddSeconds(dice.Range(0, SecondsBeforeMidnight)).TimeOfDay);
                break;
            case 2:
                BreakAds();
                break;
            case 3 or 4 or 5:
                MendAds();
                break;
            case 6 when mayRelaunch:
                record.Note("relaunch");
                game.RelaunchToSplash();
                // Comes after the relaunch, so the new launch meets the faults.
                if (dice.OneIn(4))
                    BreakAds();
                break;
        }
    }

    private void Minimise()
    {
        var absence = TimeSpan.FromMinutes(dice.Range(0, LongestAbsenceMinutes));
        record.Note("minimise", absence);
        game.Minimise(absence);
    }

    private void BreakAds()
    {
        var faults = game.Faults;
        faults.IsOffline = dice.OneIn(4);
        // The filter is evaluated afresh for each set, so each gets its own rolls. UnionWith only
        // adds, so earlier failures remain.
        foreach (var failing in (HashSet<AdKind>[])[faults.NoFill, faults.FailsToLoad, faults.FailsToDisplay])
            failing.UnionWith(Ads.Where(_ => dice.OneIn(3)));
        if (dice.OneIn(2))
            game.WithoutAds();
        record.Note("break ads", $"offline {faults.IsOffline}; no fill {string.Join('+', faults.NoFill)}; "
            + $"no load {string.Join('+', faults.FailsToLoad)}; no display {string.Join('+', faults.FailsToDisplay)}");
    }

    private void MendAds()
    {
        record.Note("mend ads");
        game.Faults.IsOffline = false;
        game.Faults.NoFill.Clear();
        game.Faults.FailsToLoad.Clear();
        game.Faults.FailsToDisplay.Clear();
    }
}

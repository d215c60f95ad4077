/*
 * Checks the two arguments, hours and seed, hands them to Soak and reports the record it returns.
 * Counts, screens and times are printed whether or not the run went well, and the last actions
 * come with a failure.
 */
using System.Diagnostics;
using System.Globalization;

namespace Pitch.Playtest;

/// <summary>Lets a seeded random player loose for some hours of game time. He must break nothing and see every screen.</summary>
internal static class SoakVerb
{
    private const double MostHours = 10_000;

    public static bool Run(string[] arguments)
    {
        // Takes hours such as 0.5, with a point on every machine. The range is written as a
        // negated pattern so that a value that is not a number is refused as well.
        if (arguments is not [var hoursText, var seedText]
            || !double.TryParse(hoursText, CultureInfo.InvariantCulture, out double hours)
            || hours is not (> 0 and <= MostHours)
            || !int.TryParse(seedText, out int seed))
            throw new UsageException();

        var stopwatch = Stopwatch.StartNew();
        var record = Soak.Run(TimeSpan.FromHours(hours), seed);
        foreach (var (what, count) in record.Counts)
            Console.WriteLine($"{count,8} {what}");
        var (reached, missed) = (record.Screens, record.MissedScreens);
        Console.WriteLine($"Reached {reached.Count} screens: {string.Join(", ", reached)}");
        Console.WriteLine($"Missed of those that the menus lead to: {string.Join(", ", missed.DefaultIfEmpty("none"))}");
        if (record.Failure != null)
            Console.WriteLine($"The last actions:\n{string.Join('\n', record.LastActions)}\n{record.Failure}");

        // A run without a failure still fails if a screen that the menus lead to was missed, so a
        // very short run may not pass. The longest wait is printed but not judged.
        bool isSound = record.Failure == null && missed.Count == 0;
        // Game time comes from the record and the second figure from the stopwatch, so the two
        // show how much faster than play the run went.
        Console.WriteLine(
            $"seed {seed}: {record.Seconds / 3600:0.00} hours of game time in {stopwatch.Elapsed.TotalSeconds:0} s; "
            + $"up to level {record.HighestLevel}; at most {record.LongestWait:0.0} s with nothing to press"
            + (isSound ? "" : "  FAILED"));
        return isSound;
    }
}

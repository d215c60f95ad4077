/*
 * Measures start-up in child processes, then frames for each matching shot, then level loads and
 * what many scene changes leave behind, and gathers it all in one scorecard whose verdict is the
 * verb's answer. Most targets are multiples of what the bare window took on the same machine, so
 * they move with its speed. The same verb also serves as the child: StartUp starts Playtest again
 * with its own option, and Run passes that on to RunChild.
 */
namespace Pitch.Playtest;

/// <summary>Times the game against a bare window in the same run, and prints each figure beside its target.</summary>
internal static class BenchVerb
{
    private const string UsualShots = "bench-";
    private const int FirstCensus = 50;
    private const int LastCensus = 500;

    public static bool Run(string[] arguments) => arguments switch
    {
        [] => Measure(UsualShots),
        [StartUp.ChildOption, var which, var filter] => StartUp.RunChild(which, filter),
        [var filter] => Measure(filter),
        _ => throw new UsageException(),
    };

    /// <summary>
    /// Matches any part of the name, case included. A filter that fits nothing is a usage error, so
    /// callers never get an empty list.
    /// </summary>
    public static List<Shot> ShotsMatching(string filter)
    {
        var shots = Gallery.Shots.Where(shot => shot.Name.Contains(filter, StringComparison.Ordinal)).ToList();
        return shots.Count > 0 ? shots : throw new UsageException();
    }

    private static bool Measure(string filter)
    {
        var shots = ShotsMatching(filter);
        var table = new Scorecard();
        // The children have exited before this process opens its own window, so the two do not
        // compete.
        var (bareWindow, game) = StartUp.Measure(filter);
        using var window = new BenchWindow();
        var bareFrames = new Samples();
        foreach (var shot in shots)
        {
            var scene = SceneTimes.Measure(shot, window);
            double bare = scene.BareFrames.Median;
            bareFrames.Add(bare);
            table.Heading($"{shot.Name}: {scene.Cost}; bare frame {bare:F2} ms");
            // With a bare frame of 2 ms the median may reach 2.3 ms.
            table.Add("Median frame", scene.Frames.Median, 1.15 * bare, "ms");
            // Held against the shot's own median, so it judges evenness and not speed.
            table.Add("99th-percentile frame", scene.Frames.Percentile(99), 3 * scene.Frames.Median, "ms");
            table.Add("Update without drawing", scene.Updates.Median, 0.05 * bare, "ms");
            table.Add("Draw calls, at most", scene.DrawCalls.Percentile(100), 20, "");
            // A target of 0 lets fewer than half the samples allocate. The mean below shows what
            // those add up to.
            table.Add("Allocation a frame, median", scene.Allocations.Median, 0, "bytes");
            table.Note("Allocation a frame, mean", scene.Allocations.Mean, "bytes");
        }

        var loads = SceneChanges.TimeLevelLoads(window);
        // The median of the shots' medians, so each shot weighs the same.
        table.Heading($"The whole game; bare frame {bareFrames.Median:F2} ms");
        table.Add("Loading a level, median", loads.Median, 4 * bareFrames.Median, "ms");
        table.Note("Loading a level, slowest", loads.Percentile(100), "ms");
        table.Add("Process start to first frame", game.Milliseconds, 1.25 * bareWindow.Milliseconds, "ms");
        table.Note("Bare window, start to first frame", bareWindow.Milliseconds, "ms");
        table.Add("Peak memory", game.PeakMebibytes, 1.5 * bareWindow.PeakMebibytes, "MiB");
        table.Note("Bare window, peak memory", bareWindow.PeakMebibytes, "MiB");

        // Both counts come from one running game, so growth beyond a tenth between them is what
        // the scene changes left behind.
        var (early, late) = SceneChanges.TakeCensus(FirstCensus, LastCensus);
        table.Add($"Live components after {LastCensus} scene changes", late.Components, 1.1 * early.Components, "");
        table.Add($"Heap after {LastCensus} scene changes", late.Kibibytes, 1.1 * early.Kibibytes, "KiB");
        return table.Print();
    }
}

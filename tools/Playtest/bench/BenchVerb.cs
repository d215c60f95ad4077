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
        [StartUp.ChildOption, var which] => StartUp.RunChild(which),
        [var filter] => Measure(filter),
        _ => throw new UsageException(),
    };

    private static bool Measure(string filter)
    {
        var shots = Gallery.Shots.Where(shot => shot.Name.Contains(filter, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
            throw new UsageException();

        var table = new Scorecard();
        var (bareStart, gameStart) = StartUp.Measure();
        using var window = new BenchWindow();
        var bareFrames = new Samples();
        foreach (var shot in shots)
        {
            var scene = SceneTimes.Measure(shot, window);
            double bare = scene.BareFrames.Median;
            bareFrames.Add(bare);
            table.Heading($"{shot.Name}: {scene.Cost}; bare frame {bare:F2} ms");
            table.Add("Median frame", scene.Frames.Median, 1.5 * bare, "ms");
            table.Add("99th-percentile frame", scene.Frames.Percentile(99), 3 * scene.Frames.Median, "ms");
            table.Add("Update without drawing", scene.Updates.Median, 0.05 * bare, "ms");
            table.Add("Draw calls, at most", scene.DrawCalls.Percentile(100), 20, "");
            table.Add("Allocation a frame, median", scene.Allocations.Median, 0, "bytes");
            table.Note("Allocation a frame, mean", scene.Allocations.Mean, "bytes");
        }

        var loads = SceneChanges.TimeLevelLoads(window);
        double peakMebibytes = StartUp.PeakMebibytes;
        table.Heading($"The whole game; bare frame {bareFrames.Median:F2} ms");
        table.Add("Loading a level, median", loads.Median, 4 * bareFrames.Median, "ms");
        table.Note("Loading a level, slowest", loads.Percentile(100), "ms");
        table.Add("Process start to first frame", gameStart, 2 * bareStart.Milliseconds, "ms");
        table.Add("Peak memory", peakMebibytes, 2 * bareStart.Mebibytes, "MiB");

        var (early, late) = SceneChanges.TakeCensus(FirstCensus, LastCensus);
        table.Add($"Live components after {LastCensus} scene changes", late.Components, 1.1 * early.Components, "");
        table.Add($"Heap after {LastCensus} scene changes", late.Kibibytes, 1.1 * early.Kibibytes, "KiB");
        return table.Print();
    }
}

using System.Diagnostics;
using System.Globalization;
using Pitch.Content;

namespace Pitch.Playtest;

/// <summary>
/// Times fresh processes up to their first frame, and reads their peak memory: a bare window, and the player's window
/// on an empty folder, which then shows every scene that the benchmark times.
/// </summary>
internal static class StartUp
{
    public const string ChildOption = "--start";

    private const int Runs = 5;
    private const int BareFrames = 100;

    // Enough for every page and sound of a scene to be in use, and for its effects to be under way.
    private const int FramesPerScene = 20;

    public static (Figures Bare, Figures Game) Measure(string filter)
    {
        Samples bareTimes = new(), barePeaks = new(), gameTimes = new(), gamePeaks = new();
        for (int run = 0; run < Runs; run++)
        {
            barePeaks.Add(TimeChild(bareTimes, "bare"));
            gamePeaks.Add(TimeChild(gameTimes, "game", filter));
        }
        return (new(bareTimes.Median, barePeaks.Median), new(gameTimes.Median, gamePeaks.Median));
    }

    public static bool RunChild(string which, string filter)
    {
        if (which == "bare")
            ShowBare();
        else
            ShowGame(filter);
        Console.WriteLine(PeakMebibytes().ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>A child prints a line at its first frame, and its peak memory when it is done. Answers the peak.</summary>
    private static double TimeChild(Samples times, string which, string filter = "")
    {
        var clock = Stopwatch.StartNew();
        using var child = Self.Start("bench", ChildOption, which, filter);
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The {which} window showed no frame.");
        times.Add(clock.Elapsed.TotalMilliseconds);
        string peak = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? double.Parse(peak, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The {which} window stopped with {child.ExitCode}.");
    }

    private static double PeakMebibytes() => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    private static void ShowBare()
    {
        using var window = new BenchWindow();
        window.ShowBare();
        Console.WriteLine();
        for (int frame = 0; frame < BareFrames; frame++)
            window.ShowBare();
    }

    /// <summary>The first frame is the splash, as the player sees it; the driver then plays up to each scene in turn.</summary>
    private static void ShowGame(string filter)
    {
        var folder = Directory.CreateTempSubdirectory();
        PreferenceStore? preferences = null;
        var starting = Task.Run(() => GameSetup.Options(preferences = PreferenceStore.Open(folder.FullName)));
        using (var window = new PlayWindow(starting, new ErrorLog(folder.FullName)))
        {
            window.RunOneFrame();
            Console.WriteLine();
            // Finding the shots takes time that the player's start does not, so it follows the first frame.
            foreach (var shot in BenchVerb.ShotsMatching(filter))
            {
                using var play = shot.Reach();
                for (int frame = 0; frame < FramesPerScene; frame++)
                    window.RunOneFrame();
            }
        }
        preferences?.Dispose();
        folder.Delete(recursive: true);
    }

    public readonly record struct Figures(double Milliseconds, double PeakMebibytes);
}

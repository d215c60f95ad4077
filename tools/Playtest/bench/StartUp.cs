using System.Diagnostics;
using System.Globalization;
using Pitch.Content;

namespace Pitch.Playtest;

/// <summary>Times fresh processes up to their first frame: a bare window, and the player's window on an empty folder.</summary>
internal static class StartUp
{
    public const string ChildOption = "--start";

    private const int Runs = 5;
    private const int BareFrames = 100;

    public static double PeakMebibytes => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    public static ((double Milliseconds, double Mebibytes) Bare, double GameMilliseconds) Measure()
    {
        Samples bareTimes = new(), barePeaks = new(), gameTimes = new();
        for (int run = 0; run < Runs; run++)
        {
            barePeaks.Add(double.Parse(TimeChild("bare", bareTimes), CultureInfo.InvariantCulture));
            TimeChild("game", gameTimes);
        }
        return ((bareTimes.Median, barePeaks.Median), gameTimes.Median);
    }

    public static bool RunChild(string which)
    {
        if (which == "bare")
            ShowBare();
        else
            ShowGame();
        return true;
    }

    /// <summary>A child prints a line at its first frame. Answers what it printed after that.</summary>
    private static string TimeChild(string which, Samples times)
    {
        var clock = Stopwatch.StartNew();
        using var child = Self.Start("bench", ChildOption, which);
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The {which} window showed no frame.");
        times.Add(clock.Elapsed.TotalMilliseconds);
        return child.StandardOutput.ReadToEnd();
    }

    private static void ShowBare()
    {
        using var window = new BenchWindow();
        window.ShowBare();
        Console.WriteLine();
        for (int frame = 0; frame < BareFrames; frame++)
            window.ShowBare();
        Console.WriteLine(PeakMebibytes.ToString(CultureInfo.InvariantCulture));
    }

    private static void ShowGame()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var preferences = PreferenceStore.Open(folder.FullName))
        {
            using var window = new PlayWindow(GameSetup.Options(preferences), new ErrorLog(folder.FullName));
            window.RunOneFrame();
            Console.WriteLine();
        }
        folder.Delete(recursive: true);
    }
}

using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Pitch.Desktop;

/// <summary>Says why the game will not start: on the terminal, and in a box for a player who started it from a launcher.</summary>
internal static class Refusal
{
    /// <summary>The exit code of a copy that refused to start.</summary>
    public const int ExitCode = 1;

    private static readonly PosixSignal[] EndSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    public static void Tell(Exception refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (refusal is not NoDisplayException && HasDisplay)
            ShowBox(refusal.Message);
    }

    // The box holds this thread until it is closed, so a signal to end the copy ends it from the signal's own thread;
    // nothing is left to save. On X the box is drawn by a child process, which would outlive the copy, box and all.
    private static void ShowBox(string message)
    {
        var signals = EndSignals.Select(signal => PosixSignalRegistration.Create(signal, _ => EndWithBox())).ToList();
        try
        {
            Sdl.ShowMessageBox(typeof(Refusal).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product, message);
        }
        finally
        {
            signals.ForEach(signal => signal.Dispose());
        }
    }

    private static void EndWithBox()
    {
        foreach (int child in Children())
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException or Win32Exception)
            {
            }
        }
        Environment.Exit(ExitCode);
    }

    // Linux lists each thread's children; elsewhere nothing is found, and the box is the copy's own.
    private static List<int> Children()
    {
        List<int> children = [];
        var tasks = Directory.Exists("/proc/self/task") ? Directory.GetDirectories("/proc/self/task") : [];
        foreach (string task in tasks)
        {
            try
            {
                children.AddRange(File.ReadAllText(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }
        return children;
    }

    // Elsewhere there is always a desktop to show the box on.
    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

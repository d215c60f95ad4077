using System.Diagnostics;

namespace Pitch.Playtest;

/// <summary>Starts Playtest again, for what has to happen in a process of its own.</summary>
internal static class Self
{
    public static Process Start(params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Playtest.exe" : "Playtest");
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
    }
}

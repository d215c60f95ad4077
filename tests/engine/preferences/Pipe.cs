using System.Diagnostics;

namespace Pitch.Tests;

/// <summary>A named pipe, which another program may leave in the data folder in place of a file.</summary>
internal static class Pipe
{
    public static void Make(string path)
    {
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }
}

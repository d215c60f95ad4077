using System.Reflection;

namespace Pitch.Desktop;

/// <summary>Says why the game will not start: on the terminal, and in a box for a player who started it from a launcher.</summary>
internal static class Refusal
{
    public static void Tell(Exception refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (refusal is not NoDisplayException && HasDisplay)
            Sdl.ShowMessageBox(typeof(Refusal).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product, refusal.Message);
    }

    // Elsewhere there is always a desktop to show the box on.
    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

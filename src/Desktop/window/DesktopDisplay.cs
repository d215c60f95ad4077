namespace Pitch.Desktop;

/// <summary>The display that the window opens on.</summary>
public sealed record DesktopDisplay(Xna.Point FittingWindow, double RefreshRate)
{
    private const int UsualRefreshRate = 60;

    // Leaves room for the title bar.
    private const float ShareOfHeight = 0.92f;

    /// <exception cref="NoDisplayException">There is none.</exception>
    public static DesktopDisplay Open()
    {
        // Left to itself, SDL falls back to a driver whose windows nobody can see.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        // The click that brings the window back to the front is the player's first press, and must count as one.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.GetUsableBounds(0, out var usable) != 0 || Sdl.GetDisplayMode(0, out var mode) != 0)
            throw new NoDisplayException(Sdl.LastError);

        int sixteenths = Math.Min(Display.Height, (int)(usable.Height * ShareOfHeight)) / 16;
        return new(new Xna.Point(9 * sixteenths, 16 * sixteenths), mode.RefreshRate > 0 ? mode.RefreshRate : UsualRefreshRate);
    }
}

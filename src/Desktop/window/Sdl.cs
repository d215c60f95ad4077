/*
 * Binds the native SDL functions behind the window's icon, events, mouse state, display queries
 * and message box. The static constructor installs a resolver before the first import runs, which
 * turns the library name into the platform's own file. Failures come back as return codes rather
 * than exceptions, so callers test the code and then read the error text, as opening the display
 * does.
 */
using System.Runtime.InteropServices;

namespace Pitch.Desktop;

/// <summary>The few calls into the SDL shipped with MonoGame that MonoGame does not pass on.</summary>
internal static class Sdl
{
    public const uint Video = 0x20;

    private const uint ErrorBox = 0x10;

    private const string Library = "SDL2";
    private const uint RgbaBytes = 0x16762004;

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // The resolver ignores the name it is asked for, so it answers for any DllImport in this
        // assembly; a second resolver for the assembly would throw.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, owner, paths) => NativeLibrary.Load(file, owner, paths));
    }

    /// <summary>
    /// SDL holds just a native pointer, so the caller must keep the delegate referenced until the
    /// watch is deleted.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent e);

    public static string? LastError => Marshal.PtrToStringUTF8(GetError());

    /// <summary>
    /// The surface uses the pinned copy of the pixels in place, so the pin is released only after
    /// the surface is freed. SDL copies the icon for the window, which lets both go at once.
    /// </summary>
    public static void SetIcon(nint window, Sprite icon)
    {
        var pixels = GCHandle.Alloc(MemoryMarshal.AsBytes(icon.Pixels).ToArray(), GCHandleType.Pinned);
        int width = icon.PixelWidth;
        nint surface = CreateSurface(pixels.AddrOfPinnedObject(), width, icon.PixelHeight, 32, width * Pixel.Bytes, RgbaBytes);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pixels.Free();
    }

    /// <summary>Waits until the player closes the box; fails quietly where no box can be shown.</summary>
    public static void ShowMessageBox(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint subsystems);

    /// <summary>
    /// Non-zero means success here, the opposite of Init. The video driver hint counts only if set
    /// before Init.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetUsableBounds(int display, out Xna.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static extern int GetDisplayMode(int display, out DisplayMode mode);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL matches both the callback and the user data, so pass the same pair that was added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DeleteEventWatch(EventWatch watch, nint userData);

    /// <summary>The buttons held and the pointer's place in the window, as SDL last heard of them.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetMouseState")]
    public static extern uint GetMouseState(out int x, out int y);

    /// <summary>The buttons held and the pointer's place on the desktop, as they are now.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    public static extern uint GetGlobalMouseState(out int x, out int y);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    /// <summary>
    /// Returned as a pointer because SDL owns the text, and a string return would make the
    /// marshaller free it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint GetError();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    /// <summary>
    /// The field order and sizes mirror SDL's native struct. A refresh rate of 0 means unknown, for
    /// which DesktopDisplay uses 60.
    /// </summary>
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}

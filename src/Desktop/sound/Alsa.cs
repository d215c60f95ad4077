using System.Runtime.InteropServices;

namespace Pitch.Desktop;

/// <summary>Linux's sound library, which prints a screenful of its own when it finds no device.</summary>
internal static class Alsa
{
    // Held so that the collector leaves it alone while the library calls it.
    private static readonly Action Ignore = () => { };

    private delegate int SetErrorHandler(Action handler);

    public static void Hush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;
        nint setErrorHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(setErrorHandler)(Ignore);
    }
}

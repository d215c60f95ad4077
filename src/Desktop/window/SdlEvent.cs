using System.Runtime.InteropServices;

namespace Pitch.Desktop;

/// <summary>The parts of SDL 2's event union that the game reads. Which fields hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const uint Window = 0x200, KeyDown = 0x300;
    public const uint MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;
    public const byte Hidden = 2, SizeChanged = 6, Minimised = 7, Maximised = 8, Restored = 9, Left = 11, FocusLost = 13;
    public const byte LeftButton = 1;
    public const int EscapeKey = 27;

    [FieldOffset(0)] public readonly uint Type;
    [FieldOffset(12)] public readonly byte WindowChange;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int MouseX;
    [FieldOffset(24)] public readonly int MouseY;
    [FieldOffset(32)] public readonly float WheelNotches;
    [FieldOffset(16)] public readonly long FingerId;

    /// <summary>0 to 1 across and down the window.</summary>
    [FieldOffset(24)] public readonly Vector2 FingerPlace;

    /// <summary>Not zero for the repeats of a key that is held down.</summary>
    [FieldOffset(13)] public readonly byte KeyRepeat;

    [FieldOffset(20)] public readonly int KeyCode;
}

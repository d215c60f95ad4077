namespace Pitch.Engine;

/// <summary>One pixel of a page, its colour premultiplied by its alpha. The default is transparent.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public const int Bytes = 4;
}

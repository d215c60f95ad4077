/*
 * Holds colours built once from hex values: Ink outlines the text that Widgets makes, Night tints
 * its dimming, and Gold colours toast headings.
 */
namespace Pitch.Content;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1D2645);
    public static readonly Color Night = Color.Hex(0x0E1850);
    public static readonly Color Gold = Color.Hex(0xFFD23C);
    public static readonly Color Green = Color.Hex(0x8BE34A);
    public static readonly Color Blue = Color.Hex(0x5CC4FF);
    public static readonly Color Red = Color.Hex(0xFF7B6B);
}

/*
 * Maps a colour to a tint by its number and to a lower-case name by its member name.
 */
namespace Pitch.Content;

/// <summary>How each <see cref="PieceColor"/> looks and reads.</summary>
internal static class PieceColors
{
    /// <summary>
    /// Indexed by the enum's number, so the order must follow PieceColor's members.
    /// </summary>
    private static readonly int[] Tints = [0xFFD23C, 0xFF6459, 0x4FC3FF, 0x7BE84A, 0xCB85FF];

    public static SpriteView Tinted(this SpriteView view, PieceColor color)
    {
        view.Color = Color.Hex(Tints[(int)color]);
        return view;
    }

    public static string Name(this PieceColor color) => color.ToString().ToLowerInvariant();
}

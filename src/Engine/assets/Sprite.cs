using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>A named picture: a rectangle of a texture page.</summary>
public sealed class Sprite
{
    private Pixel[]? pixels;

    public required string Name { get; init; }

    /// <summary>In art units; in em for a glyph.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>0 to 1 from the bottom-left corner.</summary>
    public required Vector2 Pivot { get; init; }

    public Insets Slice { get; init; }

    public required TexturePage Page { get; init; }

    public required Vector2 UvTopLeft { get; init; }

    public required Vector2 UvBottomRight { get; init; }

    /// <summary>The share of the height, from the bottom, that is opaque at every level: what lies behind it there is hidden.</summary>
    public float SolidBelow { get; init; }

    public int PixelWidth => (int)MathF.Round((UvBottomRight.X - UvTopLeft.X) * Page.Width);

    public int PixelHeight => (int)MathF.Round((UvBottomRight.Y - UvTopLeft.Y) * Page.Height);

    /// <summary>The full-size pixels, top row first. The first call decodes the page, so it is quickest on a small one.</summary>
    public ReadOnlySpan<Pixel> Pixels => pixels ??= CutFromPage();

    public override string ToString() => Name;

    private Pixel[] CutFromPage()
    {
        int left = (int)MathF.Round(UvTopLeft.X * Page.Width);
        int top = (int)MathF.Round(UvTopLeft.Y * Page.Height);
        var cut = new Pixel[PixelWidth * PixelHeight];
        var row = new Pixel[Page.Width].AsSpan();
        using var page = Page.OpenPixels(level: 0);
        for (int y = -top; y < PixelHeight; y++)
        {
            page.ReadExactly(MemoryMarshal.AsBytes(row));
            if (y >= 0)
                row.Slice(left, PixelWidth).CopyTo(cut.AsSpan(y * PixelWidth));
        }
        return cut;
    }
}

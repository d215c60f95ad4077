/*
 * Paints a sprite through the caller's drawing action into a Skia bitmap, then copies the pixels
 * to a Raster that outlives the bitmap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pitch.Bake;

/// <summary>A drawn sprite that waits for its place on a page.</summary>
internal sealed record Picture(string Name, string SourceFile, Raster Raster, Vector2 Size, Vector2 Pivot, Insets Slice = default)
{
    public static Raster Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var raster = new Raster(width, height);
        // Skia's four bytes a pixel are read as one uint, which puts alpha highest on a
        // little-endian machine.
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(raster.Pixels);
        return raster;
    }
}

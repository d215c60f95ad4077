using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pitch.Bake;

/// <summary>Packs pictures into one page and writes its index and its pixels at every level.</summary>
internal static class Atlas
{
    public const int MaxPictureSide = MaxSide - 2 * Margin;

    // The largest texture that every graphics driver takes.
    private const int MaxSide = 4096;

    // A cell is whole pixels even at the smallest level, and there its margin is the half pixel that filtering reaches.
    private const int Grid = 1 << (AtlasFormat.Levels - 1);
    private const int Margin = Grid / 2;

    public static void Write(string assets, string name, List<Picture> pictures)
    {
        var (page, cells) = Pack(name, pictures);
        var pageSize = new Vector2(page.Width, page.Height);
        var entries = new Dictionary<string, AtlasEntry>();
        foreach (var (picture, cell) in cells)
        {
            page.Extrude(picture.Raster, cell, Margin);
            var topLeft = new Vector2(cell.X + Margin, cell.Y + Margin);
            var bottomRight = topLeft + new Vector2(picture.Raster.Width, picture.Raster.Height);
            entries[picture.Name] = new(
                picture.Size, picture.Pivot, picture.Slice, topLeft / pageSize, bottomRight / pageSize, picture.Raster.SolidBelow(Grid));
        }
        AtlasFormat.WriteIndex(Path.Combine(assets, AtlasFormat.IndexFile(name)), page.Width, page.Height, entries);

        List<Raster> levels = [page];
        while (levels.Count < AtlasFormat.Levels)
            levels.Add(levels[^1].Halved());
        Parallel.For(0, levels.Count, level =>
        {
            using var file = File.Create(Path.Combine(assets, AtlasFormat.PixelFile(name, level)));
            using var deflate = new DeflateStream(file, new ZLibCompressionOptions { CompressionLevel = 2 });
            deflate.Write(MemoryMarshal.AsBytes(levels[level].Pixels.AsSpan()));
        });
    }

    private static (Raster Page, List<(Picture, Cell)> Cells) Pack(string name, List<Picture> pictures)
    {
        double area = pictures.Sum(picture => (double)CellSide(picture.Raster.Width) * CellSide(picture.Raster.Height));
        int widest = pictures.Max(picture => CellSide(picture.Raster.Width));
        int width = Math.Min(MaxSide, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(widest, Math.Sqrt(area))));
        var skyline = new Skyline(width, Grid);
        var cells = pictures
            .OrderByDescending(picture => picture.Raster.Height)
            .Select(picture => (picture, skyline.Place(CellSide(picture.Raster.Width), CellSide(picture.Raster.Height))))
            .ToList();
        if (skyline.Height > MaxSide)
        {
            var largest = pictures.MaxBy(picture => picture.Raster.Pixels.Length)!;
            throw new BakeException(largest.SourceFile, $"The page \"{name}\" is full, and this is its largest sprite.");
        }
        return (new Raster(width, skyline.Height), cells);
    }

    private static int CellSide(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;
}

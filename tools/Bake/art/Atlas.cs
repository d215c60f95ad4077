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

    private const int WidthsTried = 20;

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

    // The page's pixels are held by the graphics driver for as long as a scene draws from it, so its width is the one of
    // a few near the square's that leaves the least unused.
    private static (Raster Page, List<(Picture, Cell)> Cells) Pack(string name, List<Picture> pictures)
    {
        var sorted = pictures.OrderByDescending(picture => picture.Raster.Height).ToList();
        double area = pictures.Sum(picture => (double)CellSide(picture.Raster.Width) * CellSide(picture.Raster.Height));
        int widest = pictures.Max(picture => CellSide(picture.Raster.Width));
        var tries = Enumerable.Range(0, WidthsTried)
            .Select(step => Math.Min(MaxSide, Math.Max(widest, (int)(Math.Sqrt(area) * (0.75 + step * 0.05)) / Grid * Grid)))
            .Distinct()
            .AsParallel()
            .Select(width =>
            {
                var skyline = new Skyline(width, Grid);
                var cells = sorted.Select(picture => (picture, skyline.Place(CellSide(picture.Raster.Width), CellSide(picture.Raster.Height))));
                return (Width: width, skyline, Cells: cells.ToList());
            })
            .ToList();
        var fitting = tries.Where(tried => tried.skyline.Height <= MaxSide).ToList();
        if (fitting.Count == 0)
        {
            var largest = pictures.MaxBy(picture => picture.Raster.Pixels.Length)!;
            throw new BakeException(largest.SourceFile, $"The page \"{name}\" is full, and this is its largest sprite.");
        }
        var best = fitting.MinBy(tried => (long)tried.Width * tried.skyline.Height);
        return (new Raster(best.Width, best.skyline.Height), best.Cells);
    }

    private static int CellSide(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;
}

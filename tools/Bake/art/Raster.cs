namespace Pitch.Bake;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
internal sealed class Raster(int width, int height)
{
    // The alpha byte is the highest.
    private const uint OpaqueFrom = 0xFF00_0000;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Fills a cell with a picture, repeating its edges out to the cell's so that filtering finds no seam.</summary>
    public void Extrude(Raster picture, Cell cell, int margin)
    {
        for (int y = 0; y < cell.Height; y++)
        {
            var from = picture.Row(Math.Clamp(y - margin, 0, picture.Height - 1));
            var to = Row(cell.Y + y).Slice(cell.X, cell.Width);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + from.Length)..].Fill(from[^1]);
        }
    }

    /// <summary>
    /// The share of the height whose rows are opaque from the bottom up, less the rows that a smaller level, or filtering
    /// on it, blends with those above.
    /// </summary>
    public float SolidBelow(int blendedRows)
    {
        int solid = 0;
        while (solid < height && !Row(height - 1 - solid).ContainsAnyExceptInRange(OpaqueFrom, uint.MaxValue))
            solid++;
        return solid == height ? 1 : Math.Max(0, solid - 2 * blendedRows) / (float)height;
    }

    public Raster Halved()
    {
        var half = new Raster(width / 2, height / 2);
        Parallel.For(0, half.Height, y =>
        {
            Span<uint> upper = Row(2 * y), lower = Row(2 * y + 1), to = half.Row(y);
            for (int x = 0; x < to.Length; x++)
                to[x] = Average(upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
        });
        return half;
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        // Every other channel at once: the empty byte between them takes the carry.
        const uint Channels = 0x00FF00FF, Rounding = 0x00020002;
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Rounding) >> 2 & Channels;
        return Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
    }
}

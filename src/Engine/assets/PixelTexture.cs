using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>A private, writable copy of a sprite's pixels. Like the world, it counts x and y from the bottom-left.</summary>
public sealed class PixelTexture : TexturePage
{
    private readonly byte[] bytes;

    public PixelTexture(Sprite source) : base(source.PixelWidth, source.PixelHeight, levels: 1)
    {
        bytes = MemoryMarshal.AsBytes(source.Pixels).ToArray();
        Sprite = WholeAs(source, source.Size);
    }

    /// <summary>A sprite repeated from the top-left corner over some size in art units.</summary>
    public PixelTexture(Sprite tile, Vector2 size)
        : base((int)(size.X * tile.PixelWidth / tile.Size.X), (int)(size.Y * tile.PixelHeight / tile.Size.Y), levels: 1)
    {
        bytes = new byte[Width * Height * Pixel.Bytes];
        for (int y = 0; y < Height; y++)
        {
            var tileRow = tile.Pixels.Slice(y % tile.PixelHeight * tile.PixelWidth, tile.PixelWidth);
            for (int x = 0; x < Width; x += tileRow.Length)
                tileRow[..Math.Min(tileRow.Length, Width - x)].CopyTo(Row(Height - 1 - y)[x..]);
        }
        Sprite = WholeAs(tile, size);
    }

    /// <summary>Shows this texture, at the size and pivot of the sprite it was copied from.</summary>
    public Sprite Sprite { get; }

    public Pixel GetPixel(int x, int y) => Row(y)[x];

    public void SetPixel(int x, int y, Pixel pixel) => Row(y)[x] = pixel;

    /// <summary>Shows the pixels set since the last call.</summary>
    public void Apply() => Version++;

    public override Stream OpenPixels(int level) => new MemoryStream(bytes, writable: false);

    private Sprite WholeAs(Sprite source, Vector2 size) => new()
    {
        Name = source.Name,
        Size = size,
        Pivot = source.Pivot,
        Slice = source.Slice,
        Page = this,
        UvTopLeft = Vector2.Zero,
        UvBottomRight = Vector2.One,
    };

    private Span<Pixel> Row(int y) => MemoryMarshal.Cast<byte, Pixel>(bytes.AsSpan()).Slice((Height - 1 - y) * Width, Width);
}

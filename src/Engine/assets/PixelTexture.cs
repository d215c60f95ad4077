using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>A private, writable copy of a sprite's pixels. Like the world, it counts x and y from the bottom-left.</summary>
public sealed class PixelTexture : TexturePage
{
    private readonly byte[] bytes;

    public PixelTexture(Sprite source) : base(source.PixelWidth, source.PixelHeight, levels: 1)
    {
        bytes = MemoryMarshal.AsBytes(source.Pixels).ToArray();
        Sprite = new Sprite
        {
            Name = source.Name,
            Size = source.Size,
            Pivot = source.Pivot,
            Slice = source.Slice,
            Page = this,
            UvTopLeft = Vector2.Zero,
            UvBottomRight = Vector2.One,
        };
    }

    /// <summary>Shows this texture, at the size and pivot of the sprite it was copied from.</summary>
    public Sprite Sprite { get; }

    public Pixel GetPixel(int x, int y) => Row(y)[x];

    public void SetPixel(int x, int y, Pixel pixel) => Row(y)[x] = pixel;

    /// <summary>Shows the pixels set since the last call.</summary>
    public void Apply() => Version++;

    public override Stream OpenPixels(int level) => new MemoryStream(bytes, writable: false);

    private Span<Pixel> Row(int y) => MemoryMarshal.Cast<byte, Pixel>(bytes.AsSpan()).Slice((Height - 1 - y) * Width, Width);
}

using System.IO.Compression;

namespace Pitch.Engine;

/// <summary>An atlas page made by the build. Its pixels stay on disk until someone asks for them.</summary>
internal sealed class BakedPage(string name, int width, int height) : TexturePage(width, height, AtlasFormat.Levels)
{
    private readonly Lock gate = new();
    private readonly Task<byte[]>?[] readAhead = new Task<byte[]>?[AtlasFormat.Levels];

    public override void ReadAhead(int level)
    {
        lock (gate)
        {
            for (int each = Math.Min(level, Levels - 1); each < Levels; each++)
            {
                int which = each;
                readAhead[each] ??= Task.Run(() => Inflate(which));
            }
        }
    }

    /// <summary>Hands over the pixels read ahead, if any, and lets go of those of larger levels, which the reader passed over.</summary>
    public override Stream OpenPixels(int level)
    {
        Task<byte[]>? ahead;
        lock (gate)
        {
            ahead = readAhead[level];
            Array.Clear(readAhead, 0, level + 1);
        }
        return ahead == null ? OpenFile(level) : new MemoryStream(ahead.GetAwaiter().GetResult(), writable: false);
    }

    private Stream OpenFile(int level) =>
        new DeflateStream(File.OpenRead(AssetFiles.PathOf(AtlasFormat.PixelFile(name, level))), CompressionMode.Decompress);

    private byte[] Inflate(int level)
    {
        var pixels = new byte[(Width >> level) * (Height >> level) * Pixel.Bytes];
        using var file = OpenFile(level);
        file.ReadExactly(pixels);
        return pixels;
    }
}

using System.IO.Compression;

namespace Pitch.Engine;

/// <summary>An atlas page made by the build. Its pixels stay on disk until someone asks for them.</summary>
internal sealed class BakedPage(string name, int width, int height) : TexturePage(width, height, AtlasFormat.Levels)
{
    private readonly Lock gate = new();
    private readonly Task<InflatedPixels>?[] readAhead = new Task<InflatedPixels>?[AtlasFormat.Levels];

    /// <summary>The shared page holds the text, the icons and the figures, which are drawn at every size.</summary>
    public override bool IsDrawnAtManySizes => name == AtlasFormat.SharedPage;

    public override string ToString() => name;

    public override void ReadAhead(int level)
    {
        level = Math.Min(level, Levels - 1);
        lock (gate)
        {
            for (int each = level; each < (IsDrawnAtManySizes ? Levels : level + 1); each++)
            {
                int which = each;
                readAhead[each] ??= Task.Run(() =>
                {
                    using var file = OpenFile(which);
                    return InflatedPixels.From(file, (Width >> which) * (Height >> which) * Pixel.Bytes);
                });
            }
        }
    }

    /// <summary>Hands over the pixels read ahead, if any, and lets go of those of larger levels, which the reader passed over.</summary>
    public override Stream OpenPixels(int level)
    {
        Task<InflatedPixels>? ahead;
        lock (gate)
        {
            ahead = readAhead[level];
            readAhead[level] = null;
            for (int larger = 0; larger < level; larger++)
            {
                readAhead[larger]?.ContinueWith(passed => passed.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
                readAhead[larger] = null;
            }
        }
        return ahead?.GetAwaiter().GetResult() ?? OpenFile(level);
    }

    private Stream OpenFile(int level) =>
        new DeflateStream(File.OpenRead(AssetFiles.PathOf(AtlasFormat.PixelFile(name, level))), CompressionMode.Decompress);
}

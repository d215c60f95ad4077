using System.IO.Compression;

namespace Pitch.Engine;

/// <summary>An atlas page made by the build. Its pixels stay on disk until someone asks for them.</summary>
internal sealed class BakedPage(string name, int width, int height) : TexturePage(width, height, AtlasFormat.Levels)
{
    public override Stream OpenPixels(int level) =>
        new DeflateStream(File.OpenRead(AssetFiles.PathOf(AtlasFormat.PixelFile(name, level))), CompressionMode.Decompress);
}

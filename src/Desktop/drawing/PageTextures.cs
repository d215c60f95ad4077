using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Desktop;

/// <summary>Makes a texture of a page when it is first drawn, and frees it when it has not been drawn for a while.</summary>
public sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 1800;

    // Pages go up a strip at a time, so that a whole one is never in memory twice.
    private const int StripBytes = 1 << 20;

    // Shrunken sprites shimmer without the smaller levels. Blending two levels costs a software driver 65 % more than none,
    // taking the nearest only 22 %; the bias keeps the sharper level until a sprite is almost halved.
    private const float SharpnessBias = -0.4f;

    private readonly Dictionary<(TexturePage Page, int Level), Loaded> loaded = [];
    private readonly byte[] strip = new byte[StripBytes];
    private long frame;

    /// <summary>The page from a level down, or from its smallest if it has not that many.</summary>
    public Texture2D Get(TexturePage page, int level) => Load(page, level).Texture;

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    internal void Bind(TexturePage page, int level)
    {
        var entry = Load(page, level);
        device.Textures[0] = entry.Texture;
        device.SamplerStates[0] = entry.Sampler;
    }

    internal void EndFrame() => FreeUnusedSince(++frame - FramesKept);

    private Loaded Load(TexturePage page, int level)
    {
        level = Math.Min(level, page.Levels - 1);
        if (!loaded.TryGetValue((page, level), out var entry))
            loaded[(page, level)] = entry = Create(page, level);
        if (entry.Version != page.Version)
        {
            for (int each = level; each < page.Levels; each++)
                Upload(page, each, entry.Texture, each - level);
            entry.Version = page.Version;
        }
        entry.LastDrawn = frame;
        return entry;
    }

    private Loaded Create(TexturePage page, int level)
    {
        int smallerLevels = page.Levels - level - 1;
        var texture = new Texture2D(device, page.Width >> level, page.Height >> level, smallerLevels > 0, SurfaceFormat.Color);
        return new Loaded(texture, new SamplerState
        {
            Filter = TextureFilter.LinearMipPoint,
            AddressU = TextureAddressMode.Clamp,
            AddressV = TextureAddressMode.Clamp,
            MaxMipLevel = smallerLevels,
            MipMapLevelOfDetailBias = SharpnessBias,
        });
    }

    private void Upload(TexturePage page, int level, Texture2D texture, int textureLevel)
    {
        int width = page.Width >> level, height = page.Height >> level;
        int rowsPerStrip = StripBytes / (width * Pixel.Bytes);
        using var pixels = page.OpenPixels(level);
        for (int y = 0; y < height; y += rowsPerStrip)
        {
            var area = new Xna.Rectangle(0, y, width, Math.Min(rowsPerStrip, height - y));
            int bytes = area.Width * area.Height * Pixel.Bytes;
            pixels.ReadExactly(strip, 0, bytes);
            texture.SetData(textureLevel, area, strip, 0, bytes);
        }
    }

    private void FreeUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in loaded)
        {
            if (entry.LastDrawn >= oldestKept)
                continue;
            entry.Texture.Dispose();
            entry.Sampler.Dispose();
            loaded.Remove(key);
        }
    }

    private sealed record Loaded(Texture2D Texture, SamplerState Sampler)
    {
        public int? Version { get; set; }

        public long LastDrawn { get; set; }
    }
}

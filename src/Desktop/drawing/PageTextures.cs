using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Desktop;

/// <summary>
/// Makes textures of a page when it is first drawn, and frees them when they have not been drawn for a while. A page
/// starts as one texture for each of its sizes that is drawn, filtered without smaller levels, which a software driver
/// fills far faster. A page whose sprites are drawn at many sizes side by side, as text is, would need a draw call for
/// each change of size: it becomes one texture with its smaller sizes as levels, and the driver picks among them.
/// </summary>
public sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    private const int FramesKept = 1800;

    // Pages go up a strip at a time, so that a whole one is never in memory twice. A strip this small is no large object,
    // which the collector would leave in memory, dead, until a full collection.
    private const int StripBytes = 64 << 10;

    private readonly SamplerState oneLevel = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    private readonly byte[] strip = new byte[StripBytes];
    private readonly Dictionary<(TexturePage Page, int Level, bool IsChain), Loaded> loaded = [];
    private readonly HashSet<TexturePage> chained = [];
    private long frame;

    /// <summary>The page from a level down, as the renderer last drew from it.</summary>
    public Texture2D Get(TexturePage page, int level) =>
        Load(page, Math.Min(level, page.Levels - 1), chained.Contains(page)).Texture;

    public void Dispose()
    {
        FreeUnusedSince(long.MaxValue);
        oneLevel.Dispose();
    }

    internal bool IsChained(TexturePage page) => chained.Contains(page);

    /// <summary>Draws this page from now on from one texture with its smaller sizes as levels.</summary>
    internal void Chain(TexturePage page)
    {
        if (!chained.Add(page))
            return;
        foreach (var (key, entry) in loaded)
        {
            if (key.Page == page)
                Free(key, entry);
        }
    }

    /// <summary>Binds a page's chain from a level down, or only that level's own texture if the page is not chained.</summary>
    internal void Bind(TexturePage page, int level)
    {
        level = Math.Min(level, page.Levels - 1);
        var entry = Load(page, level, chained.Contains(page));
        device.Textures[0] = entry.Texture;
        device.SamplerStates[0] = entry.Sampler;
    }

    internal void EndFrame() => FreeUnusedSince(++frame - FramesKept);

    private Loaded Load(TexturePage page, int level, bool isChain)
    {
        if (!loaded.TryGetValue((page, level, isChain), out var entry))
            loaded[(page, level, isChain)] = entry = Create(page, level, isChain);
        if (entry.Version != page.Version)
        {
            for (int each = level; each < (isChain ? page.Levels : level + 1); each++)
                Upload(page, each, entry.Texture, each - level);
            entry.Version = page.Version;
        }
        entry.LastDrawn = frame;
        return entry;
    }

    private Loaded Create(TexturePage page, int level, bool isChain)
    {
        int smallerLevels = isChain ? page.Levels - level - 1 : 0;
        var texture = new Texture2D(device, page.Width >> level, page.Height >> level, smallerLevels > 0, SurfaceFormat.Color);
        if (smallerLevels == 0)
            return new Loaded(texture, oneLevel, OwnsSampler: false);
        // Shrunken sprites shimmer without the smaller levels. Blending two levels costs a software driver 65 % more than
        // none, taking the nearest only 22 %.
        return new Loaded(texture, new SamplerState
        {
            Filter = TextureFilter.LinearMipPoint,
            AddressU = TextureAddressMode.Clamp,
            AddressV = TextureAddressMode.Clamp,
            MaxMipLevel = smallerLevels,
            MipMapLevelOfDetailBias = DrawnLevel.SharpnessBias,
        }, OwnsSampler: true);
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
        bool freedAny = false;
        foreach (var (key, entry) in loaded)
        {
            if (entry.LastDrawn >= oldestKept)
                continue;
            Free(key, entry);
            freedAny = true;
        }
        if (freedAny)
            chained.RemoveWhere(page => !loaded.Keys.Any(key => key.Page == page));
    }

    private void Free((TexturePage, int, bool) key, Loaded entry)
    {
        entry.Texture.Dispose();
        if (entry.OwnsSampler)
            entry.Sampler.Dispose();
        loaded.Remove(key);
    }

    private sealed record Loaded(Texture2D Texture, SamplerState Sampler, bool OwnsSampler)
    {
        public int? Version { get; set; }

        public long LastDrawn { get; set; }
    }
}

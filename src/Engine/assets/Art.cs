/*
 * Looks sprites up by name and reads a page's index the first time a missing name leads to that
 * page. Reading an index creates all of the page's sprites at once, sharing one BakedPage, but
 * opens no pixels. One lock covers both lookup and reading, so callers on several threads get the
 * same sprite objects.
 */
namespace Pitch.Engine;

/// <summary>The baked sprites, by their path below assets/art without the ending: "ui/coin".</summary>
public static class Art
{
    // Sprites never change, so they outlive the runtime and serve every boot in the process.
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly HashSet<string> IndexedPages = [];
    private static readonly Lock Gate = new();

    public static Sprite Get(string name) => Get(name, page: null);

    internal static Sprite Get(string name, string? page)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue(name, out var sprite))
                return sprite;
            ReadIndex(page ?? AtlasFormat.PageOf(name));
            return Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");
        }
    }

    private static void ReadIndex(string pageName)
    {
        string path = AssetFiles.PathOf(AtlasFormat.IndexFile(pageName));
        // Add comes first, so a page is tried once: if its index file is absent, later lookups
        // throw without searching the disk again.
        if (!IndexedPages.Add(pageName) || !File.Exists(path))
            return;
        var (width, height, names, entries) = AtlasFormat.ReadIndex(path);
        var page = new BakedPage(pageName, width, height);
        for (int i = 0; i < names.Length; i++)
        {
            Sprites[names[i]] = new Sprite
            {
                Name = names[i],
                Size = entries[i].Size,
                Pivot = entries[i].Pivot,
                Slice = entries[i].Slice,
                Page = page,
                UvTopLeft = entries[i].UvTopLeft,
                UvBottomRight = entries[i].UvBottomRight,
                SolidBelow = entries[i].SolidBelow,
            };
        }
    }
}

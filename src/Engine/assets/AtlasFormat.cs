using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>The names and layout of the baked art files. The bake compiles this file too, so both sides agree.</summary>
internal static class AtlasFormat
{
    /// <summary>Full, half and quarter size.</summary>
    public const int Levels = 3;

    public const string SharedPage = "shared";
    public const string SceneryFolder = "scenery/";
    public const string DecorPage = "decor";

    private const string StageOutline = "_outline";

    /// <summary>
    /// Each set of scenery has a page of its own, and a page for each stage if its pictures come in numbered stages, as
    /// the house's furniture does ("sofa_2", "sofa_2_outline"), so that a scene loads only the stages it shows. The few
    /// levels' decor has a page too. Everything else shares one page.
    /// </summary>
    public static string PageOf(string sprite)
    {
        if (sprite.StartsWith(DecorPage + "/", StringComparison.Ordinal))
            return DecorPage;
        int setEnd = sprite.StartsWith(SceneryFolder, StringComparison.Ordinal) ? sprite.IndexOf('/', SceneryFolder.Length) : -1;
        if (setEnd < 0)
            return SharedPage;
        var picture = sprite.AsSpan(setEnd + 1);
        if (picture.EndsWith(StageOutline, StringComparison.Ordinal))
            picture = picture[..^StageOutline.Length];
        bool isStaged = picture.Length > 2 && picture[^2] == '_' && char.IsAsciiDigit(picture[^1]);
        return isStaged ? $"{sprite[..setEnd]}_{picture[^1]}" : sprite[..setEnd];
    }

    public static string IndexFile(string page) => $"art/{page}/index";

    /// <summary>Holds deflated rows of premultiplied RGBA.</summary>
    public static string PixelFile(string page, int level) => $"art/{page}/pixels{level}";

    public static void WriteIndex(string path, int width, int height, IReadOnlyDictionary<string, AtlasEntry> entries)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(width);
        writer.Write(height);
        writer.Write(entries.Count);
        foreach (var (name, entry) in entries)
        {
            writer.Write(name);
            writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<AtlasEntry>(in entry)));
        }
    }

    public static (int Width, int Height, string[] Names, AtlasEntry[] Entries) ReadIndex(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        int width = reader.ReadInt32();
        int height = reader.ReadInt32();
        var names = new string[reader.ReadInt32()];
        var entries = new AtlasEntry[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = reader.ReadString();
            reader.ReadExactly(MemoryMarshal.AsBytes(entries.AsSpan(i, 1)));
        }
        return (width, height, names, entries);
    }
}

namespace Pitch.Engine;

/// <summary>The game's one typeface: its measures in em, and its glyphs.</summary>
public static class Font
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.21f;

    // Slight enlarging looks better than shrinking the next size to nearly half.
    private const float MaxEnlargement = 1.1f;

    private static readonly Dictionary<int, Letter> Letters = [];
    private static readonly Dictionary<int, float> Kernings = [];

    static Font()
    {
        using var reader = new BinaryReader(File.OpenRead(AssetFiles.PathOf(FontFormat.MetricsFile)));
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            char c = reader.ReadChar();
            Letters[c] = new Letter(c, reader.ReadSingle());
        }
        for (int left = reader.ReadInt32(); left > 0; left--)
            Kernings[Pair(reader.ReadChar(), reader.ReadChar())] = reader.ReadSingle();
    }

    /// <summary>What to add to the pen between two neighbours, in em.</summary>
    public static float Kerning(char a, char b) => Kernings.TryGetValue(Pair(a, b), out float em) ? em : 0;

    /// <summary>The glyph that is crispest when one em covers <paramref name="screenSize"/> screen units.</summary>
    public static Glyph GlyphFor(char c, float screenSize)
    {
        var letter = LetterOf(c);
        if (!FontFormat.IsCommon(letter.Character))
            return letter.Glyphs[0] ??= letter.Load(FontFormat.RareSize, FontFormat.RarePage);
        int[] sizes = FontFormat.CommonSizes;
        int pick = 0;
        while (pick < sizes.Length - 1 && screenSize > sizes[pick] * MaxEnlargement)
            pick++;
        return letter.Glyphs[pick] ??= letter.Load(sizes[pick], AtlasFormat.SharedPage);
    }

    private static Letter LetterOf(char c) => Letters.TryGetValue(c, out var letter) ? letter : Letters[FontFormat.Replacement];

    private static int Pair(char a, char b) => (a << 16) | b;

    private sealed record Letter(char Character, float Advance)
    {
        public Glyph?[] Glyphs { get; } = new Glyph?[FontFormat.CommonSizes.Length];

        public Glyph Load(int size, string page) => new(
            Art.Get(FontFormat.SpriteName(Character, size, outline: false), page),
            Art.Get(FontFormat.SpriteName(Character, size, outline: true), page),
            Advance);
    }
}

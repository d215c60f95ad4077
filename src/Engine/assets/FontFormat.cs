namespace Pitch.Engine;

/// <summary>The names and sizes of the baked glyphs. The bake compiles this file too, so both sides agree.</summary>
internal static class FontFormat
{
    /// <summary>Counted advances (character, em), then counted kerning pairs (character, character, em).</summary>
    public const string MetricsFile = "art/font/metrics";

    /// <summary>The page of the characters that only a typed name can bring, loaded when one is drawn.</summary>
    public const string RarePage = "font";

    public const int RareSize = 56;

    /// <summary>Stands in for a character that the font lacks.</summary>
    public const char Replacement = '□';

    /// <summary>The pixels per em at which common characters are baked onto the shared page, smallest first.</summary>
    public static readonly int[] CommonSizes = [40, 66, 112];

    public static bool IsCommon(char c) => c is (>= ' ' and <= '~') or '°' or '×' or Replacement;

    public static string SpriteName(char c, int size, bool outline) => $"font/{size}/{(outline ? "outline" : "fill")}/{(int)c}";
}

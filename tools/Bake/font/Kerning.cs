using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Pitch.Bake;

/// <summary>Finds a font's kerning by setting every pair of characters.</summary>
internal static class Kerning
{
    public static List<(char First, char Second, float Em)> Pairs(byte[] fontFile, char[] characters)
    {
        using var blob = CopyOf(fontFile);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        using var text = new HarfBuzzSharp.Buffer();
        Feature[] noSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];
        var pairs = new List<(char, char, float)>();
        foreach (var (first, second) in characters.SelectMany(_ => characters, (first, second) => (first, second)))
        {
            text.ClearContents();
            text.AddUtf16($"{first}{second}");
            text.GuessSegmentProperties();
            font.Shape(text, noSubstitutions);
            int units = text.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(text.GlyphInfos[0].Codepoint);
            if (units != 0)
                pairs.Add((first, second, (float)units / face.UnitsPerEm));
        }
        return pairs;
    }

    // The shaper gets a copy of its own: left to point into a managed array, it read whatever the collector moved there.
    private static Blob CopyOf(byte[] file)
    {
        var pin = GCHandle.Alloc(file, GCHandleType.Pinned);
        try
        {
            return new Blob(pin.AddrOfPinnedObject(), file.Length, MemoryMode.Duplicate);
        }
        finally
        {
            pin.Free();
        }
    }
}

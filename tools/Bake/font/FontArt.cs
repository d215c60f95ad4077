using SkiaSharp;

namespace Pitch.Bake;

/// <summary>Draws each character twice, plain and grown by its outline, and writes the font's measures.</summary>
internal sealed class FontArt : IDisposable
{
    private const float OutlineStrokeEm = 0.24f;

    // White letters look thin inside so heavy an outline, so they are fattened a little.
    private const float FillStrokeEm = 0.03f;

    // Shapes are taken large and scaled down, which keeps hinting out of them.
    private const float DesignSize = 1024;

    // Clear pixels round a glyph, since the page repeats whatever lies on its edge.
    private const int Border = 1;

    private static readonly (char First, char Last)[] Ranges =
    [
        (' ', '~'),
        ('\u00A0', '\u024F'), // Accented Latin
        ('\u0370', '\u03FF'), // Greek
        ('\u0400', '\u04FF'), // Cyrillic
        ('\u1E00', '\u1EFF'), // Vietnamese and other Latin
        ('\u2010', '\u2026'), // Dashes, quotation marks, bullet, ellipsis
        (FontFormat.Replacement, FontFormat.Replacement),
    ];

    /// <summary>The typeface, kept in the repository with its licence.</summary>
    public const string FontFile = "assets/fonts/Inter-Bold.ttf";

    private readonly byte[] file;
    private readonly SKFont font;
    private readonly ILookup<bool, char> byCommonness;

    public FontArt(string repository)
    {
        file = File.ReadAllBytes(Path.Combine(repository, FontFile));
        var typeface = SKTypeface.FromData(SKData.CreateCopy(file));
        font = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, Subpixel = true };
        byCommonness = Ranges
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Select(code => (char)code)
            .Where(c => FontFormat.IsCommon(c) || font.ContainsGlyph(c))
            .ToLookup(FontFormat.IsCommon);
    }

    public IEnumerable<Picture> DrawCommon() => FontFormat.CommonSizes.SelectMany(size => Draw(byCommonness[true], size));

    public IEnumerable<Picture> DrawRare() => Draw(byCommonness[false], FontFormat.RareSize);

    public void WriteMetrics(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        char[] characters = [.. byCommonness.SelectMany(group => group)];
        writer.Write(characters.Length);
        foreach (char c in characters)
        {
            writer.Write(c);
            writer.Write(font.MeasureText($"{c}") / DesignSize);
        }
        var pairs = Kerning.Pairs(file, [.. byCommonness[true]]);
        writer.Write(pairs.Count);
        foreach (var (first, second, em) in pairs)
        {
            writer.Write(first);
            writer.Write(second);
            writer.Write(em);
        }
    }

    public void Dispose() => font.Dispose();

    private IEnumerable<Picture> Draw(IEnumerable<char> characters, int size) =>
        characters.SelectMany(c => new[] { Draw(c, size, outline: false), Draw(c, size, outline: true) });

    private Picture Draw(char c, int size, bool outline)
    {
        using var shape = font.GetGlyphPath(font.GetGlyph(c)) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        float stroke = shape.IsEmpty ? 0 : (outline ? OutlineStrokeEm : FillStrokeEm) * size;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, stroke / 2 + Border, stroke / 2 + Border), outwards: true);
        var raster = Picture.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            paint.IsStroke = true;
            paint.StrokeWidth = stroke;
            canvas.DrawPath(shape, paint);
        });
        var pixels = new Vector2(box.Width, box.Height);
        var pen = new Vector2(-box.Left, box.Bottom);
        return new Picture(FontFormat.SpriteName(c, size, outline), Path.GetFileName(FontFile), raster, pixels / size, pen / pixels);
    }
}

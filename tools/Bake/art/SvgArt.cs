/*
 * Turns an SVG file into a Picture in two readings, one of the XML for the root's attributes and
 * one by Skia for the drawing. Draw wraps DrawOrThrow so that a failure in either becomes a
 * BakeException that names the file. Size, pivot and slice come from the root's attributes, while
 * density changes only the pixel count.
 */
using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace Pitch.Bake;

/// <summary>Draws one SVG file, heeding its root's data-pivot, data-slice and data-density.</summary>
internal static class SvgArt
{
    public static Picture Draw(string file, string name)
    {
        string source = Path.GetFullPath(file);
        try
        {
            return DrawOrThrow(source, name);
        }
        catch (Exception failure)
        {
            throw new BakeException(source, failure.Message);
        }
    }

    private static Picture DrawOrThrow(string file, string name)
    {
        var root = XElement.Load(file);
        float[] box = Numbers(root, "viewBox", 4) ?? throw new FormatException("The root has no viewBox.");
        var size = new Vector2(box[2], box[3]);
        // The pivot becomes a share of the box, with y counted from the bottom: in a viewBox of 0
        // 0 200 100, a data-pivot of 50 25 gives 0.25 and 0.75. Without one it is the centre.
        var pivot = Numbers(root, "data-pivot", 2) is [float x, float y]
            ? new Vector2((x - box[0]) / size.X, 1 - (y - box[1]) / size.Y)
            : new Vector2(0.5f);
        float[] slice = Numbers(root, "data-slice", 4) ?? new float[4];
        float density = Numbers(root, "data-density", 1)?[0] ?? 1;

        int width = (int)MathF.Ceiling(size.X * density);
        int height = (int)MathF.Ceiling(size.Y * density);
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > Atlas.MaxPictureSide)
            throw new FormatException($"It is {width}x{height} pixels; a side must be 1 to {Atlas.MaxPictureSide}.");

        using var svg = new SKSvg();
        var drawing = svg.Load(file) ?? throw new FormatException("It cannot be drawn.");
        var raster = Picture.Paint(width, height, canvas =>
        {
            // Each axis has its own scale, so the drawing fills the raster even where a side was
            // rounded up.
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
        return new Picture(name, file, raster, size, pivot, new Insets(slice[0], slice[1], slice[2], slice[3]));
    }

    /// <summary>
    /// A missing attribute gives null, for which the caller picks a default or throws; a wrong
    /// count throws here.
    /// </summary>
    private static float[]? Numbers(XElement root, string attribute, int count)
    {
        float[]? numbers = root.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is null || numbers.Length == count
            ? numbers
            : throw new FormatException($"{attribute} takes {count} numbers.");
    }
}

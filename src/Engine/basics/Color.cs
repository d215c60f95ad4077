/*
 * Colours as plain values, built from hex or HSV and combined part by part into new ones, with no
 * result clamped to 0 to 1.
 */
namespace Pitch.Engine;

/// <summary>A colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Hue counts whole turns, so 1 wraps round to 0; a negative hue does not wrap, since the
    /// remainder keeps its sign.
    /// </summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        // At hue 0 the sectors are 5, 3 and 1, so red keeps the full value while green and blue
        // lose the saturation's share.
        float Channel(int offset)
        {
            float sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}

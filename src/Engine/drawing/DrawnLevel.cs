namespace Pitch.Engine;

/// <summary>
/// Which level of a page the graphics library draws a quad from, when it picks the nearest of a chain of levels: what a
/// renderer needs in order to draw the same pixels from one level at a time.
/// </summary>
public static class DrawnLevel
{
    /// <summary>Shrunken sprites keep the sharper level until they are almost halved.</summary>
    public const float SharpnessBias = -0.4f;

    /// <summary>The level for a quad drawn from <paramref name="level"/> down, its corners in screen units.</summary>
    public static int Of(TexturePage page, int level, ReadOnlySpan<Vertex> quad, float pixelsPerUnit)
    {
        var texels = new Vector2(page.Width >> level, page.Height >> level);
        float lod = MathF.Log2(TexelsPerUnit(quad, texels) / pixelsPerUnit) + SharpnessBias;
        // The nearest level to that, counting up to half a level past the first as the first.
        int smaller = lod <= 0.5f || float.IsNaN(lod) ? 0 : (int)MathF.Ceiling(lod + 0.5f) - 1;
        return Math.Min(level + smaller, page.Levels - 1);
    }

    /// <summary>
    /// Over the quad's first triangle, on which the page is mapped evenly: the texels that a step of one screen unit along
    /// x or along y crosses, whichever crosses more.
    /// </summary>
    private static float TexelsPerUnit(ReadOnlySpan<Vertex> quad, Vector2 texels)
    {
        Vector2 across = quad[1].Position - quad[0].Position, up = quad[2].Position - quad[0].Position;
        Vector2 texelsAcross = (quad[1].Uv - quad[0].Uv) * texels, texelsUp = (quad[2].Uv - quad[0].Uv) * texels;
        float area = Vector2.Cross(across, up);
        if (MathF.Abs(area) < 1e-6f)
            return 0;
        Vector2 alongX = (texelsAcross * up.Y - texelsUp * across.Y) / area, alongY = (texelsUp * across.X - texelsAcross * up.X) / area;
        return MathF.Sqrt(MathF.Max(alongX.LengthSquared(), alongY.LengthSquared()));
    }
}

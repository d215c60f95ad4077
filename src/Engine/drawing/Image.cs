namespace Pitch.Engine;

/// <summary>A sprite on a screen: stretched, nine-sliced if the sprite has borders, or tiled; and filled in part.</summary>
public class Image : Visual
{
    private const int MostSpans = 160;

    private Vector2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's own size until it is set. The sprite's pivot stays on the node.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? default) * ArtScale;
        set => size = value;
    }

    /// <summary>Local units to one art unit: the scale of the sprite's own size, of its borders and of its tiles.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>Fits the sprite inside <see cref="Size"/> instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats what lies between the borders instead of stretching it.</summary>
    public bool IsTiled { get; set; }

    /// <summary>Leaves out what lies between the borders: for a frame whose opening shows what is drawn under it.</summary>
    public bool IsHollow { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>The height, in local units, of the waves along the edge of a part filled from the bottom; 0 keeps it straight.</summary>
    public float FillWave { get; set; }

    /// <summary>Where the waves stand, in waves: raise it steadily and they roll sideways.</summary>
    public float FillWavePhase { get; set; }

    public Material? Material { get; set; }

    /// <summary>Where the whole sprite is drawn, in the node's space; empty without a sprite.</summary>
    public Rect Area => Sprite is { } sprite ? DrawnArea(sprite) : default;

    /// <summary>Around where the whole sprite is drawn, in the world; on a screen, in its units.</summary>
    public Rect Bounds => Area.Bounds(Node.WorldMatrix);

    protected override void Paint(Painter painter)
    {
        if (Sprite == null || Alpha <= 0)
            return;
        PaintSpans(painter, Sprite, Color);
        if (Material?.Floats.GetValueOrDefault(Material.Glow) is > 0 and float glow)
        {
            painter.IsAdditive = true;
            PaintSpans(painter, Sprite, Color.WithAlpha(Alpha * glow));
        }
    }

    private void PaintSpans(Painter painter, Sprite sprite, Color color)
    {
        if (FillWave > 0 && FillFrom == FillFrom.Bottom && FillAmount is > 0 and < 1 && KeepsAspect && !IsTiled)
        {
            PaintWave(painter, sprite, color);
            return;
        }

        Vector2 art = sprite.Size * ArtScale;
        var area = DrawnArea(sprite);
        Rect shown = FilledPartOf(area);
        Vector2 scroll = Material?.Offsets.GetValueOrDefault(Material.MainTexture) ?? default;
        Insets slice = KeepsAspect ? default : sprite.Slice;

        var columns = new ImageAxis(stackalloc ImageAxis.Span[MostSpans], shown.Min.X, shown.Max.X);
        var rows = new ImageAxis(stackalloc ImageAxis.Span[MostSpans], shown.Min.Y, shown.Max.Y);
        columns.Cut(area.Min.X, area.Max.X, art.X, slice.Left * ArtScale, slice.Right * ArtScale, IsTiled, scroll.X);
        rows.Cut(area.Min.Y, area.Max.Y, art.Y, slice.Bottom * ArtScale, slice.Top * ArtScale, IsTiled, scroll.Y);
        foreach (var row in rows.Spans)
        {
            foreach (var column in columns.Spans)
            {
                if (IsHollow && IsInner(row) && IsInner(column))
                    continue;
                var cell = new Rect(new(column.From, row.From), new(column.To, row.To));
                painter.Draw(sprite, cell, new Rect(new(column.ArtFrom, row.ArtFrom), new(column.ArtTo, row.ArtTo)), color);
            }
        }
    }

    private static bool IsInner(in ImageAxis.Span span) => span.ArtFrom > 0 && span.ArtTo < 1;

    // Thin upright strips, each cut at the height of the wave over its middle, so the edge reads as a surface.
    private void PaintWave(Painter painter, Sprite sprite, Color color)
    {
        const int Strips = 96;
        const float WavesAcross = 1.25f;
        var area = DrawnArea(sprite);
        float surface = float.Lerp(area.Min.Y, area.Max.Y, FillAmount);
        for (int i = 0; i < Strips; i++)
        {
            float from = (float)i / Strips, to = (float)(i + 1) / Strips;
            float top = surface + FillWave * float.SinPi(2 * (WavesAcross * (from + to) / 2 + FillWavePhase));
            float height = Maths.Clamp01((top - area.Min.Y) / (area.Max.Y - area.Min.Y));
            var cell = new Rect(
                new(float.Lerp(area.Min.X, area.Max.X, from), area.Min.Y),
                new(float.Lerp(area.Min.X, area.Max.X, to), float.Lerp(area.Min.Y, area.Max.Y, height)));
            painter.Draw(sprite, cell, new Rect(new(from, 0), new(to, height)), color);
        }
    }

    private Rect DrawnArea(Sprite sprite)
    {
        Vector2 art = sprite.Size * ArtScale;
        Vector2 drawn = KeepsAspect ? art * Math.Min(Size.X / art.X, Size.Y / art.Y) : Size;
        return new Rect(-sprite.Pivot * drawn, (Vector2.One - sprite.Pivot) * drawn);
    }

    private Rect FilledPartOf(Rect area)
    {
        Vector2 missing = area.Size * (1 - FillAmount);
        return FillFrom switch
        {
            FillFrom.Left => area with { Max = area.Max - missing * Vector2.UnitX },
            FillFrom.Right => area with { Min = area.Min + missing * Vector2.UnitX },
            FillFrom.Top => area with { Min = area.Min + missing * Vector2.UnitY },
            _ => area with { Max = area.Max - missing * Vector2.UnitY },
        };
    }
}

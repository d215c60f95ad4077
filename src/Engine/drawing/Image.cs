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

    public Material? Material { get; set; }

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
        Vector2 art = sprite.Size * ArtScale;
        Vector2 drawn = KeepsAspect ? art * Math.Min(Size.X / art.X, Size.Y / art.Y) : Size;
        var area = new Rect(-sprite.Pivot * drawn, (Vector2.One - sprite.Pivot) * drawn);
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

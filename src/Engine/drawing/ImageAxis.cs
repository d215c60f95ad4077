namespace Pitch.Engine;

/// <summary>Cuts one axis of an image into borders and tiles, keeping only what lies in the shown stretch.</summary>
internal ref struct ImageAxis(Span<ImageAxis.Span> room, float shownFrom, float shownTo)
{
    // A last tile thinner than this share of a tile is rounding, not art.
    private const float Sliver = 0.001f;

    private readonly Span<Span> room = room;
    private int count;

    public readonly ReadOnlySpan<Span> Spans => room[..count];

    public void Cut(float from, float to, float artLength, float lowBorder, float highBorder, bool isTiled, float scroll)
    {
        // Borders that do not fit shrink together.
        float fit = Math.Min(1, (to - from) / Math.Max(lowBorder + highBorder, float.Epsilon));
        float innerFrom = from + lowBorder * fit, innerTo = to - highBorder * fit;
        float artFrom = lowBorder / artLength, artTo = 1 - highBorder / artLength;
        float tile = artLength - lowBorder - highBorder;

        Add(new Span(from, innerFrom, 0, artFrom), from, innerFrom);
        Add(new Span(innerTo, to, artTo, 1), innerTo, to);
        if (!isTiled || tile <= 0)
        {
            Add(new Span(innerFrom, innerTo, artFrom, artTo), innerFrom, innerTo);
            return;
        }
        float start = innerFrom - (scroll - MathF.Floor(scroll)) * tile;
        for (; start < innerTo - tile * Sliver && count < room.Length; start += tile)
            Add(new Span(start, start + tile, artFrom, artTo), innerFrom, innerTo);
    }

    private void Add(Span span, float min, float max)
    {
        float from = Math.Max(span.From, Math.Max(min, shownFrom)), to = Math.Min(span.To, Math.Min(max, shownTo));
        if (to > from)
            room[count++] = new Span(from, to, span.ArtAt(from), span.ArtAt(to));
    }

    /// <summary>A stretch of the image, and the stretch of the sprite (0 to 1) that covers it.</summary>
    internal readonly record struct Span(float From, float To, float ArtFrom, float ArtTo)
    {
        public float ArtAt(float position) => float.Lerp(ArtFrom, ArtTo, (position - From) / (To - From));
    }
}

/*
 * Records where the node has been as marks, oldest first, and paints a quad between each two
 * neighbours. Marks are in the wake's scaled units, so Paint needs the transform from ToScreen.
 * Enabling clears them, so a new band never joins an old one.
 */
namespace Pitch.Engine;

/// <summary>A band that trails its node, narrowing and fading from its colour to that of its tail.</summary>
public sealed class Ribbon : Visual
{
    private const int MostMarks = 64;
    private const float ShortestStep = 0.04f;

    private static readonly Rect MiddleColumn = new(new(0.5f, 0), new(0.5f, 1));

    private readonly List<(Vector2 Place, double Time)> marks = new(MostMarks);
    private Wake wake;

    /// <summary>Its middle column is the band's cross-section.</summary>
    public required Sprite Sprite { get; init; }
    public required float Width { get; init; }
    public required float Seconds { get; init; }
    public required Color TailColor { get; init; }

    protected override void OnEnable()
    {
        marks.Clear();
        wake = default;
    }

    protected override void OnAnimate()
    {
        wake.Follow(Node);
        // Times rise along the list, so expired marks are all at the front. A jump empties it, so
        // no band spans the gap.
        while (marks.Count > 0 && (wake.HasJumped || marks.Count == MostMarks || Clock.Time - marks[0].Time > Seconds))
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Place, wake.To) > ShortestStep)
            marks.Add((wake.To, Clock.Time));
    }

    protected override void Paint(Painter painter)
    {
        painter.Transform = wake.ToScreen(painter);
        for (int i = 1; i < marks.Count; i++)
        {
            var (older, newer) = (SectionAt(i - 1), SectionAt(i));
            painter.Draw(Sprite, [older.Right, newer.Right, newer.Left, older.Left], MiddleColumn, older.Color, newer.Color);
        }
    }

    private (Vector2 Left, Vector2 Right, Color Color) SectionAt(int index)
    {
        var (place, time) = marks[index];
        // The oldest section has no width, so the tail ends in a point even when the mark limit
        // cut it short. Elsewhere, a mark 1 s old with Seconds 4 gives 0.75.
        float youth = index == 0 ? 0 : Maths.Clamp01(1 - (float)(Clock.Time - time) / Seconds);
        // Taking the direction across both neighbours gives adjoining quads one shared edge.
        Vector2 ahead = (marks[Math.Min(index + 1, marks.Count - 1)].Place - marks[Math.Max(index - 1, 0)].Place).Unit();
        Vector2 side = new Vector2(-ahead.Y, ahead.X) * (Width * youth / 2);
        return (place + side, place - side, Color.Lerp(TailColor, Color, youth));
    }
}

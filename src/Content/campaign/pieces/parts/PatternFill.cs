namespace Pitch.Content;

/// <summary>
/// Repeats a sprite over a convex shape in tiles laid out from a corner, so that a slope of any size keeps the scale of
/// its art. Limited to one row of tiles, it runs a band along one side.
/// </summary>
internal sealed class PatternFill : Visual
{
    private readonly Sprite tile;
    private readonly List<Vector2> corners = [], points = [];

    /// <param name="origin">Where the first tile's bottom left corner lies.</param>
    /// <param name="across">One tile's width, along its rows.</param>
    /// <param name="up">One tile's height, from one row to the next.</param>
    /// <param name="rows">How many rows are laid, from the first; all that the shape needs when null.</param>
    public PatternFill(Sprite tile, IReadOnlyList<Vector2> shape, Vector2 origin, Vector2 across, Vector2 up, int? rows = null)
    {
        this.tile = tile;
        float det = across.X * up.Y - across.Y * up.X;
        var inTiles = shape.Select(point => point - origin)
            .Select(p => new Vector2(p.X * up.Y - p.Y * up.X, across.X * p.Y - across.Y * p.X) / det)
            .ToList();
        Vector2 low = inTiles.Aggregate(Vector2.Min), high = inTiles.Aggregate(Vector2.Max);
        int firstRow = rows is null ? (int)MathF.Floor(low.Y) : 0, lastRow = rows is { } count ? count : (int)MathF.Ceiling(high.Y);
        for (int row = firstRow; row < lastRow; row++)
        {
            for (int column = (int)MathF.Floor(low.X); column < MathF.Ceiling(high.X); column++)
            {
                var cell = Cut(Cut(Cut(Cut(inTiles, 0, column, 1), 0, column + 1, -1), 1, row, 1), 1, row + 1, -1);
                for (int i = 2; i < cell.Count; i++)
                {
                    foreach (var point in (ReadOnlySpan<Vector2>)[cell[0], cell[i - 1], cell[i]])
                    {
                        corners.Add(origin + across * point.X + up * point.Y);
                        points.Add(point - new Vector2(column, row));
                    }
                }
            }
        }
    }

    protected override void Paint(Painter painter)
    {
        for (int i = 0; i < corners.Count; i += 3)
        {
            painter.Draw(tile, [corners[i], corners[i + 1], corners[i + 2]], [points[i], points[i + 1], points[i + 2]], Color);
        }
    }

    /// <summary>Keeps the part of a polygon where the coordinate <paramref name="axis"/> is on the kept side of a line.</summary>
    private static List<Vector2> Cut(List<Vector2> polygon, int axis, float line, int keep)
    {
        var kept = new List<Vector2>(polygon.Count + 1);
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 from = polygon[i], to = polygon[(i + 1) % polygon.Count];
            float a = keep * (from[axis] - line), b = keep * (to[axis] - line);
            if (a >= 0)
                kept.Add(from);
            if (a * b < 0)
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return kept;
    }
}

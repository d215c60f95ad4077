/*
 * Strokes closed loops of points, fetched at each paint, with one sprite used both as a stretched
 * strip and as a dot.
 */
namespace Pitch.Content;

/// <summary>Draws the outline of a shape that no sprite has.</summary>
internal sealed class InkOutline(Func<IReadOnlyList<Vector2[]>> loops) : Visual
{
    /// <summary>
    /// Has no width, so the sprite's middle column is stretched along the whole line.
    /// </summary>
    private static readonly Rect MiddleColumn = new(new(0.5f, 0), new(0.5f, 1));

    private readonly Sprite dot = Art.Get("pieces/edge");

    protected override void Paint(Painter painter)
    {
        var shape = loops();
        for (int i = 0; i < shape.Count; i++)
        {
            // The remainder leads the last corner back to the first, which closes the loop.
            for (int corner = 0; corner < shape[i].Length; corner++)
                Line(painter, shape[i][corner], shape[i][(corner + 1) % shape[i].Length]);
        }
    }

    private void Line(Painter painter, Vector2 from, Vector2 to)
    {
        Vector2 along = (to - from).Unit() * dot.Size.Y / 2 / Painter.ArtPerUnit, left = new(-along.Y, along.X);
        painter.Draw(dot, [from - left, to - left, to + left, from + left], MiddleColumn, Color, Color);
        // A dot on each corner fills the notch between two strips that meet at an angle.
        painter.Draw(dot, Matrix3x2.CreateScale(1 / Painter.ArtPerUnit) * Matrix3x2.CreateTranslation(from), Color);
    }
}

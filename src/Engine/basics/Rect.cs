namespace Pitch.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Shares more than an edge with the other.</summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle holding both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Grown by a margin on every side; shrunk by a negative one.</summary>
    public Rect Inflated(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The upright rectangle around the rectangle's image under any transform.</summary>
    public Rect Bounds(in Matrix3x2 transform)
    {
        Vector2 a = Vector2.Transform(Min, transform), b = Vector2.Transform(Max, transform);
        Vector2 c = Vector2.Transform(new(Min.X, Max.Y), transform), d = Vector2.Transform(new(Max.X, Min.Y), transform);
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The rectangle's image under a transform that does not rotate.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        Vector2 a = Vector2.Transform(Min, transform), b = Vector2.Transform(Max, transform);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}

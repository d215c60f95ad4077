using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pitch.Engine;

/// <summary>A convex polygon of up to eight corners, in any order. Give a node several for any other shape.</summary>
public sealed class PolygonCollider : Collider
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody) =>
        [new PolygonShape(Corners(Points, toBody), density: 1)];
}

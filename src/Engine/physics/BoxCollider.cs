/*
 * Gives Collider a rectangle centred on its Offset; setting Size while active has the shape
 * rebuilt.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pitch.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        (float x, float y) = (Size.X / 2, Size.Y / 2);
        // Transforming the corners bakes the node's scale and turn into the polygon.
        yield return new PolygonShape(Corners([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toBody), density: 1);
    }
}

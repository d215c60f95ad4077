/*
 * Gives Collider a disc whose radius follows the node's scale.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pitch.Engine;

/// <summary>A disc.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>In the world, where the last step left it.</summary>
    public Vector2 Centre => Node.ToWorld(Offset) + (Body is { } body ? body.Position - body.Node.Position : Vector2.Zero);

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        // A circle cannot be stretched, so uneven scaling keeps the area instead: 2 by 8
        // multiplies the radius by 4.
        float scale = MathF.Sqrt(Math.Abs(toBody.GetDeterminant()));
        yield return new CircleShape(Radius * scale, density: 1) { Position = toBody.Translation.ToLibrary() };
    }
}

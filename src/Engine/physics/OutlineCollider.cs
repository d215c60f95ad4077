using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pitch.Engine;

/// <summary>The outlines of a texture's opaque pixels, holes and islands included. It cannot be part of a body.</summary>
public sealed class OutlineCollider : Collider
{
    /// <summary>Traces the pixels as they are now, for a picture of the given size centred on the node.</summary>
    public OutlineCollider(PixelTexture texture, Vector2 size) => Loops = OutlineTracer.Trace(texture, size);

    public IReadOnlyList<Vector2[]> Loops { get; }

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody) =>
        Loops.Select(loop => new ChainShape(Corners(loop, toBody), createLoop: true));
}

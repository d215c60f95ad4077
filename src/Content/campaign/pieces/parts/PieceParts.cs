/*
 * Equips a piece's node with colliders, bodies and behaviours. Solid and Round set the tag along
 * with the collider, while the other helpers add ways to fall, shatter, squash or turn. Sizes and
 * masses out of range throw InvalidDataException while the piece is being built.
 */
namespace Pitch.Content;

/// <summary>The colliders and behaviours that several kinds of piece share.</summary>
internal static class PieceParts
{
    private const float Grip = 0.7f;
    private const float ThinnestSide = 0.05f;

    public static BoxCollider Solid(this Node node, Vector2 size, string tag = Tags.Ground, float bounciness = 0)
    {
        node.Tag = tag;
        return node.Add(new BoxCollider { Size = Checked(size), Friction = Grip, Bounciness = bounciness });
    }

    public static void Round(this Node node, float radius, string tag)
    {
        node.Tag = tag;
        // The radius itself must reach the thinnest side, 0.05, not the diameter.
        node.Add(new CircleCollider { Radius = Checked(new Vector2(radius)).X });
    }

    /// <summary>
    /// The shorter side decides: 1.2 by 0.04 is refused, 1.2 by 0.05 passes. NaN fails the
    /// comparison and is refused too.
    /// </summary>
    public static Vector2 Checked(Vector2 size) =>
        Math.Min(size.X, size.Y) >= ThinnestSide ? size : throw new InvalidDataException($"The size {size} is too small.");

    public static void Loosen(this Node node, float mass)
    {
        node.Add(new Body { Mass = mass > 0 ? mass : throw new InvalidDataException("A mass must be above 0.") });
        node.Add(new BounceController());
    }

    /// <summary>
    /// The default break speed is infinite, a threshold that no finite speed reaches.
    /// </summary>
    public static Destructible Shatters(this Node node, Template effect, float breakSpeed = float.PositiveInfinity)
    {
        node.Layer = Layers.Breakable;
        return node.Add(new Destructible { fxShatter = effect, breakSpeed = breakSpeed });
    }

    /// <summary>Returns the node that squashes, for more art to go on.</summary>
    public static Node Squashes(this Node node, string sprite, Vector2 size)
    {
        // Both show the same picture, but only the origin is fitted to the size here.
        var (origin, visual) = (node.Fitted(sprite, size), node.Sprite(sprite));
        node.Add(new BouncyPlatform { origin = origin, visual = visual });
        // What bounces off zeroes this body's velocity.
        node.Add(new Body { IsKinematic = true });
        return visual.Node;
    }

    public static void Turn(this Node node, float degreesPerSecond) =>
        node.Add(new Spinner { rotationSpeed = new Vector3(0, 0, degreesPerSecond) });
}

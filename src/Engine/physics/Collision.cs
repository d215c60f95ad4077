namespace Pitch.Engine;

/// <summary>The start of a contact, as one of its two sides sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, from before the impact.</param>
/// <param name="Point">Where they first touch.</param>
/// <param name="Normal">Points away from the other side.</param>
public readonly record struct Collision(Collider Collider, Vector2 RelativeVelocity, Vector2 Point, Vector2 Normal)
{
    /// <summary>The other side's node.</summary>
    public Node Node => Collider.Node;

    public float Speed => RelativeVelocity.Length();
}

using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pitch.Engine;

/// <summary>Pins the body on its node to another body, leaving it free to turn about the pin.</summary>
public sealed class Hinge : Component
{
    private RevoluteJoint? joint;

    public required Body Connected { get; init; }

    /// <summary>The pin, in the node's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The hinge removes itself under this force or more, so 0 breaks it at the next step.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    protected override void OnStart()
    {
        var own = Node.Get<Body>().Mount.Simulated;
        joint = new RevoluteJoint(own, Connected.Mount.Simulated, Node.ToWorld(Anchor).ToLibrary(), useWorldCoordinates: true);
        own.World.Add(joint);
    }

    protected override void OnPhysicsStep()
    {
        if (joint?.GetReactionForce(1 / Clock.FixedDelta).Length() >= BreakForce)
            Remove();
    }

    protected override void OnDisable()
    {
        joint?.World?.Remove(joint);
        joint = null;
    }
}

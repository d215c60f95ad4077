using nkast.Aether.Physics2D.Dynamics;
using Library = nkast.Aether.Physics2D;

namespace Pitch.Engine;

/// <summary>A rigid body, made of the colliders on its node and below it. Moving the node by hand teleports it.</summary>
public sealed class Body : Component
{
    /// <summary>Above this speed a body could pass through a thin loose one between two steps.</summary>
    private const float SweptSpeed = 4;

    private Mount? mount;
    private Vector2 velocityWhileOff;

    /// <summary>Feels no forces: it follows its node, and pushes whatever is in the way.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public bool FreezesRotation { get; set; }

    public Vector2 Velocity
    {
        get => mount?.Simulated.LinearVelocity.ToEngine() ?? velocityWhileOff;
        set
        {
            velocityWhileOff = value;
            mount?.Simulated.LinearVelocity = value.ToLibrary();
        }
    }

    /// <summary>Where the last step left the body. Its node is drawn up to a step behind.</summary>
    public Vector2 Position => mount?.Simulated.Position.ToEngine() ?? Node.Position;

    internal Mount Mount => mount ??= new Mount(Node, this);

    public void ApplyImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Acts for the length of the next step.</summary>
    public void ApplyTorque(float torque) => mount?.Simulated.ApplyTorque(torque);

    public void ApplyAngularImpulse(float impulse)
    {
        Physics.World.BuildShapes();
        mount?.Simulated.ApplyAngularImpulse(impulse);
    }

    /// <summary>Keeps the velocity.</summary>
    public void Teleport(Vector2 position)
    {
        Node.Position = position;
        mount?.Teleport(position);
    }

    protected override void OnEnable() => Mount.Simulated.LinearVelocity = velocityWhileOff.ToLibrary();

    protected override void OnDisable()
    {
        mount?.Remove();
        mount = null;
        velocityWhileOff = Vector2.Zero;
    }

    internal void BeginStep(Library.Dynamics.Body simulated)
    {
        if (IsKinematic == (simulated.BodyType == BodyType.Dynamic))
        {
            simulated.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
            Weigh();
        }
        if (simulated.FixedRotation != FreezesRotation)
        {
            simulated.FixedRotation = FreezesRotation;
            Weigh();
        }
        (simulated.LinearDamping, simulated.AngularDamping) = (LinearDamping, AngularDamping);
        simulated.IsBullet = !IsKinematic && Velocity.LengthSquared() > SweptSpeed * SweptSpeed;
        if (simulated.IgnoreGravity != (GravityScale != 1))
            (simulated.IgnoreGravity, simulated.Awake) = (GravityScale != 1, true);
        if (simulated.IgnoreGravity && simulated.Awake)
            simulated.ApplyForce((Physics.Gravity * GravityScale * Mass).ToLibrary());
    }

    /// <summary>Reaches the mass by density, since setting it outright would leave the inertia as it was.</summary>
    internal void Weigh()
    {
        var simulated = Mount.Simulated;
        float area = 0;
        foreach (var fixture in simulated.FixtureList)
            area += fixture.IsSensor ? 0 : fixture.Shape.MassData.Area;
        foreach (var fixture in simulated.FixtureList)
            fixture.Shape.Density = fixture.IsSensor ? 0 : Mass / area;
        simulated.ResetMassData();
        if (area == 0)
            simulated.Mass = Mass;
    }
}

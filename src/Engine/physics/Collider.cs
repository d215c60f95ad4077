using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Library = nkast.Aether.Physics2D;

namespace Pitch.Engine;

/// <summary>
/// A shape that can be hit. It is part of the nearest body on or above its node; without one it follows its node, and so
/// carries and pushes what touches it. Scale and mirroring count as they are at the first step after it is switched on.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Fixture> fixtures = [];
    private Mount? mount;

    /// <summary>Reports what passes through it, instead of stopping it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A contact has the geometric mean of the two frictions.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>A contact has the greater of the two.</summary>
    public float Bounciness { get; init; }

    /// <summary>The layers that pass through this collider unnoticed.</summary>
    public LayerMask Ignores
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape's centre in the node's space.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public Body? Body => Node.FindAbove<Body>();

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable()
    {
        Physics.World.Remove(this);
        RemoveFixtures();
        if (mount?.Owner == null)
            mount?.Remove();
        mount = null;
    }

    internal void BuildShapes()
    {
        RemoveFixtures();
        mount ??= Body is { IsActive: true } body ? body.Mount : new Mount(Node, owner: null);
        foreach (var shape in Shapes(Matrix3x2.CreateTranslation(Offset) * mount.SpaceOf(Node)))
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounciness };
            mount.Simulated.Add(fixture);
            fixture.IsSensor = IsTrigger;
            (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)(1 << Node.Layer), (Category)~Ignores.Bits);
            fixtures.Add(fixture);
        }
        mount.Owner?.Weigh();
    }

    internal bool Overlaps(CircleShape circle)
    {
        var origin = Library.Common.Transform.Identity;
        foreach (var fixture in fixtures)
        {
            var place = fixture.Body.GetTransform();
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                if (Library.Collision.Collision.TestOverlap(fixture.Shape, child, circle, 0, ref place, ref origin))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Tells the components on this node and on the body's.</summary>
    internal void Send(PhysicsEvent kind, in Collision collision)
    {
        var bodyNode = mount?.Owner?.Node;
        Send(Node, kind, collision);
        if (bodyNode != null && bodyNode != Node)
            Send(bodyNode, kind, collision);
    }

    private protected abstract IEnumerable<Shape> Shapes(Matrix3x2 toBody);

    private protected static Library.Common.Vertices Corners(IEnumerable<Vector2> points, Matrix3x2 toBody) =>
        new(points.Select(point => Vector2.Transform(point, toBody).ToLibrary()));

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (IsActive)
            Physics.World.Reshape(this);
    }

    private static void Send(Node node, PhysicsEvent kind, in Collision collision)
    {
        for (int i = 0; i < node.ComponentSpan.Length; i++)
        {
            if (node.ComponentSpan[i] is { IsActive: true } component)
                component.Receive(kind, collision);
        }
    }

    private void RemoveFixtures()
    {
        // A body that was switched off first has taken them along.
        if (mount?.Simulated.World != null)
        {
            mount.WakeNeighbours();
            foreach (var fixture in fixtures)
                mount.Simulated.Remove(fixture);
        }
        fixtures.Clear();
    }
}

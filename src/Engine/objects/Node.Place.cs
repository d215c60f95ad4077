namespace Pitch.Engine;

// Where a node is, and what it passes down to everything drawn on it or below it.
public sealed partial class Node
{
    private Vector2 heading = Vector2.UnitX;
    private float yawSquash = 1;

    // Kept from one move of the node, or of any above it, to the next. Whatever is known has all above it known too.
    private Matrix3x2 worldMatrix;
    private bool isWorldKnown;

    /// <summary>The first of the mounts that keep simulated bodies with this node. They hear when its place changes.</summary>
    internal Mount? Mounts { get; set; }

    internal bool IsWorldKnown => isWorldKnown;

    // Setting a place that a node already has tells nothing below it: animations and bodies at rest do that every frame.
    public Vector2 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>Distance behind the parent's plane. Play happens at depth 0 and the camera stands at a negative one.</summary>
    public float LocalDepth { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            heading = Maths.Direction(value);
            Moved();
        }
    }

    /// <summary>Degrees turned about the vertical axis: 180 mirrors the node.</summary>
    public float Yaw
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            yawSquash = Maths.Direction(value).X;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>Fades the node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Added to the parent's. In the world, higher is drawn later; equals go by their place in the scene.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Which cameras see the node; when not set, those that see its parent.</summary>
    public Views? Views { get; set; }

    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>Position and depth together.</summary>
    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => (Position, Depth) = (value.XY(), value.Z);
    }

    /// <summary>Degrees anticlockwise in the world. Below a mirrored parent, local turns go the other way.</summary>
    public float Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            Vector2 right = heading * LocalScale.X * yawSquash;
            Vector2 up = new Vector2(-heading.Y, heading.X) * LocalScale.Y;
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isWorldKnown)
                return worldMatrix;
            var world = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            // A destroyed node is no longer told when its parent moves.
            if (!isAdrift)
                (worldMatrix, isWorldKnown) = (world, true);
            return world;
        }
    }

    /// <summary>Drawn mirrored in the world, by its own yaw or scale or by those of the nodes above it.</summary>
    public bool IsMirrored => WorldMatrix.GetDeterminant() < 0;

    private float Handedness => IsMirrored ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Move(ref Vector2 place, Vector2 value)
    {
        if (place == value)
            return;
        place = value;
        Moved();
    }

    private void Moved()
    {
        if (!isWorldKnown)
            return;
        ForgetWorld();
        foreach (var child in children)
            child.Moved();
    }

    private void ForgetWorld()
    {
        isWorldKnown = false;
        for (var mount = Mounts; mount != null; mount = mount.NextOnNode)
            mount.HasNodeMoved = true;
    }

    private void AttachInPlace(Node? parent, Scene? scene)
    {
        // Placed before it is attached, because attaching may run hooks that read the place.
        (Vector3 position, float rotation, var oldParent) = (Position3, Rotation, Parent);
        Parent = parent;
        (Position3, Rotation) = (position, rotation);
        Parent = oldParent;
        Attach(parent, scene);
    }
}

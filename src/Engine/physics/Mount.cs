using nkast.Aether.Physics2D.Dynamics;
using Library = nkast.Aether.Physics2D;

namespace Pitch.Engine;

/// <summary>Keeps a node and its simulated body together: a dynamic body moves its node, any other follows it.</summary>
internal sealed class Mount
{
    // A node that moves faster than these was put in its place, and must not fling what lies in between.
    private const float FastestSlide = 20;
    private const float FastestTurn = 20;

    private readonly Node node;
    private Matrix3x2 nodeMatrix;
    private Pose nodePose;
    private Pose nodeRate;
    private Pose beforeStep;
    private Pose? lastShown;

    // A static body of scenery that nothing has moved yet needs no work at a step, nor after one.
    private bool isFixed;

    public Mount(Node node, Body? owner)
    {
        (this.node, Owner) = (node, owner);
        (NextOnNode, node.Mounts) = (node.Mounts, this);
        ReadNode();
        var type = owner is { IsKinematic: false } ? BodyType.Dynamic : BodyType.Static;
        Simulated = Physics.World.Library.CreateBody(nodePose.Position.ToLibrary(), nodePose.Angle, type);
        isFixed = owner == null;
        beforeStep = nodePose;
        Physics.World.Add(this);
    }

    public Body? Owner { get; }

    public Library.Dynamics.Body Simulated { get; }

    /// <summary>The next mount on the same node.</summary>
    public Mount? NextOnNode { get; private set; }

    /// <summary>Until the node or one above it moves, it stays where it was last read.</summary>
    public bool HasNodeMoved { get; set; } = true;

    /// <summary>From a node at or below this one to the simulated body's space.</summary>
    public Matrix3x2 SpaceOf(Node part)
    {
        Matrix3x2.Invert(Pose.Of(node.WorldMatrix).Matrix, out var toBody);
        return part.WorldMatrix * toBody;
    }

    /// <summary>Takes note of how the game has moved the node in the last <paramref name="seconds"/>.</summary>
    public void Watch(float seconds)
    {
        nodeRate = default;
        if (!HasNodeMoved)
            return;
        var world = node.WorldMatrix;
        HasNodeMoved = !node.IsWorldKnown;
        if (world == nodeMatrix)
            return;
        Pose before = nodePose;
        ReadNode();
        Pose change = nodePose - before;
        if (Simulated.BodyType == BodyType.Dynamic)
        {
            if (!change.IsNegligible)
                Place(nodePose);
        }
        else if (change.Position.Length() >= FastestSlide * seconds || Math.Abs(change.Angle) >= FastestTurn * seconds)
        {
            Place(nodePose);
        }
        else
        {
            nodeRate = change * (1 / seconds);
            Simulated.BodyType = BodyType.Kinematic;
            isFixed = false;
        }
    }

    /// <summary>Readies a step that ends some seconds after the moment that the node shows.</summary>
    public void BeginStep(float secondsAhead)
    {
        if (isFixed)
            return;
        Owner?.BeginStep(Simulated);
        if (Simulated.BodyType == BodyType.Dynamic)
            Watch(0);
        beforeStep = Pose.Of(Simulated);
        if (Simulated.BodyType != BodyType.Kinematic)
            return;
        // Frames and steps do not line up. Aiming at where the node will be gives the same speed at any frame rate.
        Pose way = nodePose + nodeRate * secondsAhead - beforeStep;
        Pose speed = way.IsNegligible ? default : way * (1 / Clock.FixedDelta);
        (Simulated.LinearVelocity, Simulated.AngularVelocity) = (speed.Position.ToLibrary(), speed.Angle);
    }

    /// <summary>Puts the node of a dynamic body part of the way through the last step.</summary>
    public void Show(float progress)
    {
        if (isFixed || Simulated.BodyType != BodyType.Dynamic)
            return;
        Watch(0);
        Pose shown = beforeStep + (Pose.Of(Simulated) - beforeStep) * progress;
        // A body at rest shows where it showed last, and its node is still there unless something moved it.
        if (shown == lastShown && !HasNodeMoved)
            return;
        lastShown = shown;
        node.Position = shown.Position;
        if (!Simulated.FixedRotation)
            node.Rotation = float.RadiansToDegrees(shown.Angle);
        ReadNode();
    }

    public void Teleport(Vector2 position)
    {
        ReadNode();
        Place(new Pose(position, Simulated.Rotation));
    }

    /// <summary>A sleeping body would not notice that what it rests on has gone.</summary>
    public void WakeNeighbours()
    {
        for (var edge = Simulated.ContactList; edge != null; edge = edge.Next)
            edge.Other.Awake = edge.Other.BodyType != BodyType.Static;
    }

    public void Remove()
    {
        WakeNeighbours();
        Simulated.World.Remove(Simulated);
        Physics.World.Remove(this);
        if (node.Mounts == this)
            node.Mounts = NextOnNode;
        for (var other = node.Mounts; other != null; other = other.NextOnNode)
        {
            if (other.NextOnNode == this)
                other.NextOnNode = NextOnNode;
        }
    }

    private void Place(Pose pose)
    {
        WakeNeighbours();
        Simulated.SetTransform(pose.Position.ToLibrary(), pose.Angle);
        Simulated.Awake = Simulated.BodyType != BodyType.Static;
        beforeStep = pose;
    }

    private void ReadNode()
    {
        nodeMatrix = node.WorldMatrix;
        nodePose = Pose.Of(nodeMatrix);
        HasNodeMoved = !node.IsWorldKnown;
    }
}

namespace Pitch.Engine;

/// <summary>Follows a node through the world, in lengths of the node's own scale, for what it leaves behind.</summary>
internal struct Wake
{
    // Nothing flies this far in a frame: the node was put elsewhere, and leaves no mark on the way.
    private const float Jump = 1.5f;

    private float scale;
    private bool isFollowing;

    public Vector2 From { get; private set; }
    public Vector2 To { get; private set; }
    public bool HasJumped { get; private set; }

    public void Follow(Node node)
    {
        Matrix3x2 world = node.WorldMatrix;
        scale = Math.Max(new Vector2(world.M21, world.M22).Length(), Maths.TinyLength);
        Vector2 place = world.Translation / scale;
        HasJumped = !isFollowing || Vector2.Distance(To, place) > Jump;
        (From, To, isFollowing) = (HasJumped ? place : To, place, true);
    }

    public readonly Matrix3x2 ToScreen(Painter painter) => Matrix3x2.CreateScale(scale) * painter.WorldTransform;
}

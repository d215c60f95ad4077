namespace Kestrel.ZorbinVudeze;

/// <summary>Comes off its parent when a ball touches it.</summary>
public sealed class UnattachOnCollide : BallPiece
{
    protected override void OnCollisionEnter(Collision collision)
    {
        Init();
        if (Node.Parent != null && collision.Node.Tag == Tags.Ball)
            Node.MoveToScene(Node.Scene!);
    }
}

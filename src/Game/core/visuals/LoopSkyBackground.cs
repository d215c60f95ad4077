/// <summary>Drifts its object to the left, and brings it round again from the other side.</summary>
public sealed class LoopSkyBackground : Component
{
    public float scrollSpeed = 1;
    public float boundX = 24;

    /// <summary>Also wraps on the right, for a negative speed.</summary>
    public bool isForward;

    protected override void OnUpdate()
    {
        float x = Node.LocalPosition.X - scrollSpeed * Clock.Delta;
        if (x < -boundX || (isForward && x > boundX))
            (x, Node.LocalDepth) = (x < -boundX ? boundX : -boundX, 0);
        Node.LocalPosition = Node.LocalPosition.Set(x: x);
    }
}

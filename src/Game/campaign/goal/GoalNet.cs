namespace Kestrel.ZorbinVudeze;

/// <summary>Makes a goal keep its ball: the back of the net swallows a shot, and no ball can stop on the line.</summary>
public sealed class GoalNet : Component
{
    private const float KeptSpeed = 0.12f;
    private const float CreepSpeed = 1.2f;
    private const float CreepAcceleration = 9;

    private readonly List<Body> ballsOnTheLine = [];

    /// <summary>Raised with the speed of a ball that hits the net.</summary>
    public event Action<float>? Struck;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Find<KickedBall>() is not { } ball)
            return;
        // Only the rebound is taken, so that the ball still slides down the net.
        Vector2 rebound = collision.Normal * Vector2.Dot(ball.Rb.Velocity, collision.Normal);
        ball.Rb.Velocity -= rebound * (1 - KeptSpeed);
        Struck?.Invoke(collision.Speed);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<KickedBall>() is { } ball)
            ballsOnTheLine.Add(ball.Rb);
    }

    // Pushed before the step and not after it, so that a ball which a crate holds back still counts as stopped.
    protected override void OnPhysicsStep()
    {
        Vector2 inward = Vector2.TransformNormal(Vector2.UnitX, Node.WorldMatrix).Unit();
        foreach (var ball in ballsOnTheLine)
        {
            if (Vector2.Dot(ball.Velocity, inward) < CreepSpeed)
                ball.Velocity += inward * CreepAcceleration * Clock.FixedDelta;
        }

        ballsOnTheLine.Clear();
    }
}

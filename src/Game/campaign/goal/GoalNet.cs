namespace Kestrel.ZorbinVudeze;

/// <summary>Makes a goal keep its ball: the back of the net swallows a shot, and no ball can stop on the line.</summary>
public sealed class GoalNet : Component
{
    private const float KeptSpeed = 0.12f;
    private const float CreepSpeed = 1.2f;
    private const float CreepAcceleration = 9;

    /// <summary>Raised with the speed of a ball that hits the net.</summary>
    public event Action<float>? Struck;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Find<Projectile>() is not { } ball)
            return;
        // Only the rebound is taken, so that the ball still slides down the net.
        Vector2 rebound = collision.Normal * Vector2.Dot(ball.Rb.Velocity, collision.Normal);
        ball.Rb.Velocity -= rebound * (1 - KeptSpeed);
        Struck?.Invoke(collision.Speed);
    }

    protected override void OnTriggerStay(Collider other)
    {
        Vector2 inward = Vector2.TransformNormal(Vector2.UnitX, Node.WorldMatrix).Unit();
        if (other.Node.Find<Projectile>() is { } ball && Vector2.Dot(ball.Rb.Velocity, inward) < CreepSpeed)
            ball.Rb.Velocity += inward * CreepAcceleration * Clock.FixedDelta;
    }
}

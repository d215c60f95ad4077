/// <summary>Makes its body leave a bouncy surface at a fixed speed, mirrored about the surface.</summary>
public sealed class BounceController : Component
{
    public float bounceForce = 5;

    private Body rb = null!;
    private Vector2 lastVelo;

    public static Vector2 Rebound(Vector2 velocity, Collision collision, float speed) =>
        Vector2.Reflect(velocity.Unit(), collision.Normal) * Math.Max(speed, 0);

    protected override void OnStart() => rb = Node.Get<Body>();

    protected override void OnUpdate() => lastVelo = rb.Velocity;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag != Tags.Bounce)
            return;
        collision.Collider.Body?.Velocity = Vector2.Zero;
        rb.Velocity = Rebound(lastVelo, collision, bounceForce);
    }
}

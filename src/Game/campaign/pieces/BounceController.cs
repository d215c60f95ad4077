/// <summary>Makes its body leave a bouncy surface at a fixed speed, mirrored about the surface.</summary>
public sealed class BounceController : Component
{
    public float bounceForce = 5;

    private Body rb = null!;
    private Vector2 lastVelo;

    protected override void OnStart() => rb = Node.Get<Body>();

    protected override void OnUpdate() => lastVelo = rb.Velocity;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag != Tags.Bounce)
            return;
        collision.Collider.Body?.Velocity = Vector2.Zero;
        rb.Velocity = Vector2.Reflect(lastVelo.Unit(), collision.Normal) * Math.Max(bounceForce, 0);
    }
}

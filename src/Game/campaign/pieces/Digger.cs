namespace Kestrel.ZorbinVudeze;

/// <summary>Lets a ball cut into soft ground with a round trigger, at the cost of its speed.</summary>
public sealed class Digger : Component
{
    private const float SpeedLostPerCut = 0.4f;

    // The feeler spans from the ball's skin to beyond its cut.
    private const float FeelerAhead = 0.36f;
    private const float FeelerRadius = 0.17f;

    // Far enough apart that dropping to the floor of its own tunnel does not set the ball digging again.
    private const float StopSpeed = 2;
    private const float StartSpeed = 4.5f;

    public required Body body;
    public required CircleCollider blade;
    public required LayerMask whatIsSoft;
    public required Template fxDig;

    private Vector2 unhindered;
    private bool hasCut;

    protected override void OnPhysicsStep()
    {
        if (hasCut)
            Slow();
        hasCut = false;
        unhindered = body.Velocity + Physics.Gravity * Clock.FixedDelta;
        if (!blade.IsEnabled && body.Velocity.Length() > StartSpeed)
            blade.IsEnabled = true;
    }

    protected override void OnTriggerEnter(Collider other) => hasCut |= whatIsSoft.Has(other.Node.Layer);

    protected override void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Collider);

    // Only ground that lies ahead costs speed, so a second ball gets farther along the first one's tunnel.
    private void Slow()
    {
        Vector2 heading = unhindered.Unit();
        blade.IsEnabled &= unhindered.Length() > StopSpeed;
        if (!blade.IsEnabled || Physics.OverlapCircle(body.Position + heading * FeelerAhead, FeelerRadius, whatIsSoft).Count == 0)
            return;
        // A fast ball reaches the ground before its cut does, and must not bounce off.
        body.Velocity = unhindered - heading * SpeedLostPerCut;
        SimplePool.Spawn(fxDig, body.Position);
    }
}

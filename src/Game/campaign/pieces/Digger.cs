namespace Kestrel.ZorbinVudeze;

/// <summary>Lets a ball cut into soft ground with a round trigger, at the cost of its speed.</summary>
public sealed class Digger : Component
{
    private const float SpeedLostPerCut = 0.4f;

    // Far enough apart that dropping to the floor of its own tunnel does not set the ball digging again.
    private const float StopSpeed = 2;
    private const float StartSpeed = 4.5f;

    public required Body body;
    public required CircleCollider blade;
    public required LayerMask whatIsSoft;
    public required Template fxDig;

    private Vector2 unhindered;

    protected override void OnPhysicsStep()
    {
        unhindered = body.Velocity + Physics.Gravity * Clock.FixedDelta;
        if (!blade.IsEnabled && unhindered.Length() > StartSpeed)
            blade.IsEnabled = true;
    }

    protected override void OnTriggerEnter(Collider other) => Dig(other);

    // A fast ball reaches the ground before its cut does, and must not bounce off.
    protected override void OnCollisionEnter(Collision collision) => Dig(collision.Collider);

    private void Dig(Collider ground)
    {
        if (!blade.IsEnabled || !whatIsSoft.Has(ground.Node.Layer))
            return;
        blade.IsEnabled = unhindered.Length() > StopSpeed;
        if (!blade.IsEnabled)
            return;
        body.Velocity = unhindered - unhindered.Unit() * SpeedLostPerCut;
        SimplePool.Spawn(fxDig, body.Position);
    }
}

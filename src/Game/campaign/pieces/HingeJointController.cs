/// <summary>A balloon's rope: a ball that crosses it drops the load and lets the balloon go.</summary>
public sealed class HingeJointController : Component
{
    private static readonly Vector2 RiseVelocity = new(0, 2);

    public required Hinge hj;
    public required Body balloonRB;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Ball)
            return;
        hj.BreakForce = 0;
        balloonRB.Velocity = RiseVelocity;
        Node.Destroy();
    }
}

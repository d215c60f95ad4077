/// <summary>One of a pair of portals: whatever enters it comes out of the other.</summary>
public sealed class PortalController : Component
{
    public float teleportTimer = 0.1f;
    public double lastTeleportTime;
    public bool isTeleported;
    public required Node teleportLocation;

    /// <summary>With true, the portal rests for a moment, so that it does not throw an arrival straight back.</summary>
    public void SetAvailable(bool isResting) => (isTeleported, lastTeleportTime) = (isResting, Clock.Time);

    protected override void OnStart() => isTeleported = false;

    protected override void OnUpdate()
    {
        if (Clock.Time > lastTeleportTime + teleportTimer)
            isTeleported = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTeleported || other.Node.Tag == Tags.Ground)
            return;
        SetAvailable(true);
        teleportLocation.Find<PortalController>()?.SetAvailable(true);
        other.Node.Position = teleportLocation.Position;
    }
}

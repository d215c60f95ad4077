namespace Kestrel.ZorbinVudeze;

/// <summary>Lets a pinned body fall once it has come off its parent.</summary>
public sealed class FallsWhenLoose : Component
{
    public required Body body;
    public required Node pins;
    public required Template fxRelease;

    protected override void OnPhysicsStep()
    {
        if (Node.Parent != null)
            return;
        body.IsKinematic = pins.IsOn = IsEnabled = false;
        SimplePool.Spawn(fxRelease, Node.Position);
    }
}

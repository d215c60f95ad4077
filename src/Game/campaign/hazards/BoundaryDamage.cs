/// <summary>A kill zone.</summary>
public sealed class BoundaryDamage : Component
{
    public BoxCollider? boxCollider;
    public required LayerMask whatIsTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        // Nodes on layers outside the mask are ignored. SendDamage hurts components on the
        // touching node itself, not on its children.
        if (whatIsTriggered.Has(other.Node.Layer))
            other.Node.SendDamage(Damages.Lethal);
    }
}

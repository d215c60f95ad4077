/// <summary>Damages everything around it when anything touches it.</summary>
public sealed class ExplosionDamage : Component
{
    public float radius = 1;
    public required LayerMask whatisDamageable;

    /// <summary>
    /// The mask limits who is hurt, not what sets it off, as any collision calls this. Damage does
    /// not fall off with distance: everything found within the radius takes the lethal amount.
    /// </summary>
    public void Explode()
    {
        var victims = Physics.OverlapCircle(Node.Position, radius, whatisDamageable);
        if (victims.Count > 0)
            Log.Info("Detected Successfully");
        foreach (var victim in victims)
            victim.Node.SendDamage(Damages.Lethal);
    }

    protected override void OnCollisionEnter(Collision collision) => Explode();
}

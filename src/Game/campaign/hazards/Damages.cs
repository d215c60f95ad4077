/// <summary>How damage is dealt.</summary>
public static class Damages
{
    public const float Lethal = 100;

    /// <summary>Hurts every component on the node that can be hurt.</summary>
    public static void SendDamage(this Node node, float dmg)
    {
        foreach (var victim in node.FindAllBelow<IDamageable>())
        {
            if (((Component)victim).Node == node)
                victim.Damage(dmg);
        }
    }
}

/// <summary>A component that kill zones and explosions can hurt.</summary>
public interface IDamageable
{
    void Damage(float dmg);
}

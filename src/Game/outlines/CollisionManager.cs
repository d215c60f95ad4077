// OUTLINE
public class CollisionManager : Component
{
    /// <summary>
    /// A null result means no projectile for the collider; unlike the dictionary method of this
    /// name, there is no out parameter.
    /// </summary>
    public Projectile? TryGetValue(Collider collider) => null;
}

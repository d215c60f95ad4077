/*
 * Lets code that receives only a collider, such as the goal's triggers, tell a kicked ball from
 * anything else and reach its Projectile.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Every ball kicked in a level, by its collider.</summary>
public sealed class CollisionManager : Component
{
    private readonly Dictionary<Collider, Projectile> dictExistProjectile = [];

    public Dictionary<Collider, Projectile>.ValueCollection Balls => dictExistProjectile.Values;

    public void Init() => dictExistProjectile.Clear();

    /// <summary>
    /// A collider already listed keeps its first entry, and no exception is thrown.
    /// </summary>
    public void AddProjectile(Collider collider, Projectile projectile) => dictExistProjectile.TryAdd(collider, projectile);

    public Projectile? TryGetValue(Collider collider) => dictExistProjectile.GetValueOrDefault(collider);

    public void RemoveProjectile(Collider collider) => dictExistProjectile.Remove(collider);
}

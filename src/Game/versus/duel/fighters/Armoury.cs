/// <summary>The three kinds of shot, and the effects of a fighter who has them.</summary>
public sealed class Armoury
{
    public required Template<Projectile> bazookaPrefab;
    public required Template<Projectile> bulletPrefab;
    public required Template<Projectile> grenadePrefab;
    public required Template firePrefab;
    public required Template bloodPrefab;

    /// <summary>None for an id that names no kind.</summary>
    public Template<Projectile>? ShotFor(int idGun) => idGun switch
    {
        0 or 3 or 4 => bazookaPrefab,
        5 or 6 => grenadePrefab,
        1 or 2 or 7 or 8 => bulletPrefab,
        _ => null,
    };
}

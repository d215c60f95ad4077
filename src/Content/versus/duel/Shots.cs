namespace Pitch.Content;

/// <summary>What the duel's fighters kick at each other.</summary>
internal static class Shots
{
    /// <summary>The wait after a shot ends with the shot, so none may last for ever.</summary>
    private const float LongestFlight = 5;

    public static readonly Armoury Armoury = new()
    {
        bazookaPrefab = Shot("duel/rocket", TypeTrail.TOON_FIRE, radius: 1.3f, pointsAhead: true),
        grenadePrefab = Shot("duel/bomb", TypeTrail.SMOKE_BLACK, radius: 1.8f, pointsAhead: false),
        bulletPrefab = Shot("duel/boot", TypeTrail.STAR, radius: 0.9f, pointsAhead: true),
        firePrefab = Effects.Kick,
        bloodPrefab = new Template(DizzyStars),
    };

    private static Template<Projectile> Shot(string sprite, TypeTrail trail, float radius, bool pointsAhead) => new(() =>
    {
        var projectile = Kicking.BuildProjectile();
        var (shot, body, look) = (projectile.Node, projectile.Rb, projectile.VisualChanger);
        var picture = look.ballVisual;
        picture.Sprite = Art.Get(sprite);
        picture.Node.Animate(time => picture.Node.Rotation = pointsAhead ? body.Velocity.Degrees() : -400 * time);
        look.arrTrails[(int)trail].IsOn = true;
        // A lob climbs far above the map.
        Minimap.AddTopPin(shot);
        shot.Add(new ExplosionDamage { radius = radius, whatisDamageable = LayerMask.Of(Layers.Mob) });
        shot.Add(new ShotImpact { fxHit = Effects.Explosion });
        shot.Add(new AutoDestructor { timeDestroy = LongestFlight });
        return projectile;
    });

    // Drawn ten times too large: the beaten fighter scales it down to a tenth.
    private static Node DizzyStars()
    {
        var ring = new Node("Dizzy stars") { DrawOrder = WorldOrder.Effects };
        for (int i = 0; i < 3; i++)
        {
            var star = ring.Prop("ui/star_on").Node;
            float phase = 120 * i;
            star.LocalScale = new Vector2(3.5f);
            star.Animate(time => star.LocalPosition = Maths.Direction(phase + 260 * time) * new Vector2(5, 1.2f));
        }
        return ring;
    }
}

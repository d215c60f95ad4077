/*
 * Defines pooled effects as mixtures of the particle styles from Particles. Each field holds a
 * template whose builder makes a node with an emitter for its styles and a component that ends the
 * effect. EffectStock fills the pools for a chosen list of these templates, so a new effect is
 * stocked ahead only if it is added there too.
 */
using static Pitch.Content.Particles;

namespace Pitch.Content;

/// <summary>The one-off effects of the world. Spawn them from the pool; each goes back when it has played.</summary>
public static class Effects
{
    /// <summary>
    /// Puffs have no heading of their own; this one limits them to the half circle centred on 90,
    /// the direction in which the confetti fountain also points.
    /// </summary>
    public static readonly Template Kick = Pooled("Kick", () =>
        [Puffs(5, 0.3f) with { Heading = (0, 180) }, Ring(1.2f), Sparks(6, 6)]);

    public static readonly Template SmallImpact = Pooled("Small impact", () =>
        [Puffs(4, 0.24f), Flash(0.6f, Color.White), Sparks(5, 5)]);

    /// <summary>
    /// The two flashes start at half their given sizes, 0.7 and 0.4, so yellow shows round the
    /// white.
    /// </summary>
    public static readonly Template BigImpact = Pooled("Big impact", () =>
        [Puffs(6, 0.36f), Ring(2), Flash(1.4f, Yellow), Flash(0.8f, Color.White), Sparks(9, 10), Stars(4, 5)]);

    /// <summary>A fountain, from the ball as it scores.</summary>
    public static readonly Template ConfettiBurst = Pooled("Confetti burst", () =>
        [Ring(3), Confetti(60, 17) with { Heading = (68, 112) }, Streamers(10, 15) with { Heading = (68, 112) }, Stars(10, 8)]);

    /// <summary>A ball of confetti, above the goal.</summary>
    public static readonly Template ConfettiBlast = Pooled("Confetti blast", () =>
        [Ring(6), Flash(2.4f, Yellow), Confetti(130, 20) with { Heading = (-20, 200) }, Streamers(22, 17), Stars(16, 12)]);

    public static readonly Template Smoke = Pooled("Smoke", () => [Puffs(14, 0.75f) with { Box = new(0.5f, 0.9f) }, Ring(2.4f)]);

    public static readonly Template Sparkle = Pooled("Sparkle", () => [Ring(1.6f) with { Colors = [Yellow] }, Twinkles(12, 4)]);

    public static readonly Template Pop = Pooled("Pop", () =>
        [Flash(1.1f, Color.White), Ring(1.8f), Sparks(8, 7), Confetti(8, 5)]);

    /// <summary>
    /// The fire puffs live 0.55 seconds at most and the soot puffs at least 0.6, so smoke is still
    /// there when the last flame has gone.
    /// </summary>
    public static readonly Template Explosion = Pooled("Explosion", () =>
    [
        Puffs(12, 1.1f) with { Colors = [Soot, Color.Hex(0x6B7190)], Life = (0.6f, 1.1f) },
        Shards(10, 9),
        Puffs(12, 1) with { Colors = [Yellow, Orange], EndColor = Ember, Life = (0.3f, 0.55f) },
        Ring(5),
        Flash(3.2f, Yellow),
        Flash(2, Color.White),
        Sparks(14, 16),
    ]);

    /// <summary>
    /// Takes a function, not a finished array, so the styles and their sprites are looked up when a
    /// node is built and not when the static fields are set. Each node gets its own array.
    /// </summary>
    internal static Template Pooled(string name, Func<ParticleStyle[]> styles) => new(() =>
    {
        var effect = new Node(name) { DrawOrder = WorldOrder.Effects };
        effect.Add(new ParticleEmitter(styles()));
        effect.Add(new AutoDestructorFX());
        return effect;
    });
}

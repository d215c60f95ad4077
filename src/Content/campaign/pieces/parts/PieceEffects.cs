/*
 * Holds the effect templates that pieces spawn, each made once as a static field. Sounding wraps
 * an effect so that a Sound component joins its root node, and Shards makes debris from a given
 * sprite. Smash combines the two.
 */
using static SoundManager;

namespace Pitch.Content;

/// <summary>What is seen and heard when a piece does its thing. Spawn these from the pool.</summary>
internal static class PieceEffects
{
    private static readonly Vector2 Spot = new(0.5f, 0.8f);

    public static readonly Template Explosion = Sounding(Effects.Explosion, GameSound.BOOSTER_DYNAMITE);
    public static readonly Template SendOff = Sounding(Effects.Smoke, GameSound.KO_WHISTLE);
    public static readonly Template Warp = Sounding(Effects.Sparkle, GameSound.BOOSTER_SHRINKSIZE);
    public static readonly Template Click = Sounding(Effects.Sparkle, GameSound.IMPACT_KEY);
    public static readonly Template Pop = Sounding(Effects.Pop, GameSound.BALL_IMPACT_BALL);
    public static readonly Template Release = Sounding(Effects.SmallImpact, GameSound.BALL_IMPACT_GOALPOST);

    public static readonly Template RockShards = Shards("pieces/shard_rock");
    public static readonly Template WoodShards = Shards("pieces/shard_wood");
    /// <summary>
    /// Static fields are set in the order written, so WoodShards must stand above this line, or a
    /// null would be captured.
    /// </summary>
    public static readonly Template Smash = Sounding(WoodShards, Other.WoodExplosion);

    public static readonly Template Dust =
        Effects.Pooled("Dust", () => [Particles.Puffs(2, 0.3f) with { Colors = [Color.Hex(0xF2CB7C)] }]);

    private static Template Shards(string sprite) => Effects.Pooled("Shards", () =>
    [
        Particles.Puffs(8, 0.55f) with { Box = Spot },
        Particles.Shards(12, 6) with { Sprite = Art.Get(sprite), Box = Spot, Size = (0.2f, 0.45f), Colors = [Color.White] },
    ]);

    /// <summary>
    /// The wrapped effect is built inside the lambda, so each build gets its own node with its own
    /// sound.
    /// </summary>
    private static Template Sounding(Template effect, Enum sound) => new(() => effect.Build().Add(new Sound(sound)).Node);

    private sealed class Sound(Enum sound) : Component
    {
        /// <summary>
        /// Played on enabling rather than on construction, so that a node taken from the pool again
        /// is heard again.
        /// </summary>
        protected override void OnEnable() => SoundManager.Instance.PlayFxSound(sound);
    }
}

using static SoundManager;

namespace Pitch.Content;

/// <summary>What is seen and heard when a piece does its thing. Spawn these from the pool.</summary>
internal static class PieceEffects
{
    public static readonly Template Explosion = Sounding(Effects.Explosion, sounds => sounds.PlayFxSound(GameSound.BOOSTER_DYNAMITE));
    public static readonly Template SendOff = Sounding(Effects.Smoke, sounds => sounds.PlayFxSound(GameSound.KO_WHISTLE));
    public static readonly Template Warp = Sounding(Effects.Sparkle, sounds => sounds.PlayFxSound(GameSound.BOOSTER_SHRINKSIZE));
    public static readonly Template Click = Sounding(Effects.Sparkle, sounds => sounds.PlayFxSound(GameSound.IMPACT_KEY));
    public static readonly Template Pop = Sounding(Effects.Pop, sounds => sounds.PlayFxSound(GameSound.BALL_IMPACT_BALL));
    public static readonly Template Release = Sounding(Effects.SmallImpact, sounds => sounds.PlayFxSound(GameSound.BALL_IMPACT_GOALPOST));

    public static readonly Template RockShards = Shards("pieces/shard_rock");
    public static readonly Template WoodShards = Shards("pieces/shard_wood");
    public static readonly Template Smash = Sounding(WoodShards, sounds => sounds.PlayFxSound(Other.WoodExplosion));

    public static readonly Template Dust = Effects.Pooled("Dust", () => [Particles.Puffs(2, 0.3f) with { Colors = [Color.Hex(0xF2CB7C)] }]);

    private static Template Shards(string sprite) => Effects.Pooled("Shards", () =>
    [
        Particles.Puffs(8, 0.55f) with { Box = new(0.5f, 0.8f) },
        Particles.Shards(12, 6) with { Sprite = Art.Get(sprite), Box = new(0.5f, 0.8f), Size = (0.2f, 0.45f), Colors = [Color.White] },
    ]);

    private static Template Sounding(Template effect, Action<SoundManager> play) => new(() => effect.Build().Add(new Sound(play)).Node);

    private sealed class Sound(Action<SoundManager> play) : Component
    {
        protected override void OnEnable() => play(SoundManager.Instance);
    }
}

namespace Pitch.Content;

/// <summary>Fills the pools behind the splash, so that a flight finds its effects ready and creates none.</summary>
internal sealed class EffectStock : Component
{
    protected override void OnStart()
    {
        Template[] effects =
        [
            Effects.Kick, Effects.SmallImpact, Effects.BigImpact, Effects.Smoke, Effects.Sparkle,
            Effects.ConfettiBurst, Effects.ConfettiBlast,
        ];
        // Taken out switched on, so that their creation hooks have run too; they go back before anything is drawn.
        var stock = effects.SelectMany(effect => Enumerable.Repeat(effect, SimplePool.DEFAULT_POOL_SIZE));
        stock.Select(effect => SimplePool.Spawn(effect)).ToList().ForEach(SimplePool.Despawn);
    }
}

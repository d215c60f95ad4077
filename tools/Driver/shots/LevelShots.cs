namespace Pitch.Driver;

/// <summary>A level from the drag to the goal, and each backdrop near and far.</summary>
internal sealed class LevelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("play-aiming", () => Play.InLevel(1).Aim(42, 0.85f).Wait(0.5f)),
        new("play-kick", () => Play.InLevel(1).Kick(42, 0.85f).Wait(0.1f)),
        new("play-flight", () => Play.InLevel(1).Kick(42, 0.9f).Wait(0.6f)),
        new("play-scored", () => Score().Wait(0.35f)),
        new("play-goal-banner", () => Score().Wait(1.6f)),
        new("play-effects", () => Play.InLevel(1).Do(_ => SpawnEffects()).Wait(0.12f)),
        new("play-knockout", () => Play.InLevel(3).Do(game => UiPopupBanner.Pop(game.Ui.UiPopupBanner.doubleKill)).Wait(0.6f)),
        new("play-multi-knockout", () => Play.InLevel(2, ThreeMobs).Do(KickedOnce).Do(KnockOut).Frames(2).Do(KnockOut).Wait(0.3f).Do(KnockOut).Wait(0.6f)),
        .. GameConfig.Themes.Select((theme, index) =>
            new Shot($"theme-{theme}", () => Play.InLevel(1, Open(theme, index)).Aim(120, 1))),
        .. Enum.GetValues<TypeTrail>().Select(trail => new Shot($"trail-{trail}".ToLowerInvariant(), () => KickWith(trail))),
    ];

    private const string ThreeMobs = """
        { "idea": "", "theme": "stadium", "camera": { "distance": 15 }, "kicker": { "at": [-3.1, 0] }, "goal": { "at": [3, 0] },
          "pieces": [{ "piece": "mob", "at": [-1.7, 0] }, { "piece": "mob", "at": [-0.2, 0] }, { "piece": "mob", "at": [1.3, 0] }] }
        """;

    // Knockouts are praised only once a ball is kicked.
    private static void KickedOnce(Play game) => Play.Level.Player.ammo = 2;

    private static void KnockOut(Play game) => Play.Level.enemies[0].Die();

    private static Play Score() => Play.InLevel(1).Kick(25, 1).Until(() => Play.Level.IsEndgaming);

    private static string Open(string theme, int step) => $$"""
        { "idea": "", "theme": "{{theme}}", "camera": { "distance": {{13 + step * 11 / 4}}, "ground": {{38 - step * 7}}e-2 },
          "kicker": { "at": [3, 0], "flip": true }, "goal": { "at": [-2, {{step}}], "flip": true, "rotation": {{step * 8}} } }
        """;

    private static Play KickWith(TypeTrail trail)
    {
        int ball = Array.FindIndex(Catalogue.Looks.arrBallVisuals, look => look.TypeTrail == trail);
        return Play.InLevel(1).Do(_ => PlayerDataManager.SetUnlockSkin(TypeEquipment.Ball, ball)).Kick(55, 1).Wait(0.6f);
    }

    private static void SpawnEffects()
    {
        Template[] effects = [Effects.Kick, Effects.SmallImpact, Effects.BigImpact, Effects.Smoke, Effects.Sparkle, Effects.Pop];
        for (int i = 0; i < effects.Length; i++)
            SimplePool.Spawn(effects[i], new Vector2(i % 3 * 2.7f - 2.7f, 7.5f - i / 3 * 2.6f));

        // The largest, alone between the kicker and the goal, where it hides neither.
        SimplePool.Spawn(Effects.Explosion, new Vector2(0, 2.3f));
    }
}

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
        new("play-knockout", () => KnockOut(level: 46, 108, 0.8f, banner => banner.doubleKill)),
        new("play-multi-knockout", () => KnockOut(level: 33, 50, 0.88f, banner => banner.multiKill)),
        .. GameConfig.Themes.Select((theme, index) =>
            new Shot($"theme-{theme}", () => Play.InLevel(1, Open(theme, index)).Aim(120, 1))),
        .. Enum.GetValues<TypeTrail>().Select(trail => new Shot($"trail-{trail}".ToLowerInvariant(), () => KickWith(trail))),
    ];

    /// <summary>A first kick of a level that fells its defenders, while the banner that praises it stands.</summary>
    private static Play KnockOut(int level, float degrees, float power, Func<UiPopupBanner, Node> banner)
    {
        var game = Play.InLevel(level).Kick(degrees, power);
        return game.Until(() => banner(game.Ui.UiPopupBanner).IsOn, "a knockout banner").Wait(0.8f);
    }

    private static Play Score() => Play.InLevel(1).Kick(25, 1).Until(() => Play.Level.IsEndgaming);

    // Farther out and lower down with each theme, the goal rises on a pillar to stay clear of the bottom bar.
    private static string Open(string theme, int step) => $$"""
        { "idea": "", "theme": "{{theme}}", "camera": { "distance": {{13 + step * 11 / 4}}, "ground": {{38 - step * 7}}e-2 },
          "kicker": { "at": [3, 0], "flip": true }, "goal": { "at": [-2, {{step}}], "flip": true },
          "pieces": [{{(step == 0 ? "" : $$"""
            { "piece": "block", "at": [-2.7, {{step * 50 - 20}}e-2], "size": [1.2, {{step * 100 - 40}}e-2] },
            { "piece": "ledge", "at": [-2.7, {{step * 100 - 20}}e-2], "size": [1.7, 0.4] }
            """)}}] }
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

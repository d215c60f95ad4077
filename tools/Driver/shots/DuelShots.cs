/*
 * Lists named shots that follow a duel from the face-off to the win and lose screens. Each entry
 * starts a duel of its own, with any saved state it needs set by the action given to InDuel, and
 * plays up to a moment. The last wait then picks the frame.
 */
namespace Pitch.Driver;

/// <summary>The duel and its screens.</summary>
internal sealed class DuelShots : IShotList
{
    /// <summary>
    /// A wait after Until counts from the frame where the condition first held, so the hit is shown
    /// 0.25 s after health drops. The third win starts from a saved count of 2, and winning this
    /// duel adds the one that is missing.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("duel-0-face-off", () => Play.InDuel().Wait(1.5f)),
        new("duel-1-intro", () => Play.InDuel(1).Wait(4.6f)),
        new("duel-2-aim", () => Play.InDuel(2).HitOpponent().UntilDuelTurn().Aim(45, 0.62f).Wait(0.6f)),
        new("duel-3-flight", () => Play.InDuel(3, () => Play.EquipBall(1)).UntilDuelTurn().Kick(75, 0.9f).Wait(1.5f)),
        new("duel-3-lob", () => Play.InDuel(1).HitOpponent().Wait(0.5f)),
        new("duel-4-scare", () => Play.InDuel(0, () => Play.EquipBall(5)).HitOpponent().Wait(1.6f)),
        new("duel-5-hit", () => Play.InDuel(1).HitOpponent().Until(IsOpponentHurt).Wait(0.25f)),
        // Nothing in the duel finds a shot on target, so the shot says so itself.
        new("duel-5-perfect", () => Play.InDuel(2).HitOpponent().Do(_ => LevelManager.instance.isProjectileShotOnTarget = true)
            .Until(() => Play.Game.UiController.UiPopupBanner.perfectImage.IsOn).Wait(0.4f)),
        new("duel-5-miss", () => Play.InDuel(3).UntilDuelTurn().Kick(40, 0.35f).Until(IsBannerUp).Wait(0.4f)),
        new("duel-6-their-turn", () => Play.InDuel(2).HitOpponent().Until<UiEnemyTurn>().Wait(2)),
        new("duel-7-beaten", () => Play.InDuel(3).UntilDuelTurn().Kick(-60, 0.3f).Wait(1.4f)),
        new("duel-8-third-win", () =>
            Play.InDuel(1, () => Prefs.SetString(Helper.DataLevel, """{ "numberOfWins": 2 }""")).WinDuel().Wait(1.5f)),
        new("duel-8-won", () =>
            Play.InDuel(0, () => PlayerDataManager.SetProgressMultiEndgameReward(40)).WinDuel().Wait(1.5f)),
        new("duel-9-lost", () => Play.InDuel().Wait(3.1f).OpenDuelLoseScreen(50).Wait(1.5f)),
    ];

    /// <summary>
    /// Watches the image for a bad shot only; the perfect shot polls its own image.
    /// </summary>
    private static bool IsBannerUp() => Play.Game.UiController.UiPopupBanner.badImage.IsOn;

    /// <summary>
    /// Holds from the first loss of health, however small.
    /// </summary>
    private static bool IsOpponentHurt() => Play.DuelOpponent.currentHealth < Play.DuelOpponent.health;
}

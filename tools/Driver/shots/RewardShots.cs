/*
 * Brings the reward screens to chosen states by writing the save first and then opening the
 * screen. The helpers each set the one number their screen depends on, such as the day, the keys,
 * the ads watched or the showings, and the list varies it to get the locked, ready and claimed
 * states. Where a claim is pictured, the shot presses the button as a player would, so the state
 * after it is the game's own work.
 */
namespace Pitch.Driver;

/// <summary>The wheel, the calendar, the milestones and the end-game rewards.</summary>
internal sealed class RewardShots : IShotList
{
    /// <summary>
    /// The chest shots spend keys by pressing: with two keys, two chests are opened; with one, the
    /// shot opens a chest, takes three more keys for an ad and opens another. The two track shots
    /// that unlock hair 3 beforehand show the track to a player who already owns it.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("rewards-wheel-ready", () => Play.FromMenu().OpenWheel()),
        new("rewards-wheel-waiting", () => Play.FromMenu(() => PlayerDataManager.SetNumberWatchVideoSpin(3)).OpenWheel()
            .Press("Claim").Press("Free spin").FinishSpin().Wait(1)),
        new("rewards-wheel-prize", () => Play.FromMenu(() => PlayerDataManager.SetNumberWatchVideoSpin(3)).OpenWheel()
            .Wait(0.4f)),
        new("rewards-wheel-spent", () => Play.FromMenu(() =>
        {
            // The free spin is switched off and both times are stamped with the present, so that
            // no wait has run out when the wheel opens.
            PlayerDataManager.SetFreeSpin(false);
            PlayerDataManager.SetTimeLoginSpinFreeWheel(Helper.StampNow());
            PlayerDataManager.SetNumberWatchVideoSpin(12);
            PlayerDataManager.SetNumberWatchDailyVideo(0);
            PlayerDataManager.SetTimeLoginSpinVideo(Helper.StampNow());
            // With the listed skins already unlocked, none of them is left for the wheel to give
            // as new.
            RewardTables.Wheel.ListDataReceiveFrees.ForEach(item => PlayerDataManager.SetUnlockSkin(item.Type, item.Id));
        }).OpenWheel().Wait(1)),
        new("rewards-daily-ready", () => Calendar(day: 0)),
        new("rewards-daily-item", () => Calendar(day: 6)),
        new("rewards-daily-claimed", () => Calendar(day: 3).Press("Claim").Wait(0.6f)),
        // The lobby drops its daily button after the week, but the shop still links to the calendar.
        new("rewards-daily-week-done", () => Play.FromMenu(() => ClaimUpTo(day: 7)).Press("Shop").PressOnItem(5, "DAILY").Wait(0.6f)),
        new("rewards-milestones-locked", () => Milestones(ads: 1)),
        new("rewards-milestones-ready", () => Milestones(ads: 9)),
        new("rewards-milestones-claimed", () => Milestones(ads: 14).Press("Claim").Wait(0.6f)),
        new("rewards-chests", () => Chests(keys: 2).Press("Chest").Press("Chest").Wait(0.6f)),
        new("rewards-chests-ready", () => Chests(keys: 3).Wait(0.6f)),
        new("rewards-chests-prize", () => Chests(keys: 1).Press("Chest").Press("+3 keys").WatchAd().Press("Chest").Wait(0.6f)),
        new("rewards-track", () => Track(showings: 0).Wait(1.2f)),
        new("rewards-track-coins", () => Track(showings: 1, () => PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, 3)).Wait(1.2f)),
        new("rewards-track-earned", () => Track(showings: 2).Wait(4)),
        new("rewards-track-owned", () => Track(showings: 2, () => PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, 3)).Wait(4)),
    ];

    /// <summary>
    /// Works for days 0 to 6 only, because it goes through the lobby's Daily button; the finished
    /// week is reached from the shop instead. The offer that meets the player at level 2 has to be
    /// declined before that button can be pressed.
    /// </summary>
    private static Play Calendar(int day) =>
        Play.FromLevel(2, () => ClaimUpTo(day)).Press("No thanks").Press("Daily").Wait(0.6f);

    /// <summary>
    /// Leaves the given day itself unclaimed. Days count from zero, so 3 marks days 0, 1 and 2 and
    /// leaves day 3 ready, 0 marks none, and 7 marks the whole week.
    /// </summary>
    private static void ClaimUpTo(int day)
    {
        PlayerDataManager.SetDayCount(day);
        for (int earlier = 0; earlier < day; earlier++)
            PlayerDataManager.SetDailyRewardClaimed(earlier);
    }

    /// <summary>
    /// Opens the chest popup directly, with the first row of the end-game rewards, instead of
    /// winning a level to get there.
    /// </summary>
    private static Play Chests(int keys) => Play.FromLevel(1, () => PlayerDataManager.SetKey(keys))
        .Do(game => game.Ui.OpenPopupChestKey(RewardTables.EndGame.Datas[0]));

    /// <summary>
    /// The key is written out here, so it must match the one under which the game counts watched
    /// ads.
    /// </summary>
    private static Play Milestones(int ads) => Play.FromLevel(2, () => Prefs.SetInt("_FORCED_AD_WATCHED", ads))
        .Press("No thanks").Press("Prizes").Wait(0.6f);

    /// <summary>
    /// The extra preparation runs after the count of showings is saved and before the popup is
    /// made, so the popup sees both.
    /// </summary>
    private static Play Track(int showings, Action? prepare = null) => Play.FromMenu(() =>
    {
        PlayerDataManager.SetProcessReceiveRewardEndGame(showings);
        prepare?.Invoke();
    }).Do(game => game.AddRewardTrackPopup().Show(true));
}

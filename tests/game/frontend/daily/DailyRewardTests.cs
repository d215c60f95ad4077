/*
 * Plays the daily calendar and the ad milestones through the real menus, pressing buttons by name
 * and then reading coins, worn skins and open screens. Play builds a game at a chosen level, and
 * an optional step before launch plants saved values, some of them out of range. Skipping time and
 * relaunching stand in for days passing, so these tests also cover what is saved. Disposing the
 * game ends each run.
 */
namespace Pitch.Tests;

public class DailyRewardTests
{
    [Fact]
    public void A_week_pays_each_day_once_skips_none_for_days_missed_and_then_offers_nothing()
    {
        using var game = Play.FromLevel(2).Press("No thanks");
        string[] choices = ["Claim", "Claim x2", "Claim with coins", "Claim", "Claim", "Claim", "Claim"];
        foreach (string choice in choices)
        {
            game.Press("Daily").Press(choice).SitThroughAds().Press("Close");
            Assert.False(game.Ui.UiMainLobby.sideButtons.notiDailyReward.IsOn);
            // Three days pass between claims, yet the next relaunch offers the following day of
            // the calendar, not one three days on.
            game.Skip(TimeSpan.FromDays(3)).Relaunch().Press("No thanks");
        }

        // That makes 1750 coins, with the 200 of the second claim doubled because it was taken as
        // x2.
        Assert.Equal(100 + 2 * 200 + 300 + 350 + 600, game.Coins);
        Assert.Equal(4, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball));
        Assert.Equal(5, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair));
        game.Ui.UiDailyReward.Show(true);
        game.Wait(1);
        Assert.Equal(["Close"], Play.PressableButtons().Select(button => button.Node.Name));
        Assert.All(game.Ui.UiDailyReward.arrItems, day => Assert.True(day.imgClaimed.IsOn));
    }

    [Fact]
    public void A_day_pays_once_even_when_a_video_for_it_ends_after_the_claim()
    {
        using var game = Play.FromLevel(2, () => PlayerDataManager.SetDayCount(-5)).Press("No thanks");
        game.Press("Daily").Press("Claim x2");
        // The handler is called directly while the x2 video is still pending, so the plain claim
        // lands first. The video then ends on a day already paid, and the total must stay at 100.
        game.Ui.UiDailyReward.OnClickBtnClaim();
        game.WatchAd();

        Assert.Equal(100, game.Coins);
    }

    [Fact]
    public void A_saved_day_far_past_the_calendar_lights_no_dot()
    {
        using var game = Play.FromLevel(2, () => PlayerDataManager.SetDayCount(int.MaxValue)).Press("No thanks");
        Assert.False(game.Ui.UiMainLobby.sideButtons.notiDailyReward.IsOn);
    }

    [Fact]
    public void Level_four_opens_on_the_milestones_once_and_one_claim_grants_all_that_are_reached()
    {
        using var game = Play.FreshInstall(new Launch
        {
            Prepare = () =>
            {
                Play.SaveLevel(4);
                Prefs.SetInt("_FORCED_AD_WATCHED", 11);
            },
        });
        // The claim walks the milestones in their order, and stops at the first that is out of reach.
        var required = RewardTables.Milestones.arrRewards.Select(milestone => milestone.requiredAdWatched).ToList();
        Assert.Equal(required.Order(), required);
        game.Press("Claim");
        Assert.Equal((300, 11), (game.Coins, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Flag)));
        Assert.False(game.CanPress("Claim"));

        // The relaunch proves that the showing itself is saved, not only the claim.
        game.Press("Close").Until<UiChooseTeam>().Relaunch();
        Assert.False(game.Shows<UiForceAdSaving>());
    }

    [Fact]
    public void Closing_the_milestones_in_the_menu_opens_no_picker()
    {
        using var game = Play.FromMenu(() => Play.SaveLevel(4));
        game.Ui.UiForceAdSaving.Show(true);
        game.Press("Close");

        Assert.False(game.Shows<UiChooseTeam>());
    }
}

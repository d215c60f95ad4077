/*
 * Plays one fresh install from its first win to a relaunch on level three. The steps share one
 * game and build on the coins, balls and level left by those before them, so their order matters.
 */
namespace Pitch.Tests;

public sealed class NewcomerTests
{
    [Fact]
    public void A_newcomer_plays_through_picker_extra_balls_retry_bonus_and_collect()
    {
        using var game = Play.FreshInstall();
        Assert.False(game.Shows<UiChooseTeam>());
        game.Kick(degrees: 20, power: 0.9f).Until<UiWin>();
        Assert.False(game.Wait(1.5f).CanPress("Collect"));
        game.Press("Bonus");
        int coins = game.Coins;
        Assert.Equal(game.Ui.UiWin.forceBar.GetValue() * 100, coins);

        game.Press("Flag 2").WatchAd("rv_choose_team").Until<UiMainLobby>();
        Assert.Same(game.Ui.UiChooseTeam.picker.arrItem[1].imgFlag.Sprite, Play.Level.Player.PlayerFlag.currentFlag);

        game.RunOutOfBalls().Press("+3 balls").WatchAd("rv_add_ball").Frames(2);
        Assert.Equal(3, Play.Level.Player.ammo);
        Assert.False(game.ShowsText("OUT OF BALLS!") || game.CanPress("Retry"));

        game.RunOutOfBalls().Press("Retry").SkipAds().StartLevel();
        Assert.True(game.ShowsText("LEVEL 2"));

        // The bonus of the first win hid Home.
        Assert.True(game.Win().CanPress("Home"));
        game.Press("Collect").Wait(0.6f).SkipAds().StartLevel();
        Assert.True(game.ShowsText("LEVEL 3"));
        // The second win was collected without a bonus and adds 100 to the coins of the first.
        // Reading them after Relaunch shows that they were saved, not just held in memory.
        Assert.Equal(coins + 100, game.Relaunch().Coins);
        Assert.Equal(3, Play.Game.DataLevel.DisplayLevel);
    }
}

namespace Pitch.Tests;

public class EndGameRewardTests
{
    [Fact]
    public void The_third_showing_earns_the_reward_and_its_video_moves_the_track_on()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetCurrentIndexRewardEndGame(99));
        var popup = game.AddRewardTrackPopup();
        foreach (string percent in (string[])["33%", "66%"])
        {
            popup.Show(true);
            Assert.True(game.Wait(1.2f).ShowsText(percent));
            game.Press("Continue");
        }
        popup.Show(true);
        game.Press("Get it").WatchAd();

        Assert.True(RewardTables.EndGame.Datas[0].IsOwned);
        Assert.Equal(1, PlayerDataManager.GetCurrentIndexRewardEndGame());
        Assert.Equal(0, PlayerDataManager.GetProcessReceiveRewardEndGame());
    }

    [Fact]
    public void Chests_pay_coins_for_keys_and_the_first_after_a_video_holds_the_prize()
    {
        using var game = Play.FromLevel(1, () => PlayerDataManager.SetKey(1));
        var prize = RewardTables.EndGame.Datas[0];
        game.Ui.OpenPopupChestKey(prize);

        game.Press("Chest").Press("Chest");
        Assert.True(game.ShowsText("Not Enough Key"));
        Assert.InRange(game.Coins, 100, 249);

        game.Press("OK").Press("+3 keys").WatchAd().Press("Chest").Press("Close");
        Assert.True(prize.IsOwned);
        Assert.Equal(0, PlayerDataManager.GetKey());
    }
}

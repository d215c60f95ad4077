/*
 * Checks the timed gift on the main menu: how long it makes the player wait, what it pays in coins
 * or hair, and what a video adds. The saved step and last collection time drive the countdown, so
 * tests write those two values and read the label or the Gift button back. OpenGift brings up the
 * popup, with a hair in it where asked. Reward checks then compare the profile with what the popup
 * showed.
 */
namespace Pitch.Tests;

public class GiftTests
{
    [Theory]
    [InlineData(1, 299, "00:01")]
    [InlineData(1, 300, "COLLECT")]
    [InlineData(2, 300, "05:00")]
    [InlineData(int.MaxValue, 60, "59:00")]
    [InlineData(-1, 60, "04:00")]
    public void The_wait_grows_by_five_minutes_a_gift_up_to_an_hour(int step, int secondsAgo, string text)
    {
        // The wait is five minutes times the step, held between 5 and 60 minutes, less the time
        // gone by. Step 2 after 300 seconds leaves 600 - 300, or 05:00; step -1 counts as 5
        // minutes and leaves 04:00 after 60 seconds; the largest int counts as an hour and leaves
        // 59:00.
        using var game = Play.FromMenu(() => PlayerDataManager.SetNumberTakeIdleReward(step));
        PlayerDataManager.SetLastTimeTakeReward($"{Clock.Now.AddSeconds(-secondsAgo)}");
        Assert.Equal(text, game.Frames().Ui.UiMainMenu.txtCooldown.Text);
        Assert.Equal(text == "COLLECT", game.CanPress("Gift"));
    }

    [Fact]
    public void An_unreadable_time_leaves_the_gift_ready_and_a_new_day_shortens_the_wait()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetLastTimeTakeReward("garbage"));
        game.Press("Gift").Press("Collect");
        Assert.False(game.Frames().CanPress("Gift"));

        // A step of 9 would mean 45 minutes; the first launch on a later day puts it back to 1.
        PlayerDataManager.SetNumberTakeIdleReward(9);
        game.Skip(TimeSpan.FromDays(1)).Relaunch();
        Assert.Equal(1, PlayerDataManager.GetNumberTakeIdleReward());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Coins_are_paid_once_and_doubled_by_a_video(bool watches, int times)
    {
        using var game = Play.FromMenu().OpenGift();
        var gift = game.Ui.uiIdleReward;
        int offered = int.Parse(gift.txtCoinReward.Text);
        if (watches)
            Assert.True(game.Press("X2 Collect").WatchAd("BuyAds").CanPress("Collect"));
        // The second click goes to the place where the button was, so it catches both a double
        // payment and a press falling through to the menu.
        game.Press(gift.btnCollect).Click(gift.btnCollect.Node.Position).Wait(1);

        Assert.Equal((offered * times, 2), (game.Coins, PlayerDataManager.GetNumberTakeIdleReward()));
        Assert.True(game.CanPress("Play"));
    }

    [Fact]
    public void Without_a_video_the_gift_can_still_be_collected()
    {
        using var game = Play.FromMenu().WithoutAds().OpenGift(isHair: true);
        game.Press("Get skin").Press("OK").Press("Collect 200");
        Assert.Equal(200, game.Coins);
    }

    [Fact]
    public void A_hair_can_be_declined_or_had_for_a_video_until_none_is_left()
    {
        using var game = Play.FromMenu().OpenGift(isHair: true).Press("Close");
        // Declining uses the gift up as collecting does, and game time must run at full speed
        // again.
        Assert.Equal((1f, false), (Clock.TimeScale, game.Frames().CanPress("Gift")));

        // The icon is kept before the claim so that the hair worn afterwards can be matched with
        // the one offered.
        var offered = game.OpenGift(isHair: true).Ui.uiIdleReward.icon.Sprite;
        game.Press("Get skin").WatchAd();
        int worn = PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair);
        Assert.Same(offered, PlayerDataManager.Instance.DataTextureSkin.hairIcons[worn]);
        Assert.Equal(0, game.Coins);

        var hairs = PlayerDataManager.Instance.dataShopSkin.GetDataShop(TypeEquipment.Hair);
        // Hairs flagged SPIN stay locked here, and GetIdSkin must still answer NoHair, so the gift
        // does not hand those out.
        foreach (var hair in hairs.Where(hair => !hair.typeUnlock.HasFlag(TypeUnlockSkin.SPIN)))
            PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, hair.idSkin);
        Assert.Equal(UIIdleReward.NoHair, UIIdleReward.GetIdSkin());
    }

    [Fact]
    public void The_first_gift_box_holds_a_hair()
    {
        using var game = Play.FromMenu();
        var menu = game.Ui.UiMainMenu;
        menu.isFistOpen = true;
        // The routine is started directly, with the first-open flag set by hand, so no wait for
        // the gift box is needed.
        menu.StartRoutine(menu.ActionWatchVideo());
        game.WatchAd("video_reward_gift_box").Until<PopupRewardEndGame>();
        Assert.NotEqual(0, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair));
    }
}

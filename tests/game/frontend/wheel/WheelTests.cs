namespace Pitch.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_prize_paid_is_the_slot_under_the_pointer(int seed)
    {
        using var game = Play.FromMenu(launch: new Launch { Seed = seed }).OpenWheel().Press("Free spin").Wait(3.1f);

        var slots = game.Ui.LuckeyWheel.listItemRewards;
        var gift = RewardTables.Wheel.ListDataRewrds[slots.IndexOf(slots.MaxBy(slot => slot.Node.Position.Y)!)];
        Assert.Equal(gift.Amount, game.Coins);
        Assert.Equal(gift.Item != null, game.Shows<PopupRewardEndGame>());
        if (gift.Item is { } item)
            Assert.Equal(item.Id, PlayerDataManager.GetIdEquipSkin(item.Type));
    }

    [Fact]
    public void The_free_spin_comes_back_after_half_an_hour_counted_while_paused_too_or_when_its_time_is_unreadable()
    {
        using var game = Play.FromMenu().OpenWheel().Press("Free spin").FinishSpin();
        var clock = game.Ui.LuckeyWheel.txtClockFreeSpin;
        int left = SecondsOn(clock);
        Assert.InRange(left, 1795, 1797);
        GameManager.Instance.Pause();
        game.Wait(2);
        Assert.Equal(left - 2, SecondsOn(clock));
        GameManager.Instance.Resume();
        game.Press("Back").Skip(TimeSpan.FromSeconds(1785)).OpenWheel();
        Assert.False(game.CanPress("Free spin"));

        game.Press("Free spin").FinishSpin().Press("Back");
        PlayerDataManager.SetTimeLoginSpinFreeWheel("garbage");
        Assert.True(game.OpenWheel().CanPress("Free spin"));
    }

    [Fact]
    public void Five_video_spins_a_day_take_no_second_spin_while_turning_and_reach_the_milestones()
    {
        using var game = Play.FromMenu().OpenWheel();
        for (int day = 0; day < 2; day++)
        {
            for (int spin = 0; spin < 5; spin++)
            {
                game.Press("Spin").WatchAd();
                Assert.False(game.Reaches(() => game.CanPress("Free spin"), seconds: 2.5f));
                game.FinishSpin();
            }
            Assert.False(game.CanPress("Spin"));
            game.Press("Back").Skip(TimeSpan.FromDays(1)).OpenWheel();
        }

        Assert.All(RewardTables.Wheel.ListDataReceiveFrees, milestone => Assert.True(milestone.IsOwned));
        // The sixth and the ninth spin are fixed.
        Assert.True(RewardTables.Wheel.ListDataRewrds[0].Item!.IsOwned && RewardTables.Wheel.ListDataRewrds[2].Item!.IsOwned);
    }

    [Fact]
    public void Without_a_video_the_wheel_gives_up_after_two_seconds_and_spends_nothing()
    {
        using var game = Play.FromMenu(() => LocalKits.Current.Faults.NoFill.UnionWith([AdKind.Rewarded, AdKind.Interstitial]));
        game.OpenWheel().Press("Spin").Wait(1.8f);
        Assert.True(WaitingCanvas.Instance.isShow);

        game.Wait(0.4f);
        Assert.True(game.ShowsText("No Video!"));
        Assert.Equal(5, PlayerDataManager.GetNumberWatchDailyVideo());
    }

    // As in 29M 57S.
    private static int SecondsOn(Label clock) => int.Parse(clock.Text[..2]) * 60 + int.Parse(clock.Text[4..6]);
}

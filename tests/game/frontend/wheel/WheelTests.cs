/*
 * Spins the lucky wheel with fixed seeds and on a clock the tests can move, and checks what it
 * pays, when it may be spun again, and what survives closing the game. ThirdSpin starts a spin
 * that reaches a milestone, UntilStopped runs it to the frame that pays, and Outcome captures all
 * that a spin can change. Comparing two Outcomes is how an interrupted spin is held against a
 * finished one.
 */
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

        // The pointer is at the top, so the slot with the highest Y has won. Its index is used in
        // the reward table, which must therefore list the prizes in the same order as the slots.
        var slots = game.Ui.LuckeyWheel.listItemRewards;
        var gift = RewardTables.Wheel.ListDataRewrds[slots.IndexOf(slots.MaxBy(slot => slot.Node.Position.Y)!)];
        Assert.Equal(gift.Amount, game.Coins);
        Assert.Equal(gift.Item != null, game.Shows<PopupRewardEndGame>());
        if (gift.Item is { } item)
            Assert.Equal(item.Id, PlayerDataManager.GetIdEquipSkin(item.Type));
    }

    // Two spins are made before, so that this one reaches the first milestone.
    [Theory]
    [InlineData(1, "Free spin", false)]
    [InlineData(2, "Free spin", false)]
    [InlineData(3, "Free spin", false)]
    [InlineData(4, "Free spin", false)]
    [InlineData(5, "Free spin", false)]
    [InlineData(6, "Free spin", false)]
    [InlineData(1, "Spin", false)]
    [InlineData(3, "Spin", false)]
    [InlineData(1, "Free spin", true)]
    [InlineData(3, "Spin", true)]
    public void A_spin_that_the_game_is_closed_in_pays_at_the_next_launch_what_it_would_have_paid_once(
        int seed, string button, bool isInLastFrame)
    {
        Outcome paid;
        // This run is disposed before the second starts, because both work on the same static game
        // state. The same seed makes both draw the same prize.
        using (var game = ThirdSpin(seed, button))
            paid = Outcome.Of(isInLastFrame ? UntilStopped(game) : game.FinishSpin());

        using var closed = ThirdSpin(seed, button);
        if (isInLastFrame)
            UntilStopped(closed);
        else
            closed.Wait(LuckyWheel.TIME_ROTATE / 2);
        // The first launch has to pay the prize, and the two after it must change nothing, or the
        // Outcomes would differ. An item's popup is claimed so that it isn't left open.
        for (int launch = 0; launch < 3; launch++)
        {
            closed.Relaunch();
            if (closed.Shows<PopupRewardEndGame>())
                closed.Press("Claim");
            Assert.Equal(paid, Outcome.Of(closed));
        }
    }

    [Fact]
    public void The_free_spin_comes_back_after_half_an_hour_counted_while_paused_too_or_when_its_time_is_unreadable()
    {
        using var game = Play.FromMenu().OpenWheel().Press("Free spin").FinishSpin();
        var clock = game.Ui.LuckeyWheel.txtClockFreeSpin;
        int left = SecondsOn(clock);
        // Half an hour is 1800 s, and the spin itself has used up three to five of them, so the
        // count runs from its start.
        Assert.InRange(left, 1795, 1797);
        GameManager.Instance.Pause();
        game.Wait(2);
        Assert.Equal(left - 2, SecondsOn(clock));
        GameManager.Instance.Resume();
        // Between 8 and 10 seconds remain after this: 1795 to 1797, less 2 for the pause and 1785
        // skipped. The button is still shut, and the next Press has to wait them out.
        game.Press("Back").Skip(TimeSpan.FromSeconds(1785)).OpenWheel();
        Assert.False(game.CanPress("Free spin"));

        game.Press("Free spin").FinishSpin().Press("Back");
        PlayerDataManager.SetTimeLoginSpinFreeWheel("garbage");
        Assert.True(game.OpenWheel().CanPress("Free spin"));
    }

    [Fact]
    public void Five_video_spins_a_day_take_no_second_spin_while_turning_and_reach_the_milestones()
    {
        // Two days of five videos make ten spins, enough for all the milestones. The free spin is
        // never used, so it would be ready at any time; that it can't be pressed for 2.5 s shows
        // the turning wheel locks it.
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
        // Neither kind of ad can be filled, so the request finds nothing to show. The waiting
        // screen is still up at 1.8 s and has given way to the message by 2.2 s.
        using var game = Play.FromMenu(() => LocalKits.Current.Faults.NoFill.UnionWith([AdKind.Rewarded, AdKind.Interstitial]));
        game.OpenWheel().Press("Spin").Wait(1.8f);
        Assert.True(WaitingCanvas.Instance.isShow);

        game.Wait(0.4f);
        Assert.True(game.ShowsText("No Video!"));
        Assert.Equal(5, PlayerDataManager.GetNumberWatchDailyVideo());
    }

    /// <summary>
    /// Returns with the wheel still turning. A paid spin starts only after its video, so that one
    /// is watched first. The caller disposes the game.
    /// </summary>
    private static Play ThirdSpin(int seed, string button)
    {
        var game = Play.FromMenu(() => PlayerDataManager.SetNumberWatchVideoSpin(2), new Launch { Seed = seed });
        game.OpenWheel().Press(button);
        return button == "Spin" ? game.WatchAd() : game;
    }

    // The frame in which the wheel stops and pays.
    private static Play UntilStopped(Play game) => game.Until(() => game.Ui.LuckeyWheel.btnBack.IsInteractable);

    // As in 29M 57S.
    private static int SecondsOn(Label clock) => int.Parse(clock.Text[..2]) * 60 + int.Parse(clock.Text[4..6]);

    /// <summary>
    /// Records compare field by field, so the owned items are joined into one string; a list would
    /// be compared by reference and never match.
    /// </summary>
    private sealed record Outcome(
        int Coins, int Spins, bool IsFreeSpinReady, string FreeSpinTime, int VideoSpinsLeft, string Owned, int RewardTrack)
    {
        public static Outcome Of(Play game) => new(
            game.Coins,
            PlayerDataManager.GetNumberWatchVideoSpin(),
            PlayerDataManager.GetFreeSpin(),
            PlayerDataManager.GetTimeLoginSpinFreeWheel(),
            PlayerDataManager.GetNumberWatchDailyVideo(),
            string.Join(" ", RewardTables.Wheel.ListDataRewrds.Select(slot => slot.Item).Concat(RewardTables.Wheel.ListDataReceiveFrees)
                .Where(item => item is { IsOwned: true })),
            PlayerDataManager.GetCurrentIndexRewardEndGame());
    }
}

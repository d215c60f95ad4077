/*
 * Plays the way from the stake screen through a match to its payout, and checks coins, counts,
 * sounds and what stays on screen. The sums rest on a purse of 1000 coins and a lowest stake of
 * 100, so a match begun with the defaults leaves 900. EndMatchAt forces a final score, after which
 * the buttons of the result screen decide the payout. AssertNothingIsLeft is shared by the tests
 * that break a match off.
 */
namespace Pitch.Tests;

/// <summary>The way into a match, and the coins that come out of it.</summary>
public sealed class StakeTests
{
    /// <summary>
    /// 250 coins pay the stake exactly and leave none; 249 are one short and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(250, 0, true)]
    [InlineData(249, 249, false)]
    public void A_match_starts_only_if_the_stake_can_be_paid(int coins, int left, bool starts)
    {
        using var game = Play.AtStakes(prepare: () => PlayerDataManager.SetGold(coins));
        // The extra click repeats the press at the same spot. With 250 coins, a second attempt to
        // pay would find an empty purse and bring up the notice.
        game.Press("Stake 250").Press("PLAY").Click(Pointer.Position);
        Assert.Equal(!starts, game.ShowsText("NOT ENOUGH COIN!"));
        Assert.Equal(starts, game.Reaches(game.Shows<UiPvpLobby>, seconds: 2));
        Assert.Equal(left, game.Coins);
    }

    [Fact]
    public void The_stake_screen_always_opens_on_the_lowest_stake_and_clears_the_notice()
    {
        using var game = Play.AtStakes().Press("Stake 500").Press("Close");
        Assert.False(PlayerDataManager.IsVersusNotiAvailable());
        game.Press("VS").Press("PLAY");
        Assert.Equal(900, game.Coins);
    }

    [Fact]
    public void The_stands_are_heard_while_the_team_is_picked_before_the_first_turn()
    {
        using var game = Play.AtStakes().Press("PLAY").Until<UiPvpChooseTeam>().Wait(2);
        Assert.Contains("murmur", game.Audio.Sounding);
        Assert.DoesNotContain("stadium", game.Audio.Sounding);
    }

    /// <summary>
    /// A first match takes arena 0 whatever the count, and a negative count also ends at arena 0.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0)]
    [InlineData(false, 3, 3)]
    [InlineData(false, -7, 0)]
    public void The_count_of_matches_picks_the_arena(bool isFirstMatch, int played, int arena)
    {
        // The preferences are set in prepare because the arena is already chosen by the time
        // InMatch returns.
        using var game = Play.InMatch(prepare: () =>
        {
            Prefs.SetInt("FIRST_TIME_PVP", isFirstMatch ? 0 : 1);
            Prefs.SetInt("NUMBER_OF_PLAY_PVP", played);
        });
        Assert.Equal($"Arena {arena}", Play.Match.LevelManager.Node.Name);
        Assert.False(PlayerDataManager.GetFirstTimePvp());
    }

    [Fact]
    public void A_flag_bought_with_a_video_goes_on_the_players_goal()
    {
        using var game = Play.AtStakes().Press("PLAY").Until<UiPvpChooseTeam>();
        var dealt = Play.Match.playerGoal.GoalFlag.currentFlag;
        game.Press("Flag 2").WatchAd("rv_pvp_choose_team").UntilTurn();
        // OfType drops nulls, so three distinct sprites also prove that no flag is missing.
        Sprite?[] flags = [dealt, Play.Match.playerGoal.GoalFlag.currentFlag, Play.Match.enemyGoal.GoalFlag.currentFlag];
        Assert.Equal(3, flags.OfType<Sprite>().Distinct().Count());
        Assert.All([Play.Match.playerGoal.GoalFlag, Play.Match.enemyGoal.GoalFlag], GoalTests.AssertReadsRightWayUp);
    }

    [Fact]
    public void A_rematch_is_free_and_a_win_pays_twice_the_stake_once()
    {
        using var game = Play.AtStakes().Press("Stake 250").Press("PLAY").KickOff().EndMatchAt(0, 1);
        game.Press("RETRY").SkipAds().KickOff();
        Assert.Equal((750, (0, 0)), (game.Coins, Play.Score));

        // The second click would pay again if the button still took it: 750 + 2 * 250 is 1250, and
        // a double payment would give 1750.
        game.EndMatchAt(2, 1).Press("CONTINUE").Click(Pointer.Position).SkipAds().Until<UiChooseTeam>();
        Assert.Equal(1250, game.Coins);
        Assert.Equal((2, 1), (PlayerDataManager.GetNumberOfPlayPvp(), PlayerDataManager.GetNumberOfWinPvp()));
        Assert.Equal(
            ["pvp_started_", "pvp_played_", "pvp_started_", "pvp_played_", "pvp_won_"],
            game.Events.Where(name => name.StartsWith("pvp_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_video_multiplies_the_winnings_and_the_bar_runs_again_after_the_next_win()
    {
        // Skipping the video must pay nothing yet, so the purse still holds 900.
        using var game = Play.InMatch().EndMatchAt(1, 0).Press("Collect").SkipAds();
        Assert.Equal(900, game.Coins);
        var bar = game.Ui.UiPvpWin.forceBar;
        game.Press("Collect").WatchAd("rv_pvp_win_x_coin").StartLevel();
        // The bar is read after the payment, so it must have stood still since the press for the
        // sum to agree.
        Assert.Equal(900 + 200 * bar.GetValue(), game.Coins);

        game.Press("VS").Press("PLAY").SkipAds().KickOff().EndMatchAt(1, 0);
        int first = bar.GetValue();
        Assert.True(game.Reaches(() => bar.GetValue() != first, seconds: 3));
    }

    [Fact]
    public void Every_draw_pays_half_back_and_extra_time_keeps_the_score()
    {
        // Half the stake of 100 comes back at each draw: 900, then 950, then 1000 after extra
        // time, which also counts as a second match.
        using var game = Play.InMatch().EndMatchAt(1, 1);
        Assert.Equal(950, game.Coins);
        game.Press("EXTRA TIME").WatchAd("rv_pvp_add_time").UntilTurn().Wait(0.5f);
        Assert.Equal((1, 1), Play.Score);
        Assert.True(game.ShowsText("01:29"));

        game.EndMatchAt(1, 1);
        Assert.Equal((1000, 2), (game.Coins, PlayerDataManager.GetNumberOfPlayPvp()));
    }

    [Fact]
    public void Giving_up_pays_nothing_counts_nothing_and_leaves_nothing_behind()
    {
        // This runs into the last three seconds of a 20 second turn, so a clock warning that
        // outlived the match would be noticed below.
        using var game = Play.InMatch().Wait(17.2f);
        // Let go over the button, the drag stays armed and the camera goes on trembling.
        game.Pull(Play.AimPoint, game.Ui.UiPvpIngame.BtnSetting.Node.Position).Release(Pointer.Position);
        // The trembling has to be on before leaving, or its absence afterwards would prove
        // nothing.
        Assert.True(Play.Game.FeelManager.arrFeedbacks[0].IsPlaying);
        game.Press("Home").SkipAds();
        Assert.DoesNotContain("clock_warning", game.Audio.Sounding);

        AssertNothingIsLeft(game.Until<UiChooseTeam>());
        Assert.Equal((900, 0), (game.Coins, PlayerDataManager.GetNumberOfPlayPvp()));
    }

    [Fact]
    public void A_scene_change_in_the_middle_of_a_celebration_leaves_nothing_behind()
    {
        using var game = Play.InMatch().PutBallIn(Play.Match.enemyGoal).Wait(1);
        Play.Game.LoadLevel();
        AssertNothingIsLeft(game.Until<UiChooseTeam>());
    }

    [Fact]
    public void The_search_for_an_opponent_can_be_cancelled_and_otherwise_ends_in_the_campaign()
    {
        using var game = Play.FromMenu();
        game.Ui.UiFindingTimer.Show(true);
        // An uncancelled search ends within 0.9 + 1.5 = 2.4 s, so 3 s is long enough to show that
        // it stopped.
        game.Press("CANCEL").Wait(3);
        Assert.True(game.Shows<UiSelectMode>() && Play.Game.gameMode == GameMode.DECIDING);

        game.Ui.UiSelectMode.Show(false);
        game.Ui.UiFindingTimer.Show(true);
        Assert.True(game.Wait(0.9f).ShowsText("00:00"));
        Assert.True(game.Reaches(game.Shows<UiChooseTeam>, seconds: 1.5f));
    }

    private static void AssertNothingIsLeft(Play game)
    {
        // Waiting first also catches whatever a delayed call brings up just after the change of
        // scene.
        game.Wait(1.1f);
        Assert.DoesNotContain(
            Scenes.FindActive<UICanvas>(),
            screen => screen is UiPvpIngame or UiPvpTimer or UiTurnBanner or UiPvpBooster or UiPlayerInfo);
        Assert.False(game.Ui.minimap.IsOn || game.Ui.PopupGoal.IsOn || Play.Game.FeelManager.arrFeedbacks[0].IsPlaying);
        Assert.Empty(game.Audio.Sounding.Intersect(["stadium", "crowd_roar"]));
    }
}

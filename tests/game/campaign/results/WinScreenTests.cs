/*
 * Checks the win screen: the bonus bar, the choices and their ads, and that a win is paid once
 * even if the game is closed. Tests reach the screen with Win or by a real kick, act on the bar or
 * the buttons, and compare coins, level and saved values. Time matters, since Collect opens about
 * a second after the screen does and the bar's handle keeps moving until it is stopped. The tests
 * with Relaunch start the game again from what was saved.
 */
namespace Pitch.Tests;

public sealed class WinScreenTests
{
    /// <summary>
    /// 149 and 150 mark the edge between the zones for 2 and 3. Places off the bar, such as -30 and
    /// 2000, count as the nearest end zone.
    /// </summary>
    [Theory]
    [InlineData(-30, 2)]
    [InlineData(149, 2)]
    [InlineData(150, 3)]
    [InlineData(375, 5)]
    [InlineData(599, 3)]
    [InlineData(750, 2)]
    [InlineData(2000, 2)]
    public void The_bonus_pays_what_the_button_shows_for_the_zone_under_the_handle(float handleX, int multiplier)
    {
        using var game = Play.InLevel(2).Win().Wait(0.5f);
        var bar = game.Ui.UiWin.forceBar;
        // The bar is stopped first, or the next frame would move the handle away from where it is
        // put.
        bar.StopRunning();
        bar.handle.LocalPosition = new Vector2(handleX, 0);
        Assert.True(game.Frames().ShowsText($"+{multiplier}00"));
        game.Press("Bonus").WatchAd("rv_win_x5_coin").Until<UiChooseTeam>();
        Assert.Equal(multiplier * 100, game.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_zone_holds_the_needle_long_enough_to_aim_for(bool isVersus)
    {
        using var game = isVersus ? Play.InMatch().EndMatchAt(1, 0).Until<Ui_PvpWin>() : Play.InLevel(2).Win();
        var bar = isVersus ? game.Ui.UiPvpWin.forceBar : game.Ui.UiWin.forceBar;
        var passes = new List<(int Zone, int Frames)>();
        // Watches for eight seconds and joins frames in the same zone into one pass, so zones 1,
        // 1, 1, 2 become (1, 3) and (2, 1).
        for (int frame = 0; frame < 8 * game.FrameRate; frame++)
        {
            game.Frames();
            int zone = bar.Zone;
            if (passes.Count > 0 && passes[^1].Zone == zone)
                passes[^1] = (zone, passes[^1].Frames + 1);
            else
                passes.Add((zone, 1));
        }

        Assert.Equal([2, 3, 5, 3, 2], bar.values);
        Assert.Equal(5, passes.Select(pass => pass.Zone).Distinct().Count());
        // The first and the last pass are cut short by the watch, not by the needle.
        Assert.All(passes[1..^1], pass => Assert.True(pass.Frames >= 0.4f * game.FrameRate, $"zone {pass.Zone}: {pass.Frames} frames"));
    }

    [Theory]
    [InlineData("Collect", GameMode.SINGLE)]
    [InlineData("Home", GameMode.DECIDING)]
    public void The_first_choice_locks_the_others(string first, GameMode leadsTo)
    {
        // Waits until Collect is open as well, so that it can be pressed first and its closing
        // afterwards means something.
        using var game = Play.InLevel(2).Win().Wait(1.1f);
        var win = game.Ui.UiWin;
        game.Press(first);
        Assert.DoesNotContain(new[] { "Collect", "Home", "Bonus" }, game.CanPress);
        // Clicks at the buttons' places and a reward granted by hand must both come to nothing: no
        // ad opens and the coins stay at 100.
        foreach (var button in new[] { win.btnHome, win.btnCollectGold, win.btnX3Coin })
            game.Click(button.Node.Position);
        Assert.Null(game.Ad);
        win.OnRewardVideo();
        game.Wait(0.6f).SkipAds().Wait(1);
        Assert.Equal((100, leadsTo, 2), (game.Coins, Play.Game.gameMode, Scenes.Loaded.Count));
    }

    [Theory]
    [InlineData("Collect", "inter_endgame_win")]
    [InlineData("Home", "end_game_win")]
    [InlineData("Bonus", "rv_win_x5_coin")]
    public void Each_way_out_shows_one_ad_of_its_own(string button, string placement)
    {
        using var game = Play.InLevel(2).Wait(61).Win().Press(button).WatchAd(placement);
        // After the ad has been watched, two more seconds must bring no second one.
        Assert.False(game.Reaches(() => game.Ad != null, seconds: 2));
    }

    [Fact]
    public void Each_opening_holds_collect_back_for_a_second_and_starts_the_bar_again()
    {
        using var game = Play.InLevel(2, Pitches.With());
        var handle = game.Ui.UiWin.forceBar.handle;
        for (int win = 0; win < 2; win++)
        {
            game.Win();
            // On the second win this shows that the handle starts again from the left and does not
            // go on from where it stood.
            Assert.True(handle.LocalPosition.X < 30);
            Assert.False(game.Wait(0.9f).CanPress("Collect"));
            Assert.True(handle.LocalPosition.X > 250);
            Assert.True(game.Wait(0.2f).CanPress("Collect"));
            // Goes on to the next level in the same run, so the second round opens the screen
            // again without a relaunch.
            game.Press("Bonus").WatchAd().Until<UiChooseTeam>().StartLevel();
        }
    }

    [Theory]
    [InlineData(1, "", 100)]
    [InlineData(2, "", 100)]
    [InlineData(2, "Bonus", 100)]
    [InlineData(2, "Bonus video", 500)]
    [InlineData(2, "Collect", 100)]
    public void A_win_screen_that_the_game_is_closed_on_pays_once_by_the_next_launch(int level, string done, int coins)
    {
        using var game = Play.InLevel(level).Win().Wait(1.1f);
        var bar = game.Ui.UiWin.forceBar;
        bar.StopRunning();
        // Places the handle in the zone for 5, so a bonus watched to the end pays 500 and one cut
        // off during the video pays 100.
        bar.handle.LocalPosition = new Vector2(375, 0);
        _ = done switch
        {
            "Bonus" => game.Press("Bonus").Until(() => game.Ad != null, "the video"),
            "Bonus video" => game.Press("Bonus").WatchAd(),
            "Collect" => game.Press("Collect"),
            _ => game,
        };
        // Further launches repeat the check, because a payment left marked as owed would be made
        // again on the second or third.
        for (int launch = 0; launch < 3; launch++)
            Assert.Equal((coins, level + 1), (game.Relaunch().Coins, Play.Game.DataLevel.DisplayLevel));
    }

    // From the goal on, a close or a kill keeps the win: the celebration, the win screen's opening and the half second
    // after it, in which the reward track's gain used to be saved.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1.4f)]
    [InlineData(2, 0)]
    [InlineData(2, 1.4f)]
    [InlineData(2, 3.3f)]
    [InlineData(2, 3.5f)]
    public void A_game_closed_after_the_goal_counts_the_level_won_and_pays_once(int level, float seconds)
    {
        using var game = Play.InLevel(level, Pitches.With());
        game.Kick(25, 0.95f).Until(() => Play.Level.IsEndgaming, "the goal").Wait(seconds);
        // This run advances the level as it did, once its win screen opens.
        bool isScreenOpen = seconds > 3.35f;
        Assert.Equal((isScreenOpen ? level + 1 : level, isScreenOpen), (Play.Game.DataLevel.DisplayLevel, game.Shows<UiWin>()));
        // A first win's set-up comes as its screen opens or, closed before that, at the next launch.
        for (int launch = 0; launch < 3; launch++)
        {
            game.Relaunch();
            // The progress must be 25 at each launch: neither lost by closing early nor added
            // twice.
            int progress = PlayerDataManager.GetProgressEndgameReward();
            Assert.Equal((100, level + 1, 25), (game.Coins, Play.Game.DataLevel.DisplayLevel, progress));
            var menu = game.Ui.UiMainMenu;
            Assert.Equal((true, "YOU", TutorialStep.FirstPlay), (menu.IsShow, menu.txtName.Text, Tutorial.Step));
        }
    }

    [Fact]
    public void A_video_that_is_closed_early_leaves_every_choice_open()
    {
        using var game = Play.InLevel(2).Win().Press("Bonus");
        game.Until(() => game.Ad != null).SkipAds().Press("Collect");
        Assert.Equal(100, game.Coins);
    }

    /// <summary>
    /// Bonus moves step 3 on to 4 and Home moves step 4 on to 5. At the other's step, each leaves
    /// the number as it was.
    /// </summary>
    [Theory]
    [InlineData("Bonus", 3, 4)]
    [InlineData("Bonus", 4, 4)]
    [InlineData("Home", 3, 3)]
    [InlineData("Home", 4, 5)]
    public void A_button_passes_only_its_own_tutorial_step(string button, int step, int next)
    {
        using var game = Play.InLevel(1).Win();
        // The step is written after the win, right before the press, so a change in it comes from
        // the button.
        Prefs.SetInt(SaveKeys.TutorialStep, step);
        game.Press(button);
        Assert.Equal(next, Prefs.GetInt(SaveKeys.TutorialStep));
    }

    /// <summary>
    /// Level 3 is too early, level 4 asks and stores 1, and at level 5 a stored 1 keeps the popup
    /// away.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(4, 0, true)]
    [InlineData(5, 1, false)]
    public void A_rating_is_asked_for_once_from_the_fourth_level(int level, int askedBefore, bool isAsked)
    {
        using var game = Play.InLevel(level, Pitches.With());
        Prefs.SetInt(SaveKeys.ShowRate, askedBefore);
        game.Win().Wait(1);
        Assert.Equal(isAsked, Scenes.FindActive<PopupRateGame>().Count == 1);
        Assert.Equal(isAsked ? 1 : askedBefore, Prefs.GetInt(SaveKeys.ShowRate));
    }
}

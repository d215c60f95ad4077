/*
 * Covers the main menu and the screens reached from it: the way back to a match, the backdrop, the
 * idling footballer, the player's name, the settings, the coin counter and the rating prompt. Most
 * tests start from FromMenu, act through named buttons or typed keys, and then read the live
 * interface. Where a value must last, the game is relaunched and the screen read again. Animation
 * and counter tests step through frames or short waits, since they judge what is shown partway.
 */
namespace Pitch.Tests;

public class MainMenuTests
{
    [Theory]
    [InlineData("Play", "Back")]
    [InlineData("Settings", "Close")]
    [InlineData("Settings", "Home")]
    [InlineData("Profile", "Close")]
    [InlineData("House", "Back")]
    [InlineData("Shop", "Back")]
    [InlineData("Wheel", "Back")]
    [InlineData("Gift", "Collect")]
    public void Every_screen_leads_back_to_play(string open, string close)
    {
        // An hour is the longest wait for a gift, so the Gift row finds its button ready.
        using var game = Play.FromMenu().Skip(TimeSpan.FromHours(1));
        game.Press(open).Press(close).Press("Play").Press("Campaign").StartLevel();
        // Normal time and exactly two loaded scenes show that the closed screen left neither a
        // pause nor a scene behind.
        Assert.Equal((1f, 2), (Clock.TimeScale, Scenes.Loaded.Count));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 2)]
    [InlineData(25, 1)]
    [InlineData(40, 0)]
    [InlineData(41, 1)]
    public void The_backdrop_follows_the_campaign(int level, int backdrop)
    {
        // The levels sit on both sides of a change: 10 and 11 differ, as do 40 and 41, and level
        // 40 is back at the backdrop of level 10.
        using var game = Play.FromMenu(() => Play.SaveLevel(level));
        Assert.Same(MainMenuManager.instance!.listBG[backdrop], MainMenuManager.instance.background.Sprite);
    }

    [Fact]
    public void The_footballer_idles_ten_seconds_at_a_time_between_three_of_something_else()
    {
        using var game = Play.FromMenu();
        var lobby = MainMenuManager.instance!;
        // With one pastime beside the idle, a draw that could fall on the idle would show within a few cycles.
        lobby.lstAnim = [lobby.lstAnim[0], lobby.lstAnim[^1]];
        var runs = new List<(AnimationClip? Clip, int Frames)>();
        // Three minutes at 60 frames a second. Neighbouring frames with the same clip are merged
        // into one run, so a run's frame count divided by 60 is its length in seconds.
        for (int frame = 0; frame < 3 * 60 * 60; frame++)
        {
            game.Frames();
            var clip = lobby.skeletonAnimation.Track(0).Clip;
            if (runs.Count > 0 && runs[^1].Clip == clip)
                runs[^1] = (clip, runs[^1].Frames + 1);
            else
                runs.Add((clip, 1));
        }

        // The first and the last run are cut by the start and the end of the three minutes.
        var whole = runs[1..^1];
        // Ten seconds of idling and three of a pastime make a cycle of 13, and 180 / 13 is about
        // 13.8, so 13 or 14 whole pastimes fit.
        Assert.InRange(whole.Count(run => run.Clip != lobby.lstAnim[0]), 13, 14);
        Assert.All(whole, run => Assert.InRange(run.Frames / 60f, run.Clip == lobby.lstAnim[0] ? 9.9f : 2.9f, run.Clip == lobby.lstAnim[0] ? 10.1f : 3.1f));
    }

    [Theory]
    [InlineData(TutorialStep.Done)]
    [InlineData(TutorialStep.WinBonus)]
    public void The_mode_screens_footballer_stands_on_his_podium_clear_of_the_cards_and_the_banner(TutorialStep step)
    {
        using var game = Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)step)).Press("Play").Wait(1);
        var frame = new DrawnFrame();
        var figure = frame.FigureAreas();
        var podium = frame.AreasOf(Art.Get("scenery/results/podium"), Display.Bounds).Single().Area;
        var mode = game.Ui.UiSelectMode;
        Rect[] cards = [mode.singleBtn.Node.ScreenArea(mode.singleBtn.Size), mode.multiBtn.Node.ScreenArea(mode.multiBtn.Size)];

        // The lowest edge among the figure's drawn pictures is taken as his feet, which must fall
        // within the podium's height.
        float feet = figure.Min(area => area.Min.Y);
        Assert.InRange(feet, podium.Min.Y, podium.Max.Y);
        Assert.All(figure, part => Assert.False(cards.Any(part.Overlaps), $"a picture of the footballer at {part} meets a card"));
        Assert.True(podium.Min.Y >= Display.Bounds.Min.Y + LocalBanner.StripHeight, "the podium stands in the banner's strip");
    }

    [Fact]
    public void A_name_of_up_to_fourteen_characters_is_saved_intact()
    {
        // Three backspaces clear "YOU", and the text typed is 15 characters long, one too many.
        // Save must refuse it and keep the old name rather than cut it short.
        using var game = Play.FromMenu().Press("Profile").Wait(1).Type("\b\b\bЮля Ωμέγα 足球ab!").Press("Save");
        Assert.True(game.Ui.uiProfile.objNotVerified.IsActive);
        Assert.Equal("YOU", Prefs.GetString(SaveKeys.PlayerName));

        // Removing the "!" leaves 14 characters, and Enter saves them and closes the profile.
        game.Type("\b\r");
        Assert.True(game.ShowsText("Юля Ωμέγα 足球ab") && !game.Shows<UiProfile>());
        // An edit left through Close is dropped, so the relaunch still shows the full name.
        game.Press("Profile").Wait(1).Type("\b").Press("Close");
        Assert.Equal("Юля Ωμέγα 足球ab", game.Relaunch().Ui.UiMainMenu.txtName.Text);
    }

    [Fact]
    public void The_switches_are_kept_for_the_next_launch()
    {
        // Sound is pressed twice and ends up on again, which shows that a switch toggles and does
        // not merely turn off.
        using var game = Play.FromMenu().Press("Settings").Press("Music").Press("Sound").Press("Sound").Press("Vibration");
        var settings = game.Relaunch().Press("Settings").Ui.UiSetting;
        Assert.Equal([false, true, false], [settings.musicOn.IsOn, settings.soundOn.IsOn, settings.vibrateOn.IsOn]);
        Assert.Equal([true, false, true], [settings.musicOff.IsOn, settings.soundOff.IsOn, settings.vibrateOff.IsOn]);
    }

    [Fact]
    public void The_top_bar_counts_on_from_what_it_shows_and_holds_three_keys()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetKey(5));
        var bar = game.Ui.UiMainMenu.Node.FindAllBelow<UiTop>()[0];
        Assert.All(bar.listImgKeys, key => Assert.Equal("ui/key_on", key.Sprite!.Name));

        Play.Game.Profile.AddGold(1000, "test");
        // A tenth of a second catches the count on its way up. Taking the coins back must turn it
        // round from the number on show: one frame later it is lower, but not below half.
        game.Wait(0.1f);
        int shown = int.Parse(bar.txtGold.Text);
        Play.Game.Profile.AddGold(-1000, "test");
        game.Frames();
        Assert.InRange(int.Parse(bar.txtGold.Text), shown / 2, shown - 1);
        game.Wait(0.3f);
        Assert.Equal("0", bar.txtGold.Text);
    }

    [Fact]
    public void Only_the_first_count_of_a_run_starts_from_nothing()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetGold(5000));
        Play.Game.Profile.AddGold(100, "test");
        game.Wait(1).Press("Shop").PressOnItem(1, "Buy").Frames(2);
        // The shop has a bar of its own. Two frames after the purchase it must be counting down
        // from 5100; had it begun at nothing, it would be far below this range.
        Assert.InRange(int.Parse(game.Ui.ShopCharater.Node.FindAllBelow<UiTop>()[0].txtGold.Text), 4801, 5099);
    }

    [Theory]
    [InlineData("Star 4", false)]
    [InlineData("Star 5", true)]
    public void Only_five_stars_ask_for_a_review_and_either_way_the_prompt_goes(string star, bool isAsked)
    {
        using var game = Play.FromMenu();
        PopupRateGame.Instance.Show();
        game.Press(star).Press("Confirm");
        // The waiting screen appears only for the five stars that ask for a review. In both cases
        // the menu must be usable two seconds later.
        Assert.Equal(isAsked, WaitingCanvas.Instance.isShow);
        Assert.True(game.Wait(2).CanPress("Play"));
    }
}

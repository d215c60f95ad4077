namespace Pitch.Tests;

public class TutorialTests
{
    [Fact]
    public void The_second_launch_leads_through_the_tutorial_to_its_end()
    {
        using var game = Play.FreshInstall().StartLevel().Win().Relaunch();
        Assert.False(game.CanPress("Settings"));
        game.Press("Play");
        Assert.False(game.CanPress("Back"));

        game.Press("Campaign").StartLevel().Win().Press("Bonus").WatchAd();
        Assert.Equal(TutorialStep.WinHome, Tutorial.Step);
        game.Until(() => !game.Shows<UiWin>()).SkipAds().StartLevel().Win().Press("Home");
        game.Until<UiMainMenu>().SkipAds().Press("Play").Press("Quick match").Until<UiFindingTimer>();

        Assert.Equal(TutorialStep.Done, Tutorial.Step);
        Assert.True(game.Relaunch().CanPress("Settings"));
        Assert.True(game.Press("Play").Wait(1).CanPress("Quick match"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Advice_is_in_the_games_own_letters_and_hides_nothing_it_speaks_of(int overlay)
    {
        using var game = AtOverlay(overlay).Wait(1);
        var tutorial = game.Ui.uiTutorial;
        var shown = new[] { tutorial.tutorial_1, tutorial.tutorial_2, tutorial.tutorial_3, tutorial.tutorial_4, tutorial.tutorial_6 }
            .Single(node => node.IsActive);
        var advice = shown.FindAllBelow<Label>().Single(label => label.Text.Contains('\n'));
        var card = advice.Node.Parent!.Get<Image>();

        var twin = shown.FindAllBelow<Button>().Single();
        var spokenOf = new List<Image> { twin.Node.FindAllBelow<Image>().First() };
        spokenOf.AddRange(overlay switch
        {
            2 => [game.Ui.UiSelectMode.holder.FindAllBelow<Image>().First()],
            3 or 4 => [game.Ui.UiWin.forceBar.Node.Get<Image>(), Ribbon("YOU WIN!")],
            _ => [],
        });
        Assert.All(spokenOf, image => Assert.False(AreaOf(card).Overlaps(AreaOf(image)), $"the advice hides {image.Sprite}"));
        Assert.Equal((Palette.Ink, Color.White), (advice.OutlineColor, advice.Color));
        Assert.True(advice.ShownSize() >= 32);
    }

    private static Play AtOverlay(int overlay) => overlay switch
    {
        1 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.FirstPlay)),
        2 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.FirstPlay)).Press("Play"),
        6 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.SecondPlay)).Press("Play"),
        _ => Play.InLevel(1).Win().Do(game =>
            (overlay == 3 ? game.Ui.uiTutorial.tutorial_3 : game.Ui.uiTutorial.tutorial_4).IsOn = true),
    };

    private static Image Ribbon(string title) =>
        Scenes.FindActive<Label>().First(label => label.Text == title).Node.Parent!.Get<Image>();

    private static Rect AreaOf(Image image) => Rect.Around(Vector2.Zero, image.Size).Transformed(image.Node.WorldMatrix);

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void From_any_saved_step_play_is_reached_with_no_overlay_left_over_it(int step)
    {
        using var game = Play.FromMenu(() =>
        {
            Prefs.SetInt(SaveKeys.IsFirst, 1);
            Prefs.SetInt(SaveKeys.TutorialStep, step);
        });
        game.Press("Play").Wait(1).Press(game.CanPress("Campaign") ? "Campaign" : "Quick match");
        Assert.DoesNotContain(game.Ui.uiTutorial.Node.Children, overlay => overlay.IsOn);
        game.StartLevel();
    }

    [Fact]
    public void A_player_who_never_takes_the_bonus_gets_the_quick_match_after_level_ten()
    {
        using var game = Play.FromMenu(() =>
        {
            Play.SaveLevel(9);
            Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.NotBegun);
            Prefs.SetInt(SaveKeys.ShowRate, 1);
            LevelScene.Reader = _ => Pitches.With();
        });
        game.Press("Play");
        WinAndComeBack();
        Assert.True(game.ShowsText("Unlock after complete level 10 Campaign!") && !game.CanPress("Quick match"));

        WinAndComeBack();
        Assert.Equal(TutorialStep.WinBonus, Tutorial.Step);
        Assert.True(game.CanPress("Quick match"));

        void WinAndComeBack() =>
            game.Press("Campaign").StartLevel().Win().Press("Home").Until<UiMainMenu>().SkipAds().Press("Play").Wait(1);
    }
}

/*
 * Follows a player from the first launch through menus, levels and matches, and checks which scene
 * is loaded and what is saved. The tests start a game through Play, ask it for scenes or results,
 * run frames until these have settled, and then read ContentScene or the stored values. A relaunch
 * shows what survives in the save.
 */
namespace Pitch.Tests;

public class GameFlowTests
{
    /// <summary>
    /// The first loaded scene is skipped and exactly one more must remain, so a load that leaves
    /// the earlier level or menu behind fails here too.
    /// </summary>
    private static int ContentScene => Assert.Single(Scenes.Loaded.Skip(1)).BuildIndex;

    [Fact]
    public void A_newcomer_starts_in_play_and_after_one_win_at_the_menu()
    {
        using var game = Play.FreshInstall();
        Assert.Equal(BuildList.FirstLevel, ContentScene);
        Assert.Equal("", Prefs.GetString(SaveKeys.PlayerName));

        LevelManager.instance.EndGame(LevelResult.Win, 0.1f);
        // The first result stands: a loss reported right after the win must not replace it.
        LevelManager.instance.EndGame(LevelResult.Lose, 0);
        game.Until<UiWin>().Relaunch();

        Assert.Equal((BuildList.Lobby, 2), (ContentScene, Play.Game.CurrentLevel));
        var cameras = Play.Game.MainCamera;
        Assert.Same(cameras.dictCam[CameraController.TypeCamera.LOBBY], cameras.CurrentCamera);
        Assert.Equal(("YOU", 1), (Prefs.GetString(SaveKeys.PlayerName), Prefs.GetInt(SaveKeys.TutorialStep)));
    }

    [Fact]
    public void A_newcomers_first_menu_looks_as_it_will_after_a_relaunch()
    {
        using var game = Play.FreshInstall().StartLevel().Win().Press("Home").Until<UiMainMenu>().SkipAds();
        var firstMenu = Menu(game);
        Assert.Equal(("YOU", true), (firstMenu.Name, firstMenu.IsPlayPointedAt));
        Assert.Equal(firstMenu, Menu(game.Relaunch()));

        // Tuples compare by value, so the two menus must agree in all four parts.
        static (string Name, bool IsPlayPointedAt, int Step, int OverlayStep) Menu(Play game) => (
            game.Ui.UiMainMenu.txtName.Text,
            game.Ui.uiTutorial.tutorial_1.IsOn,
            (int)Tutorial.Step,
            game.Ui.uiTutorial.tutorialStep);
    }

    [Fact]
    public void The_first_run_values_leave_alone_what_the_player_already_set()
    {
        using var game = Play.FromMenu(() =>
        {
            // These are in the save before the game starts; a first run that wrote its own values
            // without looking would replace Ada with YOU.
            Prefs.SetString(SaveKeys.PlayerName, "Ada");
            PlayerDataManager.SetLastTimeTakeReward("earlier");
        });

        Assert.Equal((1, "Ada"), (Prefs.GetInt(SaveKeys.IsFirst), Prefs.GetString(SaveKeys.PlayerName)));
        Assert.Equal((7, "earlier"), (Prefs.GetInt(SaveKeys.TutorialStep), PlayerDataManager.GetLastTimeTakeReward()));
    }

    [Theory]
    [InlineData("level level", BuildList.FirstLevel + 1)]
    [InlineData("level menu", BuildList.Lobby)]
    [InlineData("match menu", BuildList.Lobby)]
    [InlineData("match level", BuildList.FirstLevel + 1)]
    [InlineData("level match", BuildList.Versus)]
    [InlineData("match match", BuildList.Versus)]
    public void Overlapping_requests_end_in_the_last_scene_asked_for(string requests, int expected)
    {
        using var game = Play.FromLevel(2);
        foreach (string request in requests.Split(' '))
        {
            Action load = request switch
            {
                "level" => Play.Game.LoadLevel,
                "menu" => Play.Game.ReturnToMainMenu,
                _ => Play.Game.LoadPvp,
            };
            // No frame runs between the requests, so the second comes while the first is still
            // under way. Level 2 is current, hence FirstLevel + 1 in the cases.
            load();
        }
        game.Wait(2);

        Assert.Equal(expected, ContentScene);
        Assert.False(game.Ui.Loading.IsOn);
    }

    [Fact]
    public void The_loading_picture_outlasts_a_quick_load_and_then_rises_off_the_screen()
    {
        using var game = Play.FromMenu();
        var picture = game.Ui.Loading.Parent!.Children.Single(node => node.Name == "Loading picture");
        Assert.False(picture.IsOn);

        Play.Game.LoadLevel();
        game.Until(() => !game.Ui.Loading.IsOn, "the level");
        Assert.True(picture.IsOn);
        game.Wait(0.4f);
        // After 0.4 seconds the picture is part of the way up, and by 0.7 it must be gone.
        Assert.InRange(picture.LocalPosition.Y, 1, Display.Height - 1);
        game.Wait(0.3f);
        Assert.False(picture.IsOn);
    }

    [Fact]
    public void The_campaign_is_played_in_order_and_then_replayed_at_random()
    {
        using var game = Play.FromLevel(1);
        var record = Play.Game.DataLevel;
        for (int level = 1; level <= BuildList.LevelCount; level++)
        {
            Assert.Equal(BuildList.FirstLevel + level - 1, record.GetBuildIndex());
            record.IncreaseLevel();
        }

        // Past the last level, GetBuildIndex draws anew on each call. The 2000 draws must yield
        // each level and nothing else, which stays reliable as long as LevelCount is far smaller.
        var replays = Enumerable.Range(0, 2000).Select(_ => record.GetBuildIndex()).Distinct().Order();
        Assert.Equal(Enumerable.Range(BuildList.FirstLevel, BuildList.LevelCount), replays);
    }
}

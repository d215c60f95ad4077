/*
 * Checks the screens that follow a lost level: when their buttons open and close, what a revival
 * gives back and that a skip counts once. EndedAs brings a level to the wanted result and opens
 * the matching screen; the tests then press its buttons and read the level's state.
 */
namespace Pitch.Tests;

public sealed class SetbackScreenTests
{
    [Fact]
    public void The_lose_screen_holds_retry_back_and_withdraws_the_revival()
    {
        using var game = Play.InLevel(2);
        game.Ui.OpenUiLose();
        // The waits add up: Retry is shut at 3.4 seconds and open at 3.6, and Revive is open at
        // 9.9 and gone at 10.1.
        Assert.False(game.Wait(3.4f).CanPress("Retry"));
        Assert.True(game.Wait(0.2f).CanPress("Retry"));
        // Once it can be pressed it looks it: drawn whole, not faded as if it could not.
        Assert.Equal(1, game.Ui.UiLose.txtRetry.Alpha, 0.001f);
        Assert.True(game.Wait(6.3f).CanPress("Revive"));
        Assert.False(game.Wait(0.2f).CanPress("Revive"));
        Assert.True(game.Press("Retry").SkipAds().StartLevel().ShowsText("LEVEL 2"));
    }

    /// <summary>
    /// The three extra balls cost no video at level 2 but do at level 3.
    /// </summary>
    [Theory]
    [InlineData(LevelResult.Lose, 2, "Revive", "video_revive_video_reward_")]
    [InlineData(LevelResult.Failed, 2, "+3 balls", null)]
    [InlineData(LevelResult.Failed, 3, "+3 balls", "video_reward_revive")]
    public void A_revived_level_is_played_on_with_three_balls(LevelResult result, int level, string button, string? video)
    {
        using var game = EndedAs(result, level).Press(button);
        if (video != null)
            game.WatchAd(video);
        game.Until<UiMainLobby>();
        Assert.Equal((LevelResult.NotDecided, 3), (Play.Level.Result, Play.Level.Player.ammo));
        // A miss that uses up a ball shows that the level is really in play again.
        game.Miss();
        Assert.Equal(2, Play.Level.Player.ammo);
    }

    [Fact]
    public void Skipping_moves_on_one_level_however_often_it_is_granted()
    {
        using var game = EndedAs(LevelResult.Failed, 2).Press("Skip level");
        // Grants the skip a second time by hand; the level must still be 3 and not 4.
        game.Ui.UiOutOfAmmo.OnRewardSkip();
        Assert.True(game.StartLevel().ShowsText("LEVEL 3"));
    }

    /// <summary>
    /// Uses up the balls first, then sets the result directly. The result alone is not relied on to
    /// open a screen, so the one that fits is opened here.
    /// </summary>
    private static Play EndedAs(LevelResult result, int level)
    {
        var game = Play.InLevel(level).RunOutOfBalls();
        Play.Level.EndGame(result, 0);
        game.Wait(0.2f);
        if (result == LevelResult.Lose)
            game.Ui.OpenUiLose();
        else
            game.Ui.OpenUiFailed();
        return game;
    }
}

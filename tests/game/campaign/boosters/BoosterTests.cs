/*
 * Covers the two boosters that clear a level's pieces: dynamite for walls and a red card for mobs.
 * Tests buy them through the button and its ad, or call BoosterManager directly when a ball must
 * already be in flight. They then check which targets are left, and whether input and the display
 * come back.
 */
using static Kestrel.ZorbinVudeze.TypeBooster;

namespace Pitch.Tests;

public sealed class BoosterTests
{
    private const string TwoWalls = """
        { "piece": "block", "at": [0, 1], "size": [0.5, 2], "dynamite": true },
        { "piece": "block", "at": [1, 1], "size": [0.5, 2], "dynamite": true }
        """;

    [Fact]
    public void EachDynamiteRemovesOneTargetWithTheInputOffMeanwhile()
    {
        using var game = Play.Among(TwoWalls).Wait(0.5f);
        Assert.False(game.CanPress("Red card"));

        game.Press("Dynamite").WatchAd("rv_booster_breakmap");
        Assert.False(game.Ui.UiSingleInGame.IsShow);
        // This kick falls within the removal and must be ignored, so all three balls are still
        // there afterwards.
        game.Kick(45, 1).Wait(0.5f);
        Assert.Equal(3, Play.Level.Player.ammo);
        Assert.Single(Scenes.FindActive<CampaignRemovableObject>());

        game.Press("Dynamite").WatchAd().Wait(0.5f);
        Assert.Empty(Scenes.FindActive<CampaignRemovableObject>());
        Assert.False(game.CanPress("Dynamite"));
        Assert.True(game.Kick(20, 1).Scores());
    }

    [Fact]
    public void AMobIsSentOffByTheCardAndByATapOnlyOnceHisMarkerIsOn()
    {
        using var game = Play.Among("""
            { "piece": "mob", "at": [0, 0], "redCard": true }, { "piece": "mob", "at": [1.5, 0], "redCard": true }
            """);
        var tapped = Play.Level.enemies[0];
        Vector2 chest = Camera.Main!.WorldToScreen(new Vector2(0, 0.7f));
        game.Click(chest).Wait(0.5f);
        Assert.True(tapped.IsActive);

        // The same tap did nothing before this call, so the marker alone makes the mob removable
        // by touch.
        tapped.arrRemovable[0].ToggleInractable(true);
        game.Click(chest).Wait(0.5f);
        Assert.False(tapped.IsActive);

        game.Press("Red card").WatchAd("rv_booster_redcard").Wait(0.5f);
        // A mob that is sent off turns inactive without counting as dead, hence false for both
        // values.
        Assert.Equal([(false, false), (false, false)], Play.Level.enemies.Select(mob => (mob.IsActive, mob.isDead)));
        Assert.False(game.CanPress("Red card"));
    }

    [Fact]
    public void TheOutOfBallsPanelComesBackWhenTheLastBallStopsDuringARemoval()
    {
        // The three kicks spend all the balls, and the dynamite starts while the last is still
        // moving. Switching the balls off then ends the play during the removal, when the panel
        // could be lost.
        using var game = Play.Among(TwoWalls).Kick(170, 0.3f).Kick(170, 0.3f).Kick(90, 1).Press("Dynamite").WatchAd();
        Play.Level.listProjectiles.ForEach(ball => ball.Node.IsOn = false);
        game.Wait(1);
        Assert.True(game.CanPress("Retry"));
    }

    [Fact]
    public void AGoalDuringARemovalKeepsTheDisplayAway()
    {
        using var game = Play.Among(TwoWalls);
        game.Throw(new Vector2(2, 1), new Vector2(12, 0));
        // The removal ends after the goal, and its end must not bring the display back.
        BoosterManager.Instance.ActivateBooster(CP_BREAK_MAP);
        game.Wait(1);
        Assert.Equal((true, false), (Play.Level.IsEndgaming, game.Ui.UiSingleInGame.IsShow));
    }

    [Theory]
    [InlineData("""{ "piece": "timber", "at": [0, 1], "size": [0.5, 2], "dynamite": true }""", "Dynamite", CP_BREAK_MAP)]
    [InlineData("""{ "piece": "mob", "at": [0, 0], "redCard": true }""", "Red card", CP_RED_CARD)]
    public void ATargetThatABallHasDealtWithIsNoLongerForSale(string target, string button, TypeBooster booster)
    {
        using var game = Play.Among(target);
        // The ball starts one unit from the target's middle at 6 units a second, so it hits in
        // under 0.2 s. The button is checked before that and again after 0.4 s.
        game.Throw(new Vector2(-1, 1), new Vector2(6, 0));
        Assert.True(game.CanPress(button));
        Assert.False(game.Wait(0.4f).CanPress(button));
        // With no target left, activating the booster must not leave the input or the display
        // switched off.
        BoosterManager.Instance.ActivateBooster(booster);
        Assert.True(Play.Level.Player.IsControllable && game.Ui.UiSingleInGame.IsShow);
    }
}

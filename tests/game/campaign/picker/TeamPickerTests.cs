/*
 * Checks the screen on which a flag is chosen before a level: the order of competitions, the flags
 * dealt and what happens when no video can be had. The tests start the game at level 2 and compare
 * the picker's items with the flag the player in the level wears. Dealing is repeated through
 * Init, which reads the equipped flag saved beforehand.
 */
using static Kestrel.ZorbinVudeze.TypeCompetition;

namespace Pitch.Tests;

public sealed class TeamPickerTests
{
    [Fact]
    public void Competitions_come_round_in_order_and_title_the_level()
    {
        using var game = Play.FromLevel(2);
        const TypeCompetition Clubs = CHAMPIONS_LEAGUE;
        // The ninth start repeats CHAMPIONS_LEAGUE, so the order is not a plain round of three.
        foreach (var expected in new[] { KOPA, Clubs, EUZO, KOPA, Clubs, EUZO, KOPA, Clubs, Clubs, EUZO, KOPA })
        {
            game.StartLevel();
            Assert.Equal(expected, Play.Level.TypeCompetition);
            Assert.True(game.ShowsText(GameConfig.Config.arrStringTitle[(int)expected]));
            // A miss and a restart bring the game back to where StartLevel can be called again.
            game.Miss().Press("Restart").SkipAds();
        }
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(-1, null)]
    [InlineData(999, null)]
    [InlineData(1, "flags/brazil")]
    [InlineData(10, "flags/pirate")]
    public void No_flag_is_dealt_twice_and_an_equipped_one_is_kept(int equipped, string? kept)
    {
        using var game = Play.FromLevel(2).Until<UiChooseTeam>();
        PlayerDataManager.SetIdEquipSkin(TypeEquipment.Flag, equipped);
        var picker = game.Ui.UiChooseTeam.picker;
        // One deal without a repeat proves little, so thirty are checked.
        for (int deal = 0; deal < 30; deal++)
        {
            game.Ui.UiChooseTeam.Init();
            var teams = TeamFlags.All.GetFlags(Play.Level.TypeCompetition);
            var own = Play.Level.Player.PlayerFlag.currentFlag;
            Sprite[] others = [picker.rivalFlag, .. picker.arrItem.Select(item => item.currentFlag)];
            Assert.Distinct([own, .. others]);
            // The player's own flag is left out here, because an equipped one may lie outside the
            // competition's teams. The next line checks it: either one of the teams or exactly the
            // equipped flag.
            Assert.Subset(teams.ToHashSet(), others.ToHashSet());
            Assert.Contains(own, kept == null ? teams : [Art.Get(kept)]);
        }
    }

    [Fact]
    public void Without_a_video_the_picker_waits_and_the_level_starts_once()
    {
        using var game = Play.FromLevel(2, WithoutAds);
        game.Press("Flag 1");
        Assert.True(game.ShowsText("No Video!"));
        game.Press("OK").Press("No thanks");
        // Grants the reward late, after the level has begun. It must neither leave picker and
        // player with different flags nor send tap_to_play a second time.
        game.Ui.UiChooseTeam.picker.arrItem[0].OnRewardVideo();
        Assert.Same(game.Ui.UiChooseTeam.currentFlag, Play.Level.Player.PlayerFlag.currentFlag);
        Assert.Single(game.Events, "tap_to_play");

        static void WithoutAds() => LocalKits.Current.Faults.NoFill.UnionWith([AdKind.Rewarded, AdKind.Interstitial]);
    }
}

/*
 * Checks that the lobby's strip of ten cells shows the levels passed, the current one and those to
 * come, by giving it known sprites and reading them back as characters.
 */
namespace Pitch.Tests;

public sealed class LevelStripTests
{
    [Theory]
    [InlineData(10, "+++++++++*")]
    [InlineData(20, "----------")]
    [InlineData(25, "++++*-----")]
    [InlineData(109, "++++++++*-")]
    [InlineData(203, "++*-------")]
    public void The_strip_marks_the_place_of_a_level_in_its_stage(int level, string expected)
    {
        using var game = Play.FromMenu();
        var lobby = game.Ui.UiMainLobby;
        Sprite[] looks = [Art.Get("ui/star_on"), Art.Get("ui/ball_on"), Art.Get("ui/star_off")];
        (lobby.completedLevelSprite, lobby.currentLevelSprite, lobby.incompleteLevelSprite) = (looks[0], looks[1], looks[2]);
        lobby.levelProgress = [.. expected.Select(_ => (lobby.Node.Picture("ui/dot"), lobby.Node.TweenProgress(1, _ => { })))];
        lobby.CalculateLevelProgress(level);
        // Level 25 reads as four passed, the fifth current and five to come. A cell with any other
        // sprite gives index -1 and fails the test with an exception.
        var marks = lobby.levelProgress.Select(entry => "+*-"[Array.IndexOf(looks, entry.Cell.Sprite)]);
        Assert.Equal(expected, string.Concat(marks));
    }
}

/*
 * Checks the drawing order after a win, by comparing where the confetti and the popup's panel
 * stand in the list of drawn quads. A quad with a higher index is drawn over a lower one.
 */
namespace Pitch.Tests;

public class CelebrationTests
{
    public static TheoryData<string> Wins => ["duel", "campaign"];

    [Theory]
    [MemberData(nameof(Wins))]
    public void The_confetti_of_a_win_stays_under_a_popup_that_opens_over_it(string win)
    {
        using var game = win == "duel"
            ? Play.InDuel(0, () => Prefs.SetString(Helper.DataLevel, """{ "numberOfWins": 2 }""")).WinDuel()
            : Play.InLevel(2).Win().Do(game => game.Ui.uiPopupShopEndGame.Show(true));
        game.Wait(1);
        Assert.True(game.Shows<UiPopupShopEndGame>());

        var frame = new DrawnFrame();
        var confetti = frame.QuadsOf(Art.Get("fx/confetti"));
        var popup = frame.QuadsOf(Art.Get("ui/panel"));
        // Without quads on both sides the comparison below would prove nothing.
        Assert.NotEmpty(confetti);
        Assert.NotEmpty(popup);
        Assert.True(confetti.Max(quad => quad.Index) < popup.Min(quad => quad.Index), "Confetti is drawn over the popup.");
    }
}

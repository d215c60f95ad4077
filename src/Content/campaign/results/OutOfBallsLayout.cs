/*
 * Lays out a popup with three ways on, revive, skip and retry, and returns a UiOutOfAmmo that
 * holds their buttons.
 */
namespace Pitch.Content;

/// <summary>The out-of-balls screen.</summary>
public static class OutOfBallsLayout
{
    public static UiOutOfAmmo Build()
    {
        var screen = Widgets.Screen("OutOfBalls");
        var panel = screen.Popup("OUT OF BALLS", 860, 1160);
        panel.Icon("scenery/results/empty_basket", 0, 280, 460).Node.Sway(2, 1.2f);
        var revive = panel.PicturedButton("+3 BALLS", "ui/ball_pack", Tone.Green, 0, -35, 600, 160);
        var skip = panel.PicturedButton("SKIP LEVEL", "ui/icon_skip", Tone.Gold, 0, -230, 600, 160);
        // The initialiser runs in the order written, so the retry button is made after the other
        // two, and the badges come last, in the order of their buttons.
        return screen.Add(new UiOutOfAmmo
        {
            btnRevive = revive,
            btnSkip = skip,
            btnNoThanks = panel.PicturedButton("RETRY", "ui/icon_restart", Tone.Blue, 0, -420, 420, 130),
            videoBadges = [revive.AddVideoBadge(), skip.AddVideoBadge()],
        });
    }
}

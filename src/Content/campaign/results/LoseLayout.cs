/*
 * Lays out the lose popup and returns a UiLose that holds the two buttons, their captions and the
 * bar above the revive button, for it to drive.
 */
namespace Pitch.Content;

/// <summary>The lose screen.</summary>
public static class LoseLayout
{
    public static UiLose Build()
    {
        var screen = Widgets.Screen("Lose");
        var panel = screen.Popup("LEVEL LOST", 860, 1040);
        panel.Icon("scenery/results/flat_ball", 0, 240, 480).Node.Pulse(0.03f, 1.2f);

        var revive = panel.Button("REVIVE", Tone.Green, 0, -180, 560, 160).WithVideoBadge();
        revive.Node.Icon("ui/icon_clock", -235, 168, 80);
        var retry = panel.PicturedButton("RETRY", "ui/icon_restart", Tone.Blue, 0, -365, 420, 130);

        // The plate fades in with its caption, rather than wait there blank.
        var caption = retry.Caption();
        // Double the caption's alpha, capped at 1: an alpha of 0.25 gives the plate 0.5, and from
        // 0.5 upwards it is opaque.
        retry.Node.Animate(_ => retry.Node.Opacity = Math.Min(1, 2 * caption.Alpha));
        return screen.Add(new UiLose
        {
            btnSkipLevel = revive,
            txtSkipLevel = revive.Caption(),
            imgSkipLevelBg = revive.Node.Bar(45, 163, 460, 52),
            btnRetry = retry,
            txtRetry = caption,
        });
    }
}

/*
 * Builds the full-screen ad cards, which differ only in heading, hint and the icon at the end of
 * the progress bar. Card lays out the backdrop, panel and bar, lets AddTip fill the panel with the
 * next playing tip, and hands the live parts to an AdCard component.
 */
namespace Pitch.Content;

/// <summary>The full-screen ads: a playing tip, acted out by a ball.</summary>
internal static class AdCardLayout
{
    private const float KickDelay = 0.6f;
    private const float FlightSeconds = 1.6f;
    private const string TapHint = "Tap anywhere to continue";

    private static readonly Color Backdrop = Color.Hex(0x2A3A78);

    public static Node Welcome() => Card("WARM-UP", TapHint, "ui/icon_play");

    public static Node Interstitial() => Card("COACH'S TIP", TapHint, "ui/icon_play");

    public static Node Video() => Card("COACH'S TIP", "Watch to the end for your reward", "ui/icon_gift");

    private static Node Card(string heading, string hint, string iconAtEnd)
    {
        var card = Widgets.Overlay("Ad card", CanvasOrder.AdCard);
        card.Picture("ui/white", 0, 0, Display.Width, Display.Height, Backdrop);
        card.Picture("ui/pill", -340, 850, 300, 84, Palette.Gold).Node.PlainText("AD BREAK", 0, 44, Palette.Ink);

        var panel = card.Picture("ui/panel", 0, 40, 970, 1300).Node.SpringIn();
        panel.Picture("ui/ribbon", 0, 630, 700, 150).Node.Text(heading, 0, 12, 64);
        // Taking a tip moves a shared turn on, so each card built shows the one after the last.
        AddTip(panel, Tip.Next());

        var bar = card.Bar(-30, -715, 760);
        card.Icon(iconAtEnd, 385, -710, 110).Node.Pulse(0.1f, 0.5f);
        var hintLine = card.Text(hint, 0, -825, 44);
        return card.Add(new AdCard
        {
            Hint = hintLine,
            TapToClose = TapHint,
            Surface = card.Add(new Button { Size = Display.Size }),
            CloseButton = card.IconButton("Close ad", "ui/icon_close", Tone.Red, 435, 850, 112).AsBack(),
            ProgressBar = bar,
        }).Node;
    }

    private static void AddTip(Node panel, Tip tip)
    {
        var picture = panel.Picture($"scenery/ads/{tip.Picture}", 0, 130);
        var ball = picture.Node.Picture("items/ball_00").Node;
        ball.Animate(time =>
        {
            // Holds at 0 for the first 0.6 seconds, then climbs to 1 and stays: at 1.4 seconds it
            // is 0.5, at 2.2 it is 1.
            float share = Maths.Clamp01((time - KickDelay) / FlightSeconds);
            // BallAt measures from the picture's top left with y down, while nodes measure from
            // the centre with y up, so half the size is taken off and y is flipped.
            ball.LocalPosition = (tip.BallAt(share) - picture.Size / 2) * new Vector2(1, -1);
            ball.LocalRotation = -720 * share;
        });
        panel.Text(tip.Title, 0, -355, 70, Palette.Gold, maxWidth: 840);
        panel.Text(tip.Text, 0, -495, 44, maxWidth: 840);
    }
}

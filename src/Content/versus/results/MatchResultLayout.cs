/*
 * Builds the win, defeat and draw screens. Each build method first calls Frame for the screen and
 * its lower panel, then fills the panel and adds the component that receives the buttons and
 * labels. Payout and Coins lay out sums of money but leave the number blank, for the component to
 * fill in. Retry and Campaign keep those two buttons alike on the screens that offer them.
 */
namespace Pitch.Content;

/// <summary>The three ends of a match. Each leaves the middle of the picture open for the player's close-up.</summary>
internal static class MatchResultLayout
{
    public static Ui_PvpWin BuildWin()
    {
        var (screen, panel) = Frame("VICTORY!", "scenery/results/cup", Palette.Gold);
        screen.AddChild(ScreenEffects.Win());
        var bar = panel.MultiplierBar(0, 130);
        var collect = panel.BlankButton("Collect", Tone.Gold, 0, -80, 620, 160).WithVideoBadge();
        collect.Node.Pulse(0.04f, 0.55f);
        // This is plain text on the face, not the button's registered caption, so Caption() would
        // throw for this button.
        collect.Face().Text("CLAIM", -160, 8, 56);
        var bonus = Coins(collect.Face(), 0, 8);
        return screen.Add(new Ui_PvpWin
        {
            txtCoin = Payout(panel, "YOU WON"),
            forceBar = bar,
            btnCollect = collect,
            txtCoinBonus = screen.Add(new BonusReadout { forceBar = bar, labels = [bonus] }),
            btnContinue = panel.Button("CONTINUE", Tone.Blue, 0, -245, 480, 124),
        });
    }

    public static Ui_PvpLose BuildLose()
    {
        var (screen, panel) = Frame("DEFEAT", "scenery/results/flat_ball", Palette.Blue);
        panel.Text("Bad luck!", 0, 245, 72, Palette.Gold);
        panel.Text("The rematch is free.", 0, 145, 48);
        var (retry, campaign) = (Retry(panel, 0, -20, 620, 170), Campaign(panel, 0, -215, 520));
        retry.Node.Pulse(0.03f, 0.6f);
        return screen.Add(new Ui_PvpLose { btnRetry = retry, btnCampaign = campaign });
    }

    public static Ui_PvpDraw BuildDraw()
    {
        var (screen, panel) = Frame("DRAW", "scenery/match/scales", Color.White);
        panel.Text("Play on for 90 seconds?", 0, 135, 48);
        var addTime = panel.PicturedButton("EXTRA TIME", "ui/icon_clock", Tone.Gold, 0, -10, 700, 160).WithVideoBadge();
        addTime.Node.Pulse(0.03f, 0.6f);
        var (retry, campaign) = (Retry(panel, -215, -215, 400, 136), Campaign(panel, 215, -215, 400));
        // Each caption has about 226 units beside its icon (400 - 70 - 104), so the longer word
        // may shrink; both then take the smaller size.
        Buttons.OneTextSize(retry, campaign);
        return screen.Add(new Ui_PvpDraw
        {
            txtPayback = Payout(panel, "PAID BACK"),
            btnAddTime = addTime,
            btnRetry = retry,
            btnCampaign = campaign,
        });
    }

    private static (Node Screen, Node Panel) Frame(string title, string picture, Color rays)
    {
        var screen = Widgets.Screen(title);
        // As large as the display, this makes the screen the one found at points where no button
        // lies.
        screen.Add(new Control { Size = Display.Size });
        screen.Picture("ui/rays", 0, 720, 800, 800, rays.WithAlpha(0.7f)).Node.Spin(-12).SpringIn();
        screen.Icon(picture, 0, 745, 420).Node.SpringIn(0.15f).Sway(3, 1.1f);
        screen.Ribbon(title, 0, 525, 720, 88).SpringIn();
        // The panel spans -836 to -120 and the ribbon is centred at 525, which keeps the space
        // between them open.
        return (screen, screen.Picture("ui/panel", 0, -478, 960, 716).Node.SpringIn(0.1f));
    }

    private static Label Payout(Node panel, string caption)
    {
        // Right-aligned, the caption ends at -30, while the amount starts at 106, so both grow
        // away from the coin between them.
        panel.Text(caption, -30, 268, 56, maxWidth: 340, align: TextAlign.Right);
        return Coins(panel, 50, 268, Palette.Gold);
    }

    private static Label Coins(Node parent, float x, float y, Color? color = null)
    {
        parent.Icon("ui/coin", x, y, 88);
        return parent.Text("", x + 56, y, 76, color, maxWidth: 220, align: TextAlign.Left);
    }

    private static Button Retry(Node panel, float x, float y, float width, float height) =>
        panel.PicturedButton("RETRY", "ui/icon_restart", Tone.Green, x, y, width, height);

    /// <summary>
    /// The height is fixed at 136, so a Retry placed beside it must be given the same.
    /// </summary>
    private static Button Campaign(Node panel, float x, float y, float width) =>
        panel.PicturedButton("CAMPAIGN", "ui/icon_home", Tone.Blue, x, y, width, 136);
}

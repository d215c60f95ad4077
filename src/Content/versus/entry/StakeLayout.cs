/*
 * Builds the stake popup and returns its UiPlayPvp. Option turns each entry of Stakes into a
 * button with two cards, and the entry's index settles both where the button stands and which
 * picture it shows. KeepEquipped refreshes the player's looks once per showing, because a movement
 * of 0 seconds poses only when its node is enabled.
 */
namespace Pitch.Content;

/// <summary>The stake screen: three stakes, each with what a win pays.</summary>
internal static class StakeLayout
{
    private static readonly int[] Stakes = [100, 250, 500];

    public static UiPlayPvp Build()
    {
        var screen = Widgets.Screen("Stake");
        var panel = screen.Popup("VERSUS", 980, 1320, y: -30);
        TopBarLayout.AddTo(screen);
        Footballer.OnScreen(panel, -290, 220, 290, clip: Moves.Ready).Looks.KeepEquipped();
        Footballer.OnScreen(panel, 290, 220, 290, Outfit.Rival, Moves.Ready).Node.Yaw = 180;
        panel.Icon("scenery/match/emblem", 0, 375, 330).Node.Pulse(0.05f, 0.6f);
        panel.Text("CHOOSE YOUR STAKE", 0, 140, 52, Palette.Gold);
        panel.Text("First to 3 goals wins double!", 0, -378, 40);
        var play = panel.Button("PLAY", Tone.Green, 0, -520, 560, 160);
        play.Node.Pulse(0.03f, 0.6f);
        return screen.Add(new UiPlayPvp
        {
            arrBetOption = [.. Stakes.Select((stake, index) => Option(panel, stake, index))],
            btnPlay = play,
            btnClose = panel.CloseButton(),
        });
    }

    private static ItemBetOption Option(Node panel, int stake, int index)
    {
        // The centres fall at -292, 0 and 292, which leaves 16 between buttons 276 wide; a fourth
        // stake would land at 584, outside the panel's half width of 490.
        var button = panel.BareButton($"Stake {stake}", (index - 1) * 292, -120, 276, 400);
        var (_, amount) = Card("ui/card_selected", Palette.Gold);
        // Added second, the plain card lies over the gold one. It alone is handed over, as
        // offOption, so hiding it uncovers the selected look.
        var (off, amountOff) = Card("ui/card", Color.White);
        return new ItemBetOption
        {
            btnChoose = button,
            txtAmount = amount,
            txtAmountOff = amountOff,
            offOption = off,
            goldAmount = stake,
        };

        (Node Card, Label Amount) Card(string sprite, Color color)
        {
            var card = button.Face().Picture(sprite, 0, 0, button.Size.X, button.Size.Y).Node;
            card.Picture($"versus/stake_{index}", 0, 80);
            var prize = card.Picture("ui/pill", 0, -134, 220, 56, Palette.Ink).Node;
            prize.Text($"WIN {2 * stake}", 0, 1, 36, Palette.Gold, maxWidth: 190);
            return (card, card.Text("", 0, -58, 68, color));
        }
    }

    // The shop may have changed his looks since the screen was last shown.
    private static void KeepEquipped(this Baller_SkinChanger looks) => looks.Node.Animate(_ => looks.Refresh(), seconds: 0);
}

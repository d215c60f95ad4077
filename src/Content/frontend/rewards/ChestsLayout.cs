namespace Pitch.Content;

/// <summary>The chest popup: nine chests, the prize above them and the keys below.</summary>
internal static class ChestsLayout
{
    public static PopupChestKey Build()
    {
        var screen = Widgets.Screen("Chests");
        var panel = screen.Popup("LUCKY CHESTS", 940, 1500, -40);
        TopBarLayout.AddTo(screen);
        panel.Picture("ui/well", 0, 510, 810, 210);
        panel.Text("BEST PRIZE", -120, 510, 60, Palette.Gold);
        panel.Picture("ui/rays", 230, 510, 250, 250, Palette.Gold).Node.Spin(25);
        var popup = screen.Add(new PopupChestKey
        {
            imgIconReward = panel.Icon("ui/coin", 230, 510, 160),
            listChest = [.. Enumerable.Range(0, 9).Select(i => AddChest(panel, (i % 3 - 1) * 275, 255 - i / 3 * 255))],
            listObjKeys = [.. Enumerable.Range(-1, 3).Select(i => AddKey(panel, i * 130))],
            btnVideo = panel.Button("+3 KEYS", Tone.Gold, 0, -615, 460, 150).WithVideoBadge(),
            btnDone = panel.Button("DONE", Tone.Green, 0, -615, 460, 150),
            btnClose = panel.CloseButton(),
        });

        // While keys are left neither button is there, and the foot of the panel says what the keys are for.
        var hint = panel.Text("PICK A CHEST", 0, -615, 64).Node;
        panel.Animate(_ => hint.IsOn = !popup.btnVideo.Node.IsOn && !popup.btnDone.Node.IsOn);
        return popup;
    }

    // A key that is spent leaves its dark shape behind.
    private static Node AddKey(Node panel, float x) =>
        panel.Icon("ui/key_off", x, -460, 116).Node.Icon("ui/key_on", 0, 0, 116).Node;

    private static ItemChest AddChest(Node panel, float x, float y)
    {
        var cell = panel.Picture("ui/card", x, y, 260, 240).Node;
        var chest = cell.BareButton("Chest", 0, 0, 240, 220);
        chest.Face().Icon("menu/chest_closed", 0, 14, 210);
        return cell.Add(new ItemChest
        {
            btnChest = chest,
            objRewardCoin = cell.Icon("menu/chest_open", 0, 20, 180).Node.SpringIn(),
            imgIconReward = cell.Icon("ui/coin", 0, 8, 170),
            txtAmountCoin = cell.Text("", 0, -68, 52, Palette.Gold),
        });
    }
}

namespace Pitch.Content;

/// <summary>The coins at the top of a menu, and the keys that slide down over them.</summary>
internal static class TopBarLayout
{
    /// <summary>Where every screen but the main menu has it, so that a popup's counter lies exactly on the one beneath.</summary>
    public const float X = 385;
    public const float Y = 850;

    public static void AddTo(Node screen, float x = X, Button? settings = null)
    {
        var bar = screen.AddChild("Top bar", x, Y);
        bar.Backing(0, 0, 270, 84);
        var sparkle = bar.Picture("ui/rays", -118, 0, 260, 260, Palette.Gold).Node.Spin(90);
        sparkle.IsOn = false;
        var coin = bar.Icon("ui/coin", -118, 0, 100).Node;
        var gold = bar.Text("", 30, 0, 52, maxWidth: 170);
        var keys = bar.AddChild("Keys", 0, 50).Picture("ui/card", 0, UiTop.KeysHiddenY, 360, 130).Node;
        bar.Add(new UiTop
        {
            txtGold = gold,
            transCoin = coin,
            moneyAnim = sparkle,
            objKey = keys,
            listImgKeys = [.. Enumerable.Range(-1, 3).Select(slot => keys.Icon("ui/key_off", slot * 104, 5, 92))],
            btnSetting = settings,
        });
    }
}

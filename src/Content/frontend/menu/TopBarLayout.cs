namespace Pitch.Content;

/// <summary>The coins at the top of a menu, and the keys that slide down over them.</summary>
internal static class TopBarLayout
{
    /// <summary>Where every screen but the main menu has it, so that a popup's counter lies exactly on the one beneath.</summary>
    public const float X = 385;
    public const float Y = 850;

    private const float KeysWidth = 340;

    // Between the keys' card and what lies to its right: the settings button or the edge of the screen.
    private const float KeysMargin = 24;

    public static void AddTo(Node screen, float x = X, Button? settings = null)
    {
        var bar = screen.AddChild("Top bar", x, Y);
        bar.Backing(0, 0, 270, 84);
        var sparkle = bar.Picture("ui/rays", -118, 0, 260, 260, Palette.Gold).Node.Spin(90);
        sparkle.IsOn = false;
        var coin = bar.Icon("ui/coin", -118, 0, 100).Node;
        var gold = bar.Text("", 30, 0, 52, maxWidth: 170);
        // The card is wider than the counter it slides over, so it keeps clear to its right.
        float right = settings != null ? settings.Node.LocalPosition.X - settings.Size.X / 2 : Display.Width / 2;
        float shift = Math.Min(0, right - KeysMargin - KeysWidth / 2 - x);
        var keys = bar.AddChild("Keys", shift, 50).Picture("ui/card", 0, UiTop.KeysHiddenY, KeysWidth, 130).Node;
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

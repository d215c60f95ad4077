namespace Pitch.Content;

/// <summary>A match's read-out: this drag in the upper row, the last kick in the lower.</summary>
public static class PlayerInfoLayout
{
    private const float NowY = 30;
    private const float LastY = -34;
    private const float PowerX = -75;
    private const float AngleX = 240;

    public static UiPlayerInfo Build()
    {
        var screen = Widgets.Screen("PlayerInfo");
        var table = screen.Plate(0, -540, 820, 150);
        table.Text("NOW", -380, NowY, 38, Palette.Gold, align: TextAlign.Left);
        table.Text("LAST", -380, LastY, 38, align: TextAlign.Left);
        table.Icon("ui/icon_power", -215, 0, 56);
        table.Icon("ui/icon_angle", 85, 0, 52);
        return screen.Add(new UiPlayerInfo
        {
            powerTxt = table.Text("0%", PowerX, NowY, 48, maxWidth: 200),
            angleTxt = table.Text("0°", AngleX, NowY, 48, maxWidth: 200),
            // Wide enough for the older duel's "POWER: 62%" at full size.
            LastPowerTxt = table.Text("NONE", PowerX, LastY, 38, maxWidth: 230),
            LastAngleTxt = table.Text("NONE", AngleX, LastY, 38, maxWidth: 230),
        });
    }
}

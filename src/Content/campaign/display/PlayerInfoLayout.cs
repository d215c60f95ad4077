namespace Pitch.Content;

/// <summary>A match's read-out: this drag in the upper row, the last kick in the lower.</summary>
public static class PlayerInfoLayout
{
    public static UiPlayerInfo Build()
    {
        var screen = Widgets.Screen("PlayerInfo");
        var table = screen.Backing(0, -545, 500, 140);
        table.Text("NOW", -220, 30, 32, Palette.Gold, align: TextAlign.Left);
        table.Text("LAST", -220, -34, 32, Palette.Blue, align: TextAlign.Left);
        table.Icon("ui/icon_power", -95, 0, 52);
        table.Icon("ui/icon_angle", 85, 0, 48);
        return screen.Add(new UiPlayerInfo
        {
            powerTxt = table.Text("0%", -10, 30, 42),
            angleTxt = table.Text("0°", 172, 30, 42),
            LastPowerTxt = table.Text("NONE", -10, -34, 34, Palette.Blue, maxWidth: 130),
            LastAngleTxt = table.Text("NONE", 172, -34, 34, Palette.Blue, maxWidth: 130),
        });
    }
}

namespace Pitch.Content;

/// <summary>The markers at the picture's edges that point to a fighter who is out of sight.</summary>
internal static class IndicatorLayout
{
    public static UiIndicator BuildPlayer() => Build("Player indicator", side: -1, Palette.Blue);

    public static UiIndicator BuildEnemy() => Build("Enemy indicator", side: 1, Palette.Red);

    private static UiIndicator Build(string name, int side, Color color)
    {
        var screen = Widgets.Screen(name);
        var marker = screen.AddChild("Marker", side * 425, 300).SpringIn().Bob(8, 0.7f);
        var plate = marker.Picture("duel/marker");
        (plate.Color, plate.Node.Yaw) = (color, side < 0 ? 180 : 0);
        var head = marker.Icon("items/hair_00", 0, 0, 104);
        head.Node.Yaw = side > 0 ? 180 : 0;
        // Shown again on every frame, it keeps its place instead of rising over the banners.
        return screen.Add(new UiIndicator { Icon = head, distanceText = marker.Text("", 0, -100, 52), isAutoSetSortingLayer = false });
    }
}

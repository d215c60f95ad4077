namespace Pitch.Content;

/// <summary>The markers at the picture's edges that point to a fighter who is out of sight.</summary>
internal static class IndicatorLayout
{
    // The face disc with its arrow either way, and the distance under it, in the marker's units.
    private static readonly Rect Extent = new(new Vector2(-100, -135), new Vector2(100, 70));

    /// <param name="banners">The banners drawn over the markers, which they make way for.</param>
    public static UiIndicator BuildPlayer(StaysInView[] banners) => Build("Player indicator", side: -1, Palette.Blue, banners);

    public static UiIndicator BuildEnemy(StaysInView[] banners) => Build("Enemy indicator", side: 1, Palette.Red, banners);

    private static UiIndicator Build(string name, int side, Color color, StaysInView[] banners)
    {
        var screen = Widgets.Screen(name);
        var place = screen.AddChild("Marker", side * 425, 300);
        var marker = place.AddChild("Face").SpringIn().Bob(8, 0.7f);
        place.Add(new StandsClear { Titles = banners, Mark = marker, Extent = Extent });
        var plate = marker.Picture("duel/marker");
        (plate.Color, plate.Node.Yaw) = (color, side < 0 ? 180 : 0);
        var head = marker.Icon("items/hair_00", 0, 0, 104);
        head.Node.Yaw = side > 0 ? 180 : 0;
        // Shown again on every frame, it keeps its place instead of rising over the banners.
        return screen.Add(new UiIndicator { Icon = head, distanceText = marker.Text("", 0, -100, 52), isAutoSetSortingLayer = false });
    }
}

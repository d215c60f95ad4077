/*
 * Builds the notice with the gift popup's prize as mere decoration, and hands the UiUnluckyNotice
 * just what it works with: the amount, empty at first, and the OK button.
 */
namespace Pitch.Content;

/// <summary>The notice of a gift box that held coins.</summary>
internal static class UnluckyNoticeLayout
{
    public static UiUnluckyNotice Build()
    {
        var screen = Widgets.Screen("UnluckyNotice");
        var panel = screen.Popup("GIFT BOX", 840, 1000);
        GiftLayout.Prize(panel, 160);
        panel.Text("No item this time. Have some coins!", 0, -185, 40, maxWidth: 720);
        return screen.Add(new UiUnluckyNotice
        {
            txtCoin = panel.Text("", 0, -70, 110, Palette.Gold, 700),
            btnOkie = panel.Button("OK", Tone.Green, 0, -345, 380).AsBack(),
        });
    }
}

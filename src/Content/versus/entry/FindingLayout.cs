/*
 * Builds the search popup with its turning rays and swaying globe, and hands UiFindingTimer the
 * clock's label and a cancel button that Escape presses too.
 */
namespace Pitch.Content;

/// <summary>The search for an opponent.</summary>
internal static class FindingLayout
{
    public static UiFindingTimer Build()
    {
        var screen = Widgets.Screen("Finding");
        var panel = screen.Popup("FINDING A MATCH", 860, 1000);
        panel.Picture("ui/rays", 0, 160, 620, 620, Color.White.WithAlpha(0.5f)).Node.Spin(40);
        panel.Icon("scenery/match/globe", 14, 146, 420).Node.Sway(8, 0.6f);
        var clock = panel.Backing(0, -160, 380, 112);
        // The icon takes the left of the backing, so the time is centred 44 right of its middle.
        clock.Icon("ui/icon_clock", -124, 0, 84);
        return screen.Add(new UiFindingTimer
        {
            timer = new ClockLabel(clock.Text("", 44, 0, 68, Palette.Gold)),
            btnCancel = panel.Button("CANCEL", Tone.Red, 0, -345, 460).AsBack(),
        });
    }
}

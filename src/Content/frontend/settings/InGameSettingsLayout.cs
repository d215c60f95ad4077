/*
 * Builds the pause popup and hands its two buttons to a UiSettingInGame component, with CONTINUE
 * also marked as the back button.
 */
namespace Pitch.Content;

/// <summary>The pause popup.</summary>
internal static class InGameSettingsLayout
{
    public static UiSettingInGame Build()
    {
        var screen = Widgets.Screen("InGameSettings");
        var panel = screen.Popup("PAUSED", 780, 600);
        return screen.Add(new UiSettingInGame
        {
            btnBack = panel.Button("CONTINUE", Tone.Green, 0, 60, 540).AsBack(),
            btnReturnMainMenu = panel.Button("MAIN MENU", Tone.Blue, 0, -130, 540),
        });
    }
}

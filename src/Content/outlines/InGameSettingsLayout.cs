/*
 * Builds the "InGameSettings" screen and returns the UiSettingInGame attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class InGameSettingsLayout
{
    public static UiSettingInGame Build() => Widgets.Screen("InGameSettings").Add(new UiSettingInGame());
}

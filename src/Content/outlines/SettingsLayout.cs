/*
 * Builds the "Settings" screen and returns the UISetting attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class SettingsLayout
{
    public static UISetting Build() => Widgets.Screen("Settings").Add(new UISetting());
}

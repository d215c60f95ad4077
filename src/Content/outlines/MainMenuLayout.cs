/*
 * Builds the "MainMenu" screen and returns the UiMainMenu attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class MainMenuLayout
{
    public static UiMainMenu Build() => Widgets.Screen("MainMenu").Add(new UiMainMenu());
}

/*
 * Builds the "Win" screen and returns the UiWin attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class WinLayout
{
    public static UiWin Build() => Widgets.Screen("Win").Add(new UiWin());
}

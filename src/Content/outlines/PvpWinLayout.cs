/*
 * Builds the "PvpWin" screen and returns the Ui_PvpWin attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PvpWinLayout
{
    public static Ui_PvpWin Build() => Widgets.Screen("PvpWin").Add(new Ui_PvpWin());
}

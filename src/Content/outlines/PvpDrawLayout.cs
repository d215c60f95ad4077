/*
 * Builds the "PvpDraw" screen and returns the Ui_PvpDraw attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PvpDrawLayout
{
    public static Ui_PvpDraw Build() => Widgets.Screen("PvpDraw").Add(new Ui_PvpDraw());
}

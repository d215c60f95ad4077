/*
 * Builds the "PvpLose" screen and returns the Ui_PvpLose attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PvpLoseLayout
{
    public static Ui_PvpLose Build() => Widgets.Screen("PvpLose").Add(new Ui_PvpLose());
}

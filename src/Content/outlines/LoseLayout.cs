/*
 * Builds the "Lose" screen and returns the UiLose attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class LoseLayout
{
    public static UiLose Build() => Widgets.Screen("Lose").Add(new UiLose());
}

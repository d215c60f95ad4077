/*
 * Builds the "SelectMode" screen and returns the UiSelectMode attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class SelectModeLayout
{
    public static UiSelectMode Build() => Widgets.Screen("SelectMode").Add(new UiSelectMode());
}

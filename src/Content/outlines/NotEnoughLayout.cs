/*
 * Builds the "NotEnough" screen and returns the UiNotEnough attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class NotEnoughLayout
{
    public static UiNotEnough Build() => Widgets.Screen("NotEnough").Add(new UiNotEnough());
}

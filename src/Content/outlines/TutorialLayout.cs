/*
 * Builds the "Tutorial" screen and returns the UiTutorial attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class TutorialLayout
{
    public static UiTutorial Build() => Widgets.Screen("Tutorial").Add(new UiTutorial());
}

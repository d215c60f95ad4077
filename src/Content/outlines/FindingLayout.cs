/*
 * Builds the "Finding" screen and returns the UiFindingTimer attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class FindingLayout
{
    public static UiFindingTimer Build() => Widgets.Screen("Finding").Add(new UiFindingTimer());
}

/*
 * Returns a plain screen node named "Goal banner", with no component added.
 */
namespace Pitch.Content;

// OUTLINE
public static class GoalBannerLayout
{
    public static Node Build() => Widgets.Screen("Goal banner");
}

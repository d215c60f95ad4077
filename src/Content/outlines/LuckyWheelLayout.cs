/*
 * Builds the "LuckyWheel" screen and returns the LuckyWheel component attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class LuckyWheelLayout
{
    public static LuckyWheel Build() => Widgets.Screen("LuckyWheel").Add(new LuckyWheel());
}

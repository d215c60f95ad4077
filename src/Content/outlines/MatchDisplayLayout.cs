/*
 * Builds the "MatchDisplay" screen and returns the UiPvpIngame attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class MatchDisplayLayout
{
    public static UiPvpIngame Build() => Widgets.Screen("MatchDisplay").Add(new UiPvpIngame());
}

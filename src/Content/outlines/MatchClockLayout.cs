/*
 * Builds the "MatchClock" screen and returns the UiPvpTimer attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class MatchClockLayout
{
    public static UiPvpTimer Build() => Widgets.Screen("MatchClock").Add(new UiPvpTimer());
}

/*
 * Builds the "UnluckyNotice" screen and returns the UiUnluckyNotice attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class UnluckyNoticeLayout
{
    public static UiUnluckyNotice Build() => Widgets.Screen("UnluckyNotice").Add(new UiUnluckyNotice());
}

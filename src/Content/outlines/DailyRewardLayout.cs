/*
 * Builds the "DailyReward" screen and returns the UiDailyReward attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class DailyRewardLayout
{
    public static UiDailyReward Build() => Widgets.Screen("DailyReward").Add(new UiDailyReward());
}

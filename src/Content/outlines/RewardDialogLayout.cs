/*
 * Builds the "RewardDialog" screen and returns the PopupRewardEndGame attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class RewardDialogLayout
{
    public static PopupRewardEndGame Build() => Widgets.Screen("RewardDialog").Add(new PopupRewardEndGame());
}

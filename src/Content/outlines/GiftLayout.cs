/*
 * Builds the "Gift" screen and returns the UIIdleReward attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class GiftLayout
{
    public static UIIdleReward Build() => Widgets.Screen("Gift").Add(new UIIdleReward());
}

/*
 * Builds the "RewardProgress" screen and returns the RewardEndgameProgress attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class RewardProgressLayout
{
    public static RewardEndgameProgress Build() => Widgets.Screen("RewardProgress").Add(new RewardEndgameProgress());
}

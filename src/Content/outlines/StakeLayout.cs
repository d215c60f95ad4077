/*
 * Builds the "Stake" screen and returns the UiPlayPvp attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class StakeLayout
{
    public static UiPlayPvp Build() => Widgets.Screen("Stake").Add(new UiPlayPvp());
}

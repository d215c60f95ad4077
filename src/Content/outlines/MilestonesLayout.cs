/*
 * Builds the "Milestones" screen and returns the UiForceAdSaving attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class MilestonesLayout
{
    public static UiForceAdSaving Build() => Widgets.Screen("Milestones").Add(new UiForceAdSaving());
}

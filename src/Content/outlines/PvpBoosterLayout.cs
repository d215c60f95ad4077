/*
 * Builds the "PvpBooster" screen and returns the UiPvpBooster attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PvpBoosterLayout
{
    public static UiPvpBooster Build() => Widgets.Screen("PvpBooster").Add(new UiPvpBooster());
}

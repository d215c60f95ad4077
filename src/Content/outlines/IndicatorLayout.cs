/*
 * Builds separate but alike "Indicator" screens for player and enemy, each with its own
 * UiIndicator.
 */
namespace Pitch.Content;

// OUTLINE
public static class IndicatorLayout
{
    public static UiIndicator BuildPlayer() => Widgets.Screen("Indicator").Add(new UiIndicator());
    public static UiIndicator BuildEnemy() => Widgets.Screen("Indicator").Add(new UiIndicator());
}

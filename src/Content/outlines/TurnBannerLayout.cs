/*
 * Builds a "TurnBanner" screen for either side, with UiPlayerTurn for the player and UiEnemyTurn
 * for the enemy.
 */
namespace Pitch.Content;

// OUTLINE
public static class TurnBannerLayout
{
    public static UiPlayerTurn BuildPlayer() => Widgets.Screen("TurnBanner").Add(new UiPlayerTurn());
    public static UiEnemyTurn BuildEnemy() => Widgets.Screen("TurnBanner").Add(new UiEnemyTurn());
}

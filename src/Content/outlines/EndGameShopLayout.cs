/*
 * Builds the "EndGameShop" screen and returns its UiPopupShopEndGame component.
 */
namespace Pitch.Content;

// OUTLINE
public static class EndGameShopLayout
{
    public static UiPopupShopEndGame Build() => Widgets.Screen("EndGameShop").Add(new UiPopupShopEndGame());
}

/*
 * Builds the "Shop" screen and returns the ShopCharacter attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class ShopLayout
{
    public static ShopCharacter Build() => Widgets.Screen("Shop").Add(new ShopCharacter());
}

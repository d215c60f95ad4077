/*
 * Builds the "AddBall" screen and returns the UiPopupAddBall attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class AddBallLayout
{
    public static UiPopupAddBall Build() => Widgets.Screen("AddBall").Add(new UiPopupAddBall());
}

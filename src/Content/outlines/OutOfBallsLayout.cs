/*
 * Builds the "OutOfBalls" screen and returns the UiOutOfAmmo attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class OutOfBallsLayout
{
    public static UiOutOfAmmo Build() => Widgets.Screen("OutOfBalls").Add(new UiOutOfAmmo());
}

/*
 * Builds the "Profile" screen and returns the UiProfile attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class ProfileLayout
{
    public static UiProfile Build() => Widgets.Screen("Profile").Add(new UiProfile());
}

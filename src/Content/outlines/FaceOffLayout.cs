/*
 * Builds the "FaceOff" screen and returns the UiPvpLobby attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class FaceOffLayout
{
    public static UiPvpLobby Build() => Widgets.Screen("FaceOff").Add(new UiPvpLobby());
}

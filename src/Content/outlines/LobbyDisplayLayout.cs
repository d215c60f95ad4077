/*
 * Builds the "LobbyDisplay" screen and returns the UiMainLobby attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class LobbyDisplayLayout
{
    public static UiMainLobby Build() => Widgets.Screen("LobbyDisplay").Add(new UiMainLobby());
}

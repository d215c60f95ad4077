/*
 * Returns a fresh node named "Lobby" on each call, without children.
 */
namespace Pitch.Content;

// OUTLINE
public static class LobbyScene
{
    public static Node Build() => new("Lobby");
}

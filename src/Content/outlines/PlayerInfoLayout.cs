/*
 * Builds the "PlayerInfo" screen and returns the UiPlayerInfo attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PlayerInfoLayout
{
    public static UiPlayerInfo Build() => Widgets.Screen("PlayerInfo").Add(new UiPlayerInfo());
}

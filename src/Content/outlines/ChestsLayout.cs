/*
 * Builds the "Chests" screen and returns the PopupChestKey attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class ChestsLayout
{
    public static PopupChestKey Build() => Widgets.Screen("Chests").Add(new PopupChestKey());
}

/*
 * Builds the "InLevelDisplay" screen and returns the UiSingleInGame attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class InLevelDisplayLayout
{
    public static UiSingleInGame Build() => Widgets.Screen("InLevelDisplay").Add(new UiSingleInGame());
}

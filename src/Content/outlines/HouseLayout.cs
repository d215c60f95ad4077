/*
 * Puts UiBackGruond on a "Room" child, then climbs back to put House on the screen itself.
 */
namespace Pitch.Content;

// OUTLINE
public static class HouseLayout
{
    public static House Build() => Widgets.Screen("House").AddChild("Room").Add(new UiBackGruond()).Node.Parent!.Add(new House());
}

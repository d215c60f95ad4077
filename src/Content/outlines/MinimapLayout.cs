/*
 * Returns a plain screen node named "Minimap", with no component added.
 */
namespace Pitch.Content;

// OUTLINE
public static class MinimapLayout
{
    public static Node Build(Camera minimapCamera) => Widgets.Screen("Minimap");
}

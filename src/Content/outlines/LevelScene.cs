/*
 * Returns a fresh node named "Level" on each call, without children.
 */
namespace Pitch.Content;

// OUTLINE
public static class LevelScene
{
    public static Node Build(int level) => new("Level");
}

/*
 * Returns a fresh node named "Duel" on each call, without children.
 */
namespace Pitch.Content;

// OUTLINE
public static class DuelScene
{
    public static Node Build(int backdrop) => new("Duel");
}

/*
 * Returns a fresh node named "Versus" on each call, without children.
 */
namespace Pitch.Content;

// OUTLINE
public static class VersusScene
{
    public static Node Build() => new("Versus");
}

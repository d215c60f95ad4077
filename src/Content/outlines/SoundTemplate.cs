/*
 * Returns a fresh node named "SoundManager" on each call, without children.
 */
namespace Pitch.Content;

// OUTLINE
public static class SoundTemplate
{
    public static Node Build() => new("SoundManager");
}

/*
 * Draws an icon on a round or other mark, pulsing above its parent.
 */
namespace Pitch.Content;

/// <summary>The badges that show what a booster can remove.</summary>
internal static class Badges
{
    public const float Size = 0.48f;

    private const float IconShare = 0.76f;

    public static void Badge(this Node parent, string icon, Vector2 at)
    {
        var badge = parent.Sprite("mark", at).Sized(new Vector2(Size)).Node;
        badge.Sprite(icon).Sized(new Vector2(Size * IconShare));
        // Sets the world rotation, so the badge stays upright on a turned piece.
        badge.Rotation = 0;
        badge.Pulse(0.08f, 0.7f).DrawOrder = 1;
    }
}

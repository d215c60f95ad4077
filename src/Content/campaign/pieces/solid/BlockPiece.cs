/*
 * Gives a box collider its look: steel becomes a beam tagged Goal, brick and stone framed patterns
 * tagged Ground.
 */
namespace Pitch.Content;

/// <summary>A wall, a pillar or a beam.</summary>
public sealed record BlockPiece : Piece
{
    public enum Finish
    {
        Brick,
        Stone,
        Steel,
    }

    public required Vector2 Size { get; init; }

    public Finish Look { get; set; }

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Look == Finish.Steel ? Tags.Goal : Tags.Ground);
        // The art's name comes from the member's name, so renaming a Finish changes the sprite
        // asked for.
        string look = stage.Themed(Look.ToString().ToLowerInvariant());
        if (Look == Finish.Steel)
            node.Beam(look, Size);
        else
            node.Framed(look, Size);
    }
}

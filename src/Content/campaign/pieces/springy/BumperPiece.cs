/*
 * Pairs a circle collider tagged Bounce with squashing art as wide as its diameter.
 */
namespace Pitch.Content;

/// <summary>A round bouncy platform.</summary>
public sealed record BumperPiece : Piece
{
    public float Radius { get; set; } = 0.45f;

    internal override void Build(Node node, PieceStage stage)
    {
        node.Round(Radius, Tags.Bounce);
        node.Squashes("bumper", new Vector2(2 * Radius));
    }
}

/*
 * Pairs a box collider, tagged Ground by default, with art fitted to the same size.
 */
namespace Pitch.Content;

/// <summary>A shelf of turf.</summary>
public sealed record LedgePiece : Piece
{
    public required Vector2 Size { get; init; }

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size);
        node.Fitted("ledge", Size);
    }
}

namespace Pitch.Content;

/// <summary>Nothing but its children, which move, drop or blow up as one.</summary>
public sealed record GroupPiece : Piece
{
    internal override void Build(Node node, PieceStage stage) { }
}

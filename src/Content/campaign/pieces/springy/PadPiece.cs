namespace Pitch.Content;

/// <summary>A small sprung board, as bouncy as a bouncy platform.</summary>
public sealed record PadPiece : Piece
{
    private static readonly Vector2 Size = new(1.1f, 0.44f);

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Bounce);
        node.Squashes("pad", Size);
    }
}

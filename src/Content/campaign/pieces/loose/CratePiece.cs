namespace Pitch.Content;

/// <summary>A box that can be stacked, pushed and toppled.</summary>
public sealed record CratePiece : Piece
{
    public Vector2 Size { get; set; } = new(0.75f);

    public float Mass { get; set; } = 0.6f;

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Wood);
        node.Fitted("crate", Size);
        node.Loosen(Mass);
        node.Shatters(PieceEffects.Smash);
    }
}

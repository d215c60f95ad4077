namespace Pitch.Content;

/// <summary>Split boards, which a firm hit shatters.</summary>
public sealed record TimberPiece : Piece
{
    public required Vector2 Size { get; init; }

    /// <summary>The speed, straight into its face, that breaks it.</summary>
    public float Strength { get; set; } = 4;

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Wood);
        node.Framed("timber", Size);
        node.Shatters(PieceEffects.WoodShards, Strength);
        node.Add(new WoodCollideSoundController { whatIsCollide = Layers.Mortal });
    }
}

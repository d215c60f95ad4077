namespace Pitch.Content;

/// <summary>Cracked rock, which only a hard hit shatters.</summary>
public sealed record RockPiece : Piece
{
    public required Vector2 Size { get; init; }

    /// <summary>The speed, straight into its face, that breaks it.</summary>
    public float Strength { get; set; } = 7;

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size);
        node.Framed("rock", Size);
        node.Shatters(PieceEffects.RockShards, Strength);
        node.Add(new RockColliderSoundControoler { whatIsCollide = Layers.Mortal });
    }
}

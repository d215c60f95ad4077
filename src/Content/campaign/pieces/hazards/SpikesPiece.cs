namespace Pitch.Content;

/// <summary>A kill zone standing on its place: it pops balls, fells mobs and smashes crates.</summary>
public sealed record SpikesPiece : Piece
{
    private const float Pitch = 40 / Painter.ArtPerUnit;
    private const float Height = 56 / Painter.ArtPerUnit;
    private const float DeadlyHeight = 0.32f;

    /// <summary>Rounded to whole spikes.</summary>
    public required float Width { get; init; }

    internal override void Build(Node node, PieceStage stage)
    {
        var size = PieceParts.Checked(new Vector2(MathF.Round(Width / Pitch) * Pitch, DeadlyHeight));
        node.Tiled("spikes", size with { Y = Height }).Node.LocalPosition = new Vector2(0, Height / 2);
        var zone = node.Add(new BoxCollider { Size = size, Offset = new Vector2(0, DeadlyHeight / 2), IsTrigger = true });
        node.Add(new BoundaryDamage { boxCollider = zone, whatIsTriggered = Layers.Mortal });
    }
}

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
        if (Look == Finish.Steel)
            node.Beam(stage.Themed("steel"), Size);
        else
            node.Framed(Look == Finish.Brick ? "brick" : "stone", Size);
    }
}

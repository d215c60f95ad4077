namespace Pitch.Content;

/// <summary>A hovering cushion that gives a ball back most of the speed that it came with.</summary>
public sealed record FloaterPiece : Piece
{
    private const float Bounciness = 0.9f;
    private const float UnderInset = 0.3f;

    public Vector2 Size { get; set; } = new(1.5f, 0.36f);

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Float, Bounciness);
        node.Squashes(stage.Themed("floater"), Size);
        // What keeps it up, drawn under each end: jets, or the sea dripping off a pontoon.
        foreach (int side in (int[])[-1, 1])
        {
            var under = node.Sprite(stage.Themed("floater_under"), new Vector2(side * Math.Max(Size.X / 2 - UnderInset, 0), -Size.Y / 2)).Node;
            under.Pulse(0.12f, 0.12f).DrawOrder = PieceArt.Behind;
        }
    }
}

namespace Pitch.Content;

/// <summary>A platform that fires the ball off, mirrored and at a fixed high speed.</summary>
public sealed record BouncyPiece : Piece
{
    private const float TrimInset = 0.3f;
    private const float TrimHeight = 0.15f;

    public Vector2 Size { get; set; } = new(1.5f, 0.36f);

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Bounce);
        var trim = node.Squashes("bouncy", Size).Tiled("zigzag", new Vector2(Math.Max(Size.X, Size.Y) - TrimInset, TrimHeight));
        trim.Node.LocalRotation = Size.Y > Size.X ? 90 : 0;
    }
}

namespace Pitch.Content;

/// <summary>A ferris wheel. Only its platforms are solid, and they stay level.</summary>
public sealed record WheelPiece : Piece
{
    private const float FollowSpeed = 20;

    /// <summary>The rim's share of the picture's width.</summary>
    private const float RimShare = 496f / 520;

    public float Radius { get; set; } = 1.8f;

    public int Cabins { get; set; } = 4;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = 30;

    /// <summary>What each spoke carries.</summary>
    public Piece Cabin { get; set; } = new BlockPiece { Size = new(1.2f, 0.3f), Look = BlockPiece.Finish.Steel };

    internal override void Build(Node node, PieceStage stage)
    {
        var rotor = node.Sprite("wheel").Sized(new Vector2(2 * Radius / RimShare)).Node;
        rotor.DrawOrder = PieceArt.Behind;
        rotor.Turn(Speed);
        node.Sprite("hub").Node.DrawOrder = PieceArt.Behind;
        for (int i = 0; i < Cabins; i++)
        {
            Vector2 tip = Maths.Direction(360f * i / Cabins) * Radius;
            rotor.Strip("spoke", Vector2.Zero, tip).Node.DrawOrder = 0;
            var hanger = node.AddChild("Hanger", tip.X, tip.Y);
            hanger.Rotation = 0;
            // On the wheel's own node it runs before the rotor turns, which makes its lag the same at any frame rate.
            node.Add(new FerrisRotation
            {
                rotatedObject = hanger,
                target = rotor.AddChild("Tip", tip.X, tip.Y),
                rotSpeed = FollowSpeed,
            });
            stage.Place(Cabin, hanger);
        }
    }
}

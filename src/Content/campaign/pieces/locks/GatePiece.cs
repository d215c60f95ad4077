namespace Pitch.Content;

/// <summary>A barrier that the switch of its colour slides away and back.</summary>
public sealed record GatePiece : Piece
{
    internal const string Kind = "gate";

    public Vector2 Size { get; set; } = new(0.4f, 2.4f);

    public PieceColor Color { get; set; }

    public required Vector2 Slide { get; init; }

    public float Seconds { get; set; } = 1;

    internal override Vector2 BadgeSpot => Size.X > Size.Y ? new(Size.X / 3, 0) : new(0, Size.Y / 3);

    internal override void Build(Node node, PieceStage stage)
    {
        var frame = node.Parent!;
        node.Solid(Size, Tags.Goal);
        node.Framed("gate", Size).Tinted(Color);
        node.Sprite("bolt").Node.Rotation = 0;
        frame.Track(Vector2.Zero, Slide).Tinted(Color);
        var ghost = frame.Fitted("highlight", Size, Slide).Tinted(Color);
        (ghost.Alpha, ghost.Node.LocalRotation, ghost.Node.DrawOrder) = (0.3f, Rotation, PieceArt.Behind);
        stage.AddDoor(Kind, Color, node.Add(new CampaignDoor
        {
            lockPos = frame,
            unlockPos = ghost.Node,
            tweenDuration = Seconds,
        }));
    }
}

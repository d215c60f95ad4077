namespace Pitch.Content;

/// <summary>A barrier that the switch of its colour slides away and back.</summary>
public sealed record GatePiece : Piece
{
    internal const string Kind = "gate";

    private const float SlotLip = 0.3f, SlotHeight = 0.2f;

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
        float rest = frame.Position.Y, lowered = frame.ToWorld(Slide).Y;
        // The track shows only where the gate travels above the ground; below it, the gate sinks out of sight.
        frame.Track(Vector2.Zero, lowered < 0 && rest > 0 ? Slide * (rest / (rest - lowered)) : Slide).Tinted(Color);
        // Where it comes to rest: a dashed ink outline round a pale fill, which reads as a place and not as a wall.
        var ghost = frame.Fitted("gate_end", Size, Slide).Tinted(Color);
        ghost.IsTiled = true;
        (ghost.Node.LocalRotation, ghost.Node.DrawOrder) = (Rotation, PieceArt.Behind);
        if (lowered - Size.Y / 2 < 0)
        {
            node.Add(new AboveGround());
            ghost.Node.Add(new AboveGround());
            var slot = frame.Sprite("slot", frame.ToLocal(frame.Position with { Y = 0 })).Sized(new(Size.X + SlotLip, SlotHeight)).Tinted(Color);
            slot.Node.DrawOrder = PieceArt.Behind;
        }
        stage.AddDoor(Kind, Color, node.Add(new CampaignDoor
        {
            lockPos = frame,
            unlockPos = ghost.Node,
            tweenDuration = Seconds,
        }));
    }
}

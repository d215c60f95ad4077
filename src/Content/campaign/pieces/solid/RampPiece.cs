namespace Pitch.Content;

/// <summary>The lower half of a box, cut along a diagonal: it rises to the right unless it is flipped.</summary>
public sealed record RampPiece : Piece
{
    public required Vector2 Size { get; init; }

    public bool Flip { get; set; }

    internal override Vector2 BadgeSpot => Size * new Vector2(Flip ? -1 : 1, -1) / 5;

    internal override void Build(Node node, PieceStage stage)
    {
        Vector2 top = PieceParts.Checked(Size) * new Vector2(Flip ? -1 : 1, 1) / 2;
        Vector2[][] outline = [[-top, top with { Y = -top.Y }, top]];
        node.Tag = Tags.Ground;
        node.Add(new PolygonCollider { Points = outline[0] });
        node.Sprite("ramp").Sized(Size).Node.Yaw = Flip ? 180 : 0;
        node.AddChild("Outline").Add(new InkOutline(() => outline));
    }
}

namespace Pitch.Content;

/// <summary>A board that lies loose, or swings about a pivot.</summary>
public sealed record PlankPiece : Piece
{
    private const float Thickness = 0.25f;
    private const float PivotDamping = 1;

    public float Length { get; set; } = 2;

    public float Mass { get; set; } = 0.8f;

    /// <summary>How far along from its middle the plank is hinged, if it is.</summary>
    public float? Pivot { get; set; }

    internal override void Build(Node node, PieceStage stage)
    {
        var size = new Vector2(Length, Thickness);
        node.Solid(size, Tags.Wood);
        node.Fitted("plank", size);
        node.Loosen(Mass);
        node.Shatters(PieceEffects.Smash);
        if (Pivot is not { } along)
            return;
        var anchor = new Vector2(along, 0);
        node.Sprite("hub", anchor).Sized(new Vector2(0.36f));
        node.Get<Body>().AngularDamping = PivotDamping;
        node.Add(new Hinge { Connected = node.Parent!.Add(new Body { IsKinematic = true }), Anchor = anchor });
    }
}

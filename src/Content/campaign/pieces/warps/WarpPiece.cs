namespace Pitch.Content;

/// <summary>Two places of one colour, between which things jump.</summary>
public abstract record WarpPiece : Piece
{
    private const float MouthRadius = 0.3f;
    private const float Diameter = 1.15f;

    /// <summary>The second place, measured as the first one is. It stays put when the first one moves.</summary>
    public required Vector2 To { get; init; }

    public PieceColor Color { get; set; } = PieceColor.Purple;

    private protected Node FarEnd(Node node) => node.Parent!.Parent!.AddChild("Far end", To.X, To.Y);

    private protected void Draw(Node end, string sprite, float degreesPerSecond) =>
        end.Sprite(sprite).Sized(new Vector2(Diameter)).Tinted(Color).Node.Spin(degreesPerSecond).DrawOrder = PieceArt.Behind;

    private protected static EventTriggerHandler Mouth(Node end, LayerMask takes)
    {
        end.Add(new CircleCollider { Radius = MouthRadius, IsTrigger = true, Ignores = new LayerMask(~takes.Bits) });
        return end.Add(new EventTriggerHandler());
    }
}

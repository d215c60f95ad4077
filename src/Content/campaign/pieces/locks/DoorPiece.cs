/*
 * Builds a solid barrier and registers it by colour, for a key to find later.
 */
namespace Pitch.Content;

/// <summary>A barrier that the key of its colour removes.</summary>
public sealed record DoorPiece : Piece
{
    internal const string Kind = "door";

    public Vector2 Size { get; set; } = new(0.45f, 2.4f);

    public PieceColor Color { get; set; }

    /// <summary>
    /// A third of the way along the longer side, clear of the keyhole: (0, 0.8) for the default
    /// size.
    /// </summary>
    internal override Vector2 BadgeSpot => Size.X > Size.Y ? new(Size.X / 3, 0) : new(0, Size.Y / 3);

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Wood);
        node.Fitted("door", Size).Tinted(Color);
        node.Sprite("keyhole").Node.Rotation = 0;
        stage.AddDoor(Kind, Color, node.Add(new CampaignDoor { lockPos = node, unlockPos = node }));
    }
}

/*
 * Sets up a trigger circle with a bobbing key, and ties them to the door of the same colour once
 * that exists.
 */
namespace Pitch.Content;

/// <summary>Removes the door of its colour when a ball passes through it.</summary>
public sealed record KeyPiece : Piece
{
    private const float Reach = 0.38f;

    public PieceColor Color { get; set; }

    internal override void Build(Node node, PieceStage stage)
    {
        node.Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        var glow = node.AddChild("Glow").Add(new SpriteView { Sprite = Art.Get("ui/rays"), Size = new(1.9f) });
        glow.Node.Spin(30);
        node.Sprite("key").Tinted(Color).Sized(new Vector2(1.05f, 0.6f)).Node.Bob(0.05f, 0.9f).LocalRotation = 20;
        // The CampaignKey is added only when links run, since the door may be placed after the
        // key.
        stage.Link("key", DoorPiece.Kind, Color, door =>
            node.Add(new CampaignKey { campaignDoor = door, fxKeyDisappear = Effects.Sparkle, fxDoorDisappear = Effects.Smoke }));
    }
}

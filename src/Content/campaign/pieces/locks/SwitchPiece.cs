/*
 * Builds a cap above a fixed base, both solid, and wires the cap's collisions to the gate once all
 * pieces stand.
 */
namespace Pitch.Content;

/// <summary>A button standing on its place; whatever hits it works the gate of its colour.</summary>
public sealed record SwitchPiece : Piece
{
    /// <summary>
    /// Height of the cap's middle: raised, the 0.34 high cap spans 0.16 to 0.50 and still overlaps
    /// the base, whose top is at 0.2.
    /// </summary>
    private const float Raised = 0.33f;
    private const float Pressed = 0.17f;

    private static readonly Vector2 BaseSize = new(0.9f, 0.2f);
    private static readonly Vector2 CapSize = new(0.72f, 0.34f);

    public PieceColor Color { get; set; }

    internal override void Build(Node node, PieceStage stage)
    {
        var cap = node.Fitted("switch_cap", CapSize, new Vector2(0, Raised)).Tinted(Color).Node;
        cap.Solid(CapSize);
        node.Fitted("switch_base", BaseSize, new Vector2(0, BaseSize.Y / 2)).Node.Solid(BaseSize);
        var relay = cap.Add(new EventCollideHandler());
        stage.Link("switch", GatePiece.Kind, Color, gate =>
        {
            var button = cap.Add(new CampaignButton
            {
                onPos = node.AddChild("On", 0, Raised),
                offPos = node.AddChild("Off", 0, Pressed),
                eventCollideHandler = relay,
                door = gate,
            });
            // A hit while the button is in transit makes no click effect.
            relay.OnEnterCollision += _ =>
            {
                if (!button.isTransiting)
                    SimplePool.Spawn(PieceEffects.Click, cap.Position);
            };
        });
    }
}

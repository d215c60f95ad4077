/*
 * Sets evenly spaced solid arms on a turning rotor child, while the hub's sprite sits on the
 * piece's own node.
 */
namespace Pitch.Content;

/// <summary>Arms that sweep round a hub.</summary>
public sealed record SpinnerPiece : Piece
{
    private const float ArmWidth = 0.28f;

    public float Radius { get; set; } = 1.2f;

    public int Arms { get; set; } = 2;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = 90;

    internal override void Build(Node node, PieceStage stage)
    {
        var size = new Vector2(Radius, ArmWidth);
        var rotor = node.AddChild("Rotor");
        rotor.Turn(Speed);
        node.Sprite("hub");
        for (int i = 0; i < Arms; i++)
        {
            // The float 360 avoids whole-number division: three arms stand at 0, 120 and 240
            // degrees.
            float degrees = 360f * i / Arms;
            // Centred half a radius out, an arm as long as the radius reaches from the hub's
            // middle to the full radius.
            var arm = rotor.AddChild(new Node("Arm")
            {
                LocalPosition = Maths.Direction(degrees) * Radius / 2,
                LocalRotation = degrees,
            });
            arm.Solid(size, Tags.Goal);
            arm.Framed("hazard", size);
        }
    }
}

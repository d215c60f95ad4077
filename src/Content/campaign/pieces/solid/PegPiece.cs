/*
 * Pairs a circle collider tagged Goal with art fitted to its diameter, both following Radius.
 */
namespace Pitch.Content;

/// <summary>A round steel stud.</summary>
public sealed record PegPiece : Piece
{
    public float Radius { get; set; } = 0.3f;

    internal override void Build(Node node, PieceStage stage)
    {
        node.Round(Radius, Tags.Goal);
        node.Fitted("peg", new Vector2(2 * Radius));
    }
}

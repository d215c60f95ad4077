namespace Pitch.Content;

/// <summary>A whirlpool that sends balls, and only balls, one way to its exit.</summary>
public sealed record TeleporterPiece : WarpPiece
{
    internal override void Build(Node node, PieceStage stage)
    {
        var exit = FarEnd(node);
        Draw(node, "teleport_in", 160);
        Draw(exit, "teleport_out", -30);
        var mouth = Mouth(node, LayerMask.Of(Layers.Ball));
        node.Add(new Teleportal { triggerHandler = mouth, output = exit });
        mouth.OnEnterTrigger += _ =>
        {
            SimplePool.Spawn(Effects.Sparkle, node.Position);
            SimplePool.Spawn(PieceEffects.Warp, exit.Position);
        };
    }
}

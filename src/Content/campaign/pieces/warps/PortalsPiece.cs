/*
 * Opens both ends alike, each with the other as its destination, which is what makes the passage
 * two-way.
 */
namespace Pitch.Content;

/// <summary>A pair of portals that take balls, crates and mobs both ways.</summary>
public sealed record PortalsPiece : WarpPiece
{
    internal override void Build(Node node, PieceStage stage)
    {
        var twin = FarEnd(node);
        Open(node, twin);
        Open(twin, node);
    }

    private void Open(Node end, Node destination)
    {
        Draw(end, "portal", -70);
        // The controller is looked up on entry, not here, so it may be added after the handler.
        // Its isTeleported flag chooses the effect.
        Mouth(end, Layers.Mortal).OnEnterTrigger += _ =>
            SimplePool.Spawn(end.Get<PortalController>().isTeleported ? Effects.Sparkle : PieceEffects.Warp, end.Position);
        end.Add(new PortalController { teleportLocation = destination });
    }
}

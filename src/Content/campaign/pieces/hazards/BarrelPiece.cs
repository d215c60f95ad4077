namespace Pitch.Content;

/// <summary>Blows up at any touch, with the mobs, the breakable pieces and the other barrels around it.</summary>
public sealed record BarrelPiece : Piece
{
    /// <summary>Seconds for a blast to be passed on, so that the eye can follow it along a row of barrels.</summary>
    private const float Fuse = 0.15f;

    private static readonly Vector2 Size = new(0.7f, 0.9f);

    public float Radius { get; set; } = 1.6f;

    internal override void Build(Node node, PieceStage stage)
    {
        node.Solid(Size, Tags.Wood);
        node.Fitted("barrel", Size);
        var blast = node.Add(new ExplosionDamage
        {
            radius = Radius,
            whatisDamageable = LayerMask.Of(Layers.Mob, Layers.Breakable),
        });
        node.Shatters(PieceEffects.Explosion).Shattered += () => blast.After(Fuse, blast.Explode);
    }
}

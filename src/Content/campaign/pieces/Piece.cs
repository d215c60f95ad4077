using System.Text.Json.Serialization;

namespace Pitch.Content;

/// <summary>One entry of a level's or an arena's list of pieces, with what every kind has in common.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "piece")]
[JsonDerivedType(typeof(BalloonPiece), "balloon")]
[JsonDerivedType(typeof(BarrelPiece), "barrel")]
[JsonDerivedType(typeof(BlockPiece), "block")]
[JsonDerivedType(typeof(BouncyPiece), "bouncy")]
[JsonDerivedType(typeof(BumperPiece), "bumper")]
[JsonDerivedType(typeof(CratePiece), "crate")]
[JsonDerivedType(typeof(DecorPiece), "decor")]
[JsonDerivedType(typeof(DoorPiece), "door")]
[JsonDerivedType(typeof(FloaterPiece), "floater")]
[JsonDerivedType(typeof(GatePiece), "gate")]
[JsonDerivedType(typeof(GroupPiece), "group")]
[JsonDerivedType(typeof(KeyPiece), "key")]
[JsonDerivedType(typeof(LedgePiece), "ledge")]
[JsonDerivedType(typeof(MobPiece), "mob")]
[JsonDerivedType(typeof(PadPiece), "pad")]
[JsonDerivedType(typeof(PegPiece), "peg")]
[JsonDerivedType(typeof(PlankPiece), "plank")]
[JsonDerivedType(typeof(PortalsPiece), "portals")]
[JsonDerivedType(typeof(RampPiece), "ramp")]
[JsonDerivedType(typeof(RockPiece), "rock")]
[JsonDerivedType(typeof(SandPiece), "sand")]
[JsonDerivedType(typeof(SpikesPiece), "spikes")]
[JsonDerivedType(typeof(SpinnerPiece), "spinner")]
[JsonDerivedType(typeof(SwitchPiece), "switch")]
[JsonDerivedType(typeof(TeleporterPiece), "teleporter")]
[JsonDerivedType(typeof(TimberPiece), "timber")]
[JsonDerivedType(typeof(WheelPiece), "wheel")]
public abstract record Piece
{
    /// <summary>From the origin of the level, or of the piece that this one is a child of.</summary>
    public Vector2 At { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    public Route? Move { get; set; }

    /// <summary>Is pinned in place until a ball touches it.</summary>
    public bool Drops { get; set; }

    public bool Dynamite { get; set; }

    /// <summary>The height of a trestle that is drawn below and behind it, and stops nothing.</summary>
    public float Legs { get; set; }

    public IReadOnlyList<Piece> Children { get; set; } = [];

    /// <summary>Where badges and pins go.</summary>
    internal virtual Vector2 BadgeSpot => Vector2.Zero;

    /// <summary>Gives a node that is already in its place the look and the behaviour of this kind of piece.</summary>
    internal abstract void Build(Node node, PieceStage stage);
}

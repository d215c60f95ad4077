namespace Pitch.Content;

/// <summary>One entry of a level's or an arena's list of pieces, with what every kind has in common.</summary>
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

    /// <summary>A piece as a file gives it: its kind's name in "piece", its kind's own fields and the common ones.</summary>
    internal static Piece Read(ContentJson fields)
    {
        string kind = fields.String("piece");
        if (!Kinds.TryGetValue(kind, out var read))
        {
            // A piece that gives no kind is refused once its fields are read; until then it is read as a group, which
            // has no fields of its own.
            read = fields.LacksAField ? Kinds["group"] : throw fields.Fault($"has no kind of piece \"{kind}\"");
        }
        var piece = read(fields);
        piece.At = fields.Pair("at", piece.At);
        piece.Rotation = fields.Float("rotation", piece.Rotation);
        piece.Spin = fields.Float("spin", piece.Spin);
        piece.Move = fields.ObjectOrNull("move", Route.Read, piece.Move);
        piece.Drops = fields.Flag("drops", piece.Drops);
        piece.Dynamite = fields.Flag("dynamite", piece.Dynamite);
        piece.Legs = fields.Float("legs", piece.Legs);
        piece.Children = fields.Objects("children", Read, piece.Children);
        return piece;
    }

    /// <summary>Each kind of piece, by the name that files give it, with the reader of its own fields.</summary>
    private static readonly Dictionary<string, Func<ContentJson, Piece>> Kinds = new(StringComparer.Ordinal)
    {
        ["balloon"] = fields => new BalloonPiece { Load = fields.Object("load", Read) },
        ["barrel"] = fields =>
        {
            var barrel = new BarrelPiece();
            barrel.Radius = fields.Float("radius", barrel.Radius);
            return barrel;
        },
        ["block"] = fields =>
        {
            var block = new BlockPiece { Size = fields.Pair("size") };
            block.Look = fields.Choice("look", block.Look);
            return block;
        },
        ["bouncy"] = fields =>
        {
            var bouncy = new BouncyPiece();
            bouncy.Size = fields.Pair("size", bouncy.Size);
            return bouncy;
        },
        ["bumper"] = fields =>
        {
            var bumper = new BumperPiece();
            bumper.Radius = fields.Float("radius", bumper.Radius);
            return bumper;
        },
        ["crate"] = fields =>
        {
            var crate = new CratePiece();
            (crate.Size, crate.Mass) = (fields.Pair("size", crate.Size), fields.Float("mass", crate.Mass));
            return crate;
        },
        ["decor"] = fields => new DecorPiece { Art = fields.String("art"), Size = fields.Pair("size"), HangsFrom = fields.PairOrNull("hangsFrom") },
        ["door"] = fields =>
        {
            var door = new DoorPiece();
            (door.Size, door.Color) = (fields.Pair("size", door.Size), fields.Choice("color", door.Color));
            return door;
        },
        ["floater"] = fields =>
        {
            var floater = new FloaterPiece();
            floater.Size = fields.Pair("size", floater.Size);
            return floater;
        },
        ["gate"] = fields =>
        {
            var gate = new GatePiece { Slide = fields.Pair("slide") };
            (gate.Size, gate.Color) = (fields.Pair("size", gate.Size), fields.Choice("color", gate.Color));
            gate.Seconds = fields.Float("seconds", gate.Seconds);
            return gate;
        },
        ["group"] = _ => new GroupPiece(),
        ["key"] = fields =>
        {
            var key = new KeyPiece();
            key.Color = fields.Choice("color", key.Color);
            return key;
        },
        ["ledge"] = fields => new LedgePiece { Size = fields.Pair("size") },
        ["mob"] = fields =>
        {
            var mob = new MobPiece();
            (mob.Look, mob.Height) = (fields.Choice("look", mob.Look), fields.Choice("height", mob.Height));
            (mob.Flip, mob.RedCard) = (fields.Flag("flip", mob.Flip), fields.Flag("redCard", mob.RedCard));
            return mob;
        },
        ["pad"] = _ => new PadPiece(),
        ["peg"] = fields =>
        {
            var peg = new PegPiece();
            peg.Radius = fields.Float("radius", peg.Radius);
            return peg;
        },
        ["plank"] = fields =>
        {
            var plank = new PlankPiece();
            (plank.Length, plank.Mass) = (fields.Float("length", plank.Length), fields.Float("mass", plank.Mass));
            plank.Pivot = fields.FloatOrNull("pivot", plank.Pivot);
            return plank;
        },
        ["portals"] = fields => ReadWarp(fields, new PortalsPiece { To = fields.Pair("to") }),
        ["ramp"] = fields =>
        {
            var ramp = new RampPiece { Size = fields.Pair("size") };
            (ramp.Flip, ramp.Look) = (fields.Flag("flip", ramp.Flip), fields.Choice("look", ramp.Look));
            return ramp;
        },
        ["rock"] = fields =>
        {
            var rock = new RockPiece { Size = fields.Pair("size") };
            rock.Strength = fields.Float("strength", rock.Strength);
            return rock;
        },
        ["sand"] = fields => new SandPiece { Size = fields.Pair("size") },
        ["spikes"] = fields => new SpikesPiece { Width = fields.Float("width") },
        ["spinner"] = fields =>
        {
            var spinner = new SpinnerPiece();
            (spinner.Radius, spinner.Arms) = (fields.Float("radius", spinner.Radius), fields.Whole("arms", spinner.Arms));
            spinner.Speed = fields.Float("speed", spinner.Speed);
            return spinner;
        },
        ["switch"] = fields =>
        {
            var button = new SwitchPiece();
            button.Color = fields.Choice("color", button.Color);
            return button;
        },
        ["teleporter"] = fields => ReadWarp(fields, new TeleporterPiece { To = fields.Pair("to") }),
        ["timber"] = fields =>
        {
            var timber = new TimberPiece { Size = fields.Pair("size") };
            timber.Strength = fields.Float("strength", timber.Strength);
            return timber;
        },
        ["wheel"] = fields =>
        {
            var wheel = new WheelPiece();
            (wheel.Radius, wheel.Cabins) = (fields.Float("radius", wheel.Radius), fields.Whole("cabins", wheel.Cabins));
            (wheel.Speed, wheel.Cabin) = (fields.Float("speed", wheel.Speed), fields.Object("cabin", Read, wheel.Cabin));
            return wheel;
        },
    };

    private static WarpPiece ReadWarp(ContentJson fields, WarpPiece warp)
    {
        warp.Color = fields.Choice("color", warp.Color);
        return warp;
    }
}

/*
 * Turns piece descriptions into nodes below the root. Build places the pieces, children included,
 * and only then runs the links that openers such as keys and switches queued, so an opener may
 * come before its door in the list. While being built, pieces call back into the stage to register
 * doors, links and mobs; Place then adds what they have in common, such as dynamite, pins and
 * motion.
 */
namespace Pitch.Content;

/// <summary>Builds pieces below a node in the look of a theme, and collects what the level root must know about them.</summary>
public sealed class PieceStage(Node root, string theme)
{
    private const float DroppedMass = 3;

    /// <summary>
    /// Keyed by kind as well as colour, so a red door and a red gate can stand in one level, but
    /// not two red doors.
    /// </summary>
    private readonly Dictionary<(string Kind, PieceColor Color), CampaignDoor> doors = [];
    private readonly List<Action> links = [];

    public List<Enemy> Mobs { get; } = [];

    public List<Enemy> RedCardTargets { get; } = [];

    public List<CampaignRemovableObject> DynamiteTargets { get; } = [];

    /// <exception cref="InvalidDataException">The pieces do not fit together.</exception>
    public void Build(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
            Place(piece, root);
        // Must wait until the loop is done, because a link throws if its door has not been added
        // yet.
        links.ForEach(link => link());
        links.Clear();
    }

    public void AddBoosters(Node node) => node.Add(new BoosterManager
    {
        arrBooster =
        [
            node.Add(new DynamiteBooster { typeBooster = TypeBooster.CP_BREAK_MAP }),
            node.Add(new RedCardBooster { typeBooster = TypeBooster.CP_RED_CARD }),
        ],
    });

    internal Node Place(Piece piece, Node parent)
    {
        // The trestle hangs on the parent and not on the holder, so it stays put when the piece
        // moves or spins.
        if (piece.Legs > 0)
            parent.Trestle(piece.At, piece.Legs);
        // The holder takes the position and, further down, the motion; the node inside it keeps
        // the piece's own rotation.
        var holder = parent.AddChild("Holder", piece.At.X, piece.At.Y);
        var node = holder.AddChild(piece.GetType().Name);
        node.LocalRotation = piece.Rotation;
        piece.Build(node, this);
        foreach (var child in piece.Children)
            Place(child, node);
        if (piece.Dynamite)
            MarkForDynamite(node, piece.BadgeSpot);
        // With dynamite as well, the pin shifts right by one badge width, 0.48, so that it does
        // not cover the badge.
        if (piece.Drops)
            Pin(node, piece.BadgeSpot + new Vector2(piece.Dynamite ? Badges.Size : 0, 0));
        piece.Move?.Drive(holder);
        if (piece.Spin != 0)
            holder.Turn(piece.Spin);
        // Has to follow Pin, which makes the body kinematic: a piece that drops stays in its
        // holder and may therefore move or spin.
        if (node.Find<Body>() is { IsKinematic: false })
        {
            // A loose piece is taken out of its holder below, so motion of the holder would no
            // longer reach it.
            if (piece.Move != null || piece.Spin != 0)
                throw new InvalidDataException($"The loose piece at {piece.At} cannot move or spin; stand it on one that does.");
            SetLoose(node);
        }
        return node;
    }

    /// <summary>A loose piece goes where physics takes it, not where its parent does.</summary>
    internal void SetLoose(Node node) => node.SetParent(root);

    /// <summary>The name below "pieces/" of the theme's own drawing of a piece.</summary>
    internal string Themed(string piece) => $"{theme}/{piece}";

    internal void AddDoor(string kind, PieceColor color, CampaignDoor door)
    {
        if (!doors.TryAdd((kind, color), door))
            throw new InvalidDataException($"There is more than one {color.Name()} {kind}.");
    }

    /// <summary>Hands over the door of a kind and colour, once all pieces stand.</summary>
    internal void Link(string opener, string kind, PieceColor color, Action<CampaignDoor> wire) => links.Add(() => wire(
        doors.GetValueOrDefault((kind, color))
        ?? throw new InvalidDataException($"The {color.Name()} {opener} has no {color.Name()} {kind}.")));

    private static void Pin(Node node, Vector2 spot)
    {
        var body = node.Find<Body>() ?? node.Add(new Body { Mass = DroppedMass });
        body.IsKinematic = true;
        node.Add(new UnattachOnCollide());
        node.Add(new FallsWhenLoose { body = body, pins = node.Sprite("pin", spot).Node, fxRelease = PieceEffects.Release });
    }

    private void MarkForDynamite(Node node, Vector2 spot)
    {
        // Looked up before the highlight and badge are added, so that neither can be taken for the
        // piece's own drawing.
        var look = node.FindAllBelow<SpriteView>().FirstOrDefault()
            ?? throw new InvalidDataException("Dynamite is for obstacles; a mob takes \"redCard\".");
        var highlight = look.Node.Sprite("highlight");
        highlight.Node.IsOn = false;
        node.Badge("icon_dynamite", spot);
        DynamiteTargets.Add(node.Add(new CampaignRemovableObject
        {
            isSync = true,
            removeSprite = look,
            activeObject = highlight,
            fxDiasppear = PieceEffects.Explosion,
        }));
    }
}

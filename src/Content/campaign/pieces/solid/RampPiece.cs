namespace Pitch.Content;

/// <summary>The lower half of a box, cut along a diagonal: it rises to the right unless it is flipped.</summary>
public sealed record RampPiece : Piece
{
    public enum Kind
    {
        /// <summary>Something to roll on, in the level's own material, with a kerb along its top.</summary>
        Slope,

        /// <summary>A gable end under its roof, whose covering runs along the top.</summary>
        Roof,
    }

    public required Vector2 Size { get; init; }

    public bool Flip { get; set; }

    public Kind Look { get; set; }

    internal override Vector2 BadgeSpot => Size * new Vector2(Flip ? -1 : 1, -1) / 5;

    internal override void Build(Node node, PieceStage stage)
    {
        Vector2 top = PieceParts.Checked(Size) * new Vector2(Flip ? -1 : 1, 1) / 2;
        Vector2[] shape = [-top, top with { Y = -top.Y }, top];
        // Made once: the outline asks for its loops at every frame.
        Vector2[][] outline = [shape];
        node.Tag = Tags.Ground;
        node.Add(new PolygonCollider { Points = shape });
        string look = stage.Themed(Look == Kind.Roof ? "roof" : "ramp");
        var face = Art.Get($"pieces/{look}");
        node.AddChild("Face").Add(new PatternFill(face, shape, -Size / 2, new(face.Size.X / Painter.ArtPerUnit, 0),
            new(0, face.Size.Y / Painter.ArtPerUnit)));
        Vector2 along = Vector2.Normalize(2 * top), inwards = new Vector2(along.Y, -along.X) * (Flip ? -1 : 1);
        // A kerb, a roof's covering or snow lies on top: under an overhang there is none.
        if (Vector2.Dot(Maths.Direction(90 - node.Rotation), inwards) < 0)
        {
            var edge = Art.Get($"pieces/{look}_edge");
            float depth = edge.Size.Y / Painter.ArtPerUnit;
            node.AddChild("Edge").Add(new PatternFill(edge, shape, -top + inwards * depth, along * edge.Size.X / Painter.ArtPerUnit,
                -inwards * depth, rows: 1));
        }
        node.AddChild("Outline").Add(new InkOutline(() => outline));
    }
}

namespace Pitch.Content;

/// <summary>Something that tells what a level is about and stops nothing: drawn pale, without outline, behind play.</summary>
public sealed record DecorPiece : Piece
{
    /// <summary>Behind the shadows and the net, in front of the backdrop.</summary>
    private const int Order = WorldOrder.Shadows - 100;

    /// <summary>The name of its drawing below "decor/".</summary>
    public required string Art { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>A point of the level from which a rope runs down to the top of the drawing, and pays out as it moves.</summary>
    public Vector2? HangsFrom { get; init; }

    internal override void Build(Node node, PieceStage stage)
    {
        Sprite sprite;
        try
        {
            sprite = Engine.Art.Get($"decor/{Art}");
        }
        catch (KeyNotFoundException)
        {
            throw new InvalidDataException($"There is no decor \"{Art}\".");
        }
        node.DrawOrder = Order;
        node.Add(new SpriteView { Sprite = sprite, Size = PieceParts.Checked(Size) });
        if (HangsFrom is { } anchor)
            Hang(node, anchor);
    }

    private void Hang(Node node, Vector2 anchor)
    {
        var rope = node.AddChild("Rope").Add(new SpriteView { Sprite = Engine.Art.Get("decor/rope"), IsTiled = true });
        var top = new Vector2(0, Size.Y / 2);
        rope.Node.Animate(_ =>
        {
            Vector2 to = node.ToLocal(anchor);
            rope.Size = (rope.Sprite!.Size / Painter.ArtPerUnit) with { X = Vector2.Distance(top, to) };
            (rope.Node.LocalPosition, rope.Node.LocalRotation) = ((top + to) / 2, (to - top).Degrees());
        });
    }
}

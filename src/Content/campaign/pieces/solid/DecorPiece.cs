namespace Pitch.Content;

/// <summary>Something that tells what a level is about and stops nothing: drawn pale, without outline, behind play.</summary>
public sealed record DecorPiece : Piece
{
    /// <summary>Behind the shadows and the net, in front of the backdrop.</summary>
    private const int Order = WorldOrder.Shadows - 100;

    /// <summary>The name of its drawing below "decor/".</summary>
    public required string Art { get; init; }

    public required Vector2 Size { get; init; }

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
    }
}

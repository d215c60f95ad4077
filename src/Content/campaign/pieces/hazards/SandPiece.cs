/*
 * Layers a dark backing behind a sand texture, with an ink line drawn round the outline that the
 * collider reports.
 */
namespace Pitch.Content;

/// <summary>An upright bank of sand that balls tunnel through.</summary>
public sealed record SandPiece : Piece
{
    private static readonly Color Hollow = Color.Hex(0x8A5A2B, 0.7f);

    public required Vector2 Size { get; init; }

    internal override void Build(Node node, PieceStage stage)
    {
        if (Rotation != 0 || Spin != 0 || Drops)
            throw new InvalidDataException($"The sand at {At} cannot turn or drop.");
        var hollow = node.Sprite("highlight").Sized(Size);
        (hollow.Color, hollow.Node.DrawOrder) = (Hollow, PieceArt.Behind);
        // The size in units times the art pixels per unit gives the texture its size in pixels.
        var grains = new PixelTexture(Art.Get("scenery/dig/sand"), PieceParts.Checked(Size) * Painter.ArtPerUnit);
        node.Add(new SpriteView { Sprite = grains.Sprite, Size = Size });
        node.Add(new TextureController());
        // The loops are fetched anew at each paint; without a collider the list is empty and
        // nothing is drawn.
        node.Add(new InkOutline(() => node.Find<OutlineCollider>()?.Loops ?? []));
        (node.Tag, node.Layer) = (Tags.Ground, Layers.Sand);
    }
}

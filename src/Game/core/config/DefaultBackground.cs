/*
 * Spreads one sprite over all the sky pictures and one colour over those in arrBg, while the
 * platform is a single picture with its own sprite.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The pictures of a level's backdrop, which its root dresses.</summary>
public sealed class DefaultBackground : Component
{
    public required SpriteView[] arrBg;
    public required SpriteView[] skyRenderers;
    public required SpriteView platformRenderer;

    public void SetSky(Sprite sprite) => Array.ForEach(skyRenderers, sky => sky.Sprite = sprite);

    public void SetPlatform(Sprite sprite) => platformRenderer.Sprite = sprite;

    public void SetColor(Color color) => Array.ForEach(arrBg, picture => picture.Color = color);
}

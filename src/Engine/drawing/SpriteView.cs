namespace Pitch.Engine;

/// <summary>An image in the world: its sizes are in world units.</summary>
public sealed class SpriteView : Image
{
    public SpriteView() => ArtScale = 1 / Painter.ArtPerUnit;
}

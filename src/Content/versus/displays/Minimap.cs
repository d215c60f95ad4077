namespace Pitch.Content;

/// <summary>The map of a whole arena: its place on the screen, the camera that frames it, and the icons that it shows.</summary>
internal static class Minimap
{
    private const float Y = -735;
    private const float GroundBand = 0.7f;

    private static readonly Vector2 Size = new(860, 180);

    public static Node Build(Camera minimapCamera)
    {
        var screen = Widgets.Screen("Minimap");
        var card = screen.Picture("versus/map_frame", 0, Y, Size.X + 36, Size.Y + 32).Node.SpringIn();
        card.Add(new CameraView { Camera = minimapCamera, Size = Size });
        return screen;
    }

    /// <summary>A camera that frames so much ground to either side of the centre, along the bottom of the map.</summary>
    public static Camera AddCamera(Node arena, float halfWidth)
    {
        float halfHeight = halfWidth * Size.Y / Size.X;
        float distance = halfHeight / float.TanPi(Camera.DefaultFieldOfView / 360);
        var lens = new Node("Minimap camera") { Position3 = new(0, halfHeight - GroundBand, -distance) };
        return arena.AddChild(lens).Add(new Camera());
    }

    /// <summary>A mark that only the map shows, so many world units high and in the colour of its side, if it has one.</summary>
    public static Node AddIcon(Node parent, string sprite, float height, Owner? side = null)
    {
        var icon = parent.Prop(sprite, order: WorldOrder.Aim);
        icon.Size *= height / icon.Size.Y;
        icon.Color = side == null ? Color.White : side == Owner.PLAYER ? Palette.Blue : Palette.Red;
        icon.Node.Views = Views.Minimap;
        return icon.Node;
    }
}

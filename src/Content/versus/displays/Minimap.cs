namespace Pitch.Content;

/// <summary>The map of a whole arena: its place on the screen, the camera that frames it, and the scenery that only it shows.</summary>
internal static class Minimap
{
    private const float Y = -735;
    private const float GroundBand = 0.7f;

    /// <summary>Of the frame around the picture, as its sprite draws it: the lip makes the bottom deeper.</summary>
    private const float Rim = 18;
    private const float BottomRim = 24;

    /// <summary>Of the mark of a shot above the map, in world units.</summary>
    private const float PinHeight = 1.1f;

    private static readonly Vector2 Size = new(860, 180);

    public static Node Build(Camera minimapCamera)
    {
        var screen = Widgets.Screen("Minimap");
        var card = screen.AddChild("Card", 0, Y).SpringIn();
        card.Add(new CameraView { Camera = minimapCamera, Size = Size });
        card.Picture("versus/map_window", 0, (Rim - BottomRim) / 2, Size.X + 2 * Rim, Size.Y + Rim + BottomRim).IsHollow = true;
        return screen;
    }

    /// <summary>A camera that frames so much ground to either side of the centre along the bottom of the map, under a scenery's sky.</summary>
    public static Camera AddCamera(Node arena, float halfWidth, ArenaScenery scenery)
    {
        float halfHeight = halfWidth * Size.Y / Size.X;
        float distance = halfHeight / float.TanPi(Camera.DefaultFieldOfView / 360);
        var lens = new Node("Minimap camera") { Position3 = new(0, halfHeight - GroundBand, -distance) };
        var camera = arena.AddChild(lens).Add(new Camera());
        scenery.HangFrom(camera);
        return camera;
    }

    /// <summary>While what carries it flies above the map, a mark on the map's top edge shows where it is.</summary>
    public static void AddTopPin(Node carrier)
    {
        var pin = carrier.Prop("fx/aim_arrow", order: WorldOrder.Effects);
        pin.Size *= PinHeight / pin.Size.Y;
        pin.Node.Views = Views.Minimap;
        carrier.Animate(_ =>
        {
            var map = GameManager.Instance.MainCamera.MiniMapCam;
            Vector3 eye = map.Node.Position3;
            float top = eye.Y - eye.Z * float.TanPi(map.FieldOfView / 360) - PinHeight / 2;
            (pin.Node.Position, pin.Node.Rotation) = (carrier.Position with { Y = top }, 90);
            pin.Node.Opacity = carrier.Position.Y > top + PinHeight ? 1 : 0;
        });
    }

    /// <summary>
    /// Hangs a picture from the map's camera, so far behind it: as wide as the map and so many map units high (or as high as
    /// its shape makes it), with its foot so many map units below the middle of the map.
    /// </summary>
    public static void Hang(SpriteView picture, float distance, float foot, float? height = null)
    {
        float unit = 2 * distance * float.TanPi(Camera.DefaultFieldOfView / 360) / Size.Y;
        float width = Size.X * unit;
        float scale = height is { } high ? high * unit / picture.Size.Y : width / picture.Size.X;
        picture.Node.LocalScale = new Vector2(scale);
        (picture.Node.LocalPosition, picture.Node.LocalDepth) = (new Vector2(0, foot * unit), distance);
        if (picture.IsTiled)
            picture.Size = picture.Size with { X = width / scale };
    }
}

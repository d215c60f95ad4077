namespace Pitch.Content;

/// <summary>
/// An arena's sky, parallax layers, stands and ground. The layers keep their distance from the camera, and so their size in
/// the picture; the stands are a real distance behind the play, and their strip of pitch closes the gap to the ground.
/// </summary>
internal sealed class ArenaScenery
{
    /// <summary>Of everything that repeats: enough for the farthest camera at either end.</summary>
    private const float Width = 64;
    private const float LayerDistance = 26;
    private const float StandsDepth = 5;
    private const float SkirtHeight = 8;
    private const float SkirtOverlap = 0.04f;
    private const float CloudDrift = 0.005f;

    /// <summary>Of the map's own sky and land from its camera: well behind the stands.</summary>
    private const float MapDistance = 30;

    /// <summary>World units to one screen unit, at the layers' distance.</summary>
    private static readonly float LayerScale = 2 * LayerDistance * float.TanPi(Camera.DefaultFieldOfView / 360) / Display.Height;

    private readonly Node root;
    private readonly string set;
    private readonly Vector3 eye;
    private readonly SpriteView[] land;

    /// <param name="eye">Where the camera stands when the match begins.</param>
    public ArenaScenery(Node parent, int number, Vector3 eye)
    {
        (set, this.eye) = ($"scenery/arena_{number}", eye);
        root = parent.AddChild(new Node("Scenery") { DrawOrder = WorldOrder.Backdrop });
        var sky = Layer(root.Prop($"{set}/sky"), foot: -140, follows: 1);
        var clouds = Strip(root, "clouds");
        var wind = clouds.Material = new Material();
        clouds.Node.Animate(time => wind.Offsets[Material.MainTexture] = new Vector2(time * CloudDrift, 0));
        land = [Strip(root, "far"), Strip(root, "near")];
        Layers = [sky, Layer(clouds, 340, 0.8f), Layer(land[0], -80, 0.65f), Layer(land[1], -80, 0.3f)];

        var stands = Strip(root, "stands").Node;
        stands.LocalDepth = StandsDepth;
        Strip(root, "ground");
        Stadium = stands.Add(new Pvp_Stadium { fxBlink = AddFlashes(stands) });
    }

    public Pvp_FollowCamera[] Layers { get; }

    public Pvp_Stadium Stadium { get; }

    /// <summary>Carries the land on downwards in the colour of its foot, for a camera that climbs above the stands.</summary>
    public void AddSkirts()
    {
        foreach (var layer in land)
        {
            var (r, g, b, a) = new PixelTexture(layer.Sprite!).GetPixel(0, 0);
            if (a < byte.MaxValue)
                continue;
            var skirt = layer.Node.Prop("ui/white", y: SkirtOverlap - SkirtHeight / 2);
            (skirt.Size, skirt.Color) = (new Vector2(Width, SkirtHeight), Color.Hex(r << 16 | g << 8 | b));
        }
    }

    private static Node AddFlashes(Node stands)
    {
        var flashes = stands.AddChild(new Node("Flashes") { IsOn = false, DrawOrder = 1 });
        flashes.Add(new ParticleEmitter(new ParticleStyle
        {
            Sprite = Art.Get("versus/flash"),
            PerSecond = 70,
            Offset = new Vector2(0, 1.7f),
            Box = new Vector2(2 * ArenaPlan.HalfWidth + 6, 1.7f),
            Life = (0.15f, 0.3f),
            Size = (0.45f, 0.95f),
            Tilt = (-15, 15),
            Fade = 0.7f,
        }));
        return flashes;
    }

    /// <summary>The sky and land once more, for the map: its camera stands still, so they hang from it instead.</summary>
    public void HangFrom(Camera map)
    {
        var backdrop = map.Node.AddChild(new Node("Map backdrop") { Views = Views.Minimap, DrawOrder = WorldOrder.Backdrop - 1 });
        Minimap.Hang(backdrop.Prop($"{set}/sky"), MapDistance, foot: -90);
        Minimap.Hang(Strip(backdrop, "far"), MapDistance, foot: -60, height: 190);
        Minimap.Hang(Strip(backdrop, "near"), MapDistance, foot: -60, height: 130);
    }

    private SpriteView Strip(Node parent, string name)
    {
        var strip = parent.Prop($"{set}/{name}");
        (strip.Size, strip.IsTiled) = (strip.Size with { X = Width }, true);
        return strip;
    }

    /// <param name="foot">Where the layer's lower edge is in the picture, in screen units.</param>
    private Pvp_FollowCamera Layer(SpriteView picture, float foot, float follows)
    {
        // The map has scenery of its own, as these follow only the main camera.
        picture.Node.Views = Views.Main;
        picture.Node.LocalScale = new Vector2(LayerScale * Painter.ArtPerUnit);
        picture.Node.Position3 = eye + new Vector3(0, foot * LayerScale, LayerDistance);
        return picture.Node.Add(new Pvp_FollowCamera { parallaxEffectMultiplier = follows, zOffset = -LayerDistance });
    }
}

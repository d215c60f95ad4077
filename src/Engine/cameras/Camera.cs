namespace Pitch.Engine;

/// <summary>A perspective view of the world from its node, which stands at a negative depth and looks along +z.</summary>
public sealed class Camera : Component
{
    public const float DefaultFieldOfView = 60;

    private static readonly PerRun<Camera?> MainCamera = new();

    private readonly WorldPass pass = new();
    private Vector3? lastPosition;

    /// <summary>The camera that fills the screen and follows the active virtual camera.</summary>
    public static Camera? Main => MainCamera.Value;

    public bool IsMain { get; init; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    public Color Background { get; set; } = Color.Black;

    public Views Sees { get; init; } = Views.Main;

    /// <summary>Of the main camera over the last frame, without any shake.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Added when drawing only, in screen units.</summary>
    internal Vector2 Shake { get; set; }

    /// <summary>Where the ray through a point of the screen meets the plane at a depth.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint, float depth = 0) =>
        Matrix3x2.Invert(Projection(Display.Bounds, depth), out var inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : Node.Position;

    public Vector2 WorldToScreen(Vector2 worldPoint, float depth = 0) =>
        Vector2.Transform(worldPoint, Projection(Display.Bounds, depth));

    /// <summary>The upright area of the screen around an area of the plane at a depth.</summary>
    public Rect WorldToScreen(Rect worldArea, float depth = 0) => worldArea.Bounds(Projection(Display.Bounds, depth));

    /// <summary>The upright area of the screen around where a picture of the world is drawn.</summary>
    public Rect WorldToScreen(Image picture) => WorldToScreen(picture.Bounds, picture.Node.Depth);

    /// <summary>Whether the picture on an active node of the world is drawn into an area of the screen.</summary>
    public bool DrawsInto(Node node, Rect screenArea) =>
        node.IsActive && node.Find<Image>() is { } picture && WorldToScreen(picture).Overlaps(screenArea);

    protected override void OnCreate()
    {
        if (IsMain)
            MainCamera.Value = this;
    }

    /// <summary>From the plane at a depth to an area of the screen. A plane behind the camera collapses to nothing.</summary>
    internal Matrix3x2 Projection(Rect area, float depth)
    {
        Vector3 eye = Node.Position3;
        float visibleHeight = 2 * (depth - eye.Z) * float.TanPi(FieldOfView / 360);
        return Matrix3x2.CreateTranslation(-eye.XY())
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.Rotation))
            * Matrix3x2.CreateScale(visibleHeight > 0 ? area.Size.Y / visibleHeight : 0)
            * Matrix3x2.CreateTranslation(area.Centre);
    }

    internal void Paint(Painter painter, Rect area, float opacity = 1) => pass.Paint(painter, this, area, opacity);

    internal void FollowRig()
    {
        if (VirtualCamera.Live is { } live)
            (Node.Position3, Node.Rotation, FieldOfView) = (live.Node.Position3, live.Node.Rotation, live.FieldOfView);
        if (Clock.Delta > 0)
            Velocity = (Node.Position3 - (lastPosition ?? Node.Position3)) / Clock.Delta;
        lastPosition = Node.Position3;
    }
}

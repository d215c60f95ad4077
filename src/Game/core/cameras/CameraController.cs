/// <summary>
/// Switches and moves the camera. A move aims at a point <c>YzoomValue</c> above its target and <c>ZzoomValue</c> in front
/// of the scene; it starts from the real camera and places the current virtual one, which the real one then follows.
/// </summary>
public sealed class CameraController : Component
{
    public required Camera minimapCam;
    public required Camera camera;
    public required Dictionary<TypeCamera, VirtualCamera> dictCam;
    public Vector3 offset;
    public Vector3 minValues;
    public Vector3 maxValues;
    public Color defaultBgColor;

    /// <summary>
    /// Null until the first ChangeCamera. Before that, any move or placement throws through
    /// CurrentCamera.
    /// </summary>
    private VirtualCamera? currentCamera;
    private TypeCamera currentTypeCamera;

    public enum TypeCamera
    {
        LOBBY,
        CAMPAIGN,
        PVP,
    }

    public Camera MiniMapCam => minimapCam;

    public Camera Camera => camera;

    public Color DefaultBgColor => defaultBgColor;

    public VirtualCamera CurrentCamera => currentCamera ?? throw new InvalidOperationException("No camera is switched on yet.");

    public TypeCamera CurrentTypeCamera => currentTypeCamera;

    private Vector3 RealPosition => camera.Node.Position3;

    public void Init() { }

    public void ChangeCamera(TypeCamera type)
    {
        currentTypeCamera = type;
        // The old camera goes off before the new one comes on, so no two of them are left on by a
        // switch. A type missing from the dictionary throws after the old one is already off.
        currentCamera?.Node.IsOn = false;
        currentCamera = dictCam[type];
        currentCamera.Node.IsOn = true;
    }

    /// <summary>
    /// Writes both cameras, which makes a cut: the real one has no way to travel, and the next
    /// move, which starts from its position, begins here.
    /// </summary>
    public void SetCurrentCamPosAndRot(Vector3 position, float rotation)
    {
        (CurrentCamera.Node.Position3, CurrentCamera.Node.Rotation) = (position, rotation);
        (camera.Node.Position3, camera.Node.Rotation) = (position, rotation);
    }

    /// <summary>Takes the pose and the lens of a camera that a scene holds for the purpose.</summary>
    public void TakeViewOf(Camera sceneCamera)
    {
        SetCurrentCamPosAndRot(sceneCamera.Node.Position3, sceneCamera.Node.Rotation);
        camera.FieldOfView = CurrentCamera.FieldOfView = sceneCamera.FieldOfView;
    }

    public void TakeMinimapViewOf(Camera sceneCamera)
    {
        (minimapCam.Node.Position3, minimapCam.Node.Rotation) = (sceneCamera.Node.Position3, sceneCamera.Node.Rotation);
        minimapCam.FieldOfView = sceneCamera.FieldOfView;
    }

    public void SetMinValues(Vector3 values) => minValues = values;

    public void SetMaxValues(Vector3 values) => maxValues = values;

    /// <summary>
    /// Jumps the whole way at once, with x held within the bounds.
    /// </summary>
    public void SetCam(Vector2 target, float YzoomValue, float ZzoomValue) =>
        Place(PointFor(InBounds(target), YzoomValue, ZzoomValue));

    /// <summary>
    /// Covers a share of the remaining way each frame, so it slows as it nears. At a speed of 5 and
    /// a frame of 0.02 seconds the share is 0.1. The bounds are not applied.
    /// </summary>
    public void LerpCam(Vector2 target, float YzoomValue, float ZzoomValue, float camSpeed) =>
        PlacePartWay(PointFor(target, YzoomValue, ZzoomValue), Clock.Delta * camSpeed);

    /// <summary>Outside the campaign it keeps its height and stays within the bounds.</summary>
    public void LerpCamFixedUpdate(Vector2 target, float YzoomValue, float ZzoomValue, float camSpeed)
    {
        // In the second case the height passed to PointFor is overwritten by the real camera's y,
        // so YzoomValue has no effect there.
        Vector3 point = GameManager.Instance.gameMode == GameMode.SINGLE
            ? PointFor(target, YzoomValue, ZzoomValue)
            : PointFor(InBounds(target), 0, ZzoomValue).Set(y: RealPosition.Y);
        PlacePartWay(point, Clock.FixedDelta * camSpeed);
    }

    public void MoveCamTowards(Vector2 target, float YzoomValue, float ZzoomValue, float camSpeed)
    {
        if (GameManager.Instance.gameMode == GameMode.MULTI)
            target = InBounds(target);
        // Here time multiplied by speed is a distance and not a share, so the pace is even: a
        // speed of 3 over 0.02 seconds moves 0.06 units.
        Place(Maths.MoveTowards(RealPosition, PointFor(target, YzoomValue, ZzoomValue), Clock.Delta * camSpeed));
    }

    /// <summary>
    /// The aim is fixed when the tween is made, so a target that moves later is not followed, and x
    /// is not bounded.
    /// </summary>
    public Tween TweenMoveCam(Vector2 target, float YzoomValue, float ZzoomValue, float duration, Ease ease) =>
        CurrentCamera.Node.TweenPosition3(PointFor(target, YzoomValue, ZzoomValue), duration).Eased(ease);

    /// <summary>
    /// A target of (2, 3) with height 1 and distance 10 gives (2, 4, -10).
    /// </summary>
    private static Vector3 PointFor(Vector2 target, float height, float distance) => new(target.X, target.Y + height, -distance);

    /// <summary>
    /// Limits x alone: between -5 and 8, an x of 12 becomes 8. Should the bounds cross, the maximum
    /// wins, where Math.Clamp would throw.
    /// </summary>
    private Vector2 InBounds(Vector2 target) => target.Set(x: Math.Min(Math.Max(target.X, minValues.X), maxValues.X));

    private void Place(Vector3 position) => CurrentCamera.Node.Position3 = position;

    /// <summary>
    /// The share is capped at 1, so a long frame lands on the point and does not shoot past it.
    /// </summary>
    private void PlacePartWay(Vector3 point, float fraction) => Place(Vector3.Lerp(RealPosition, point, Maths.Clamp01(fraction)));
}

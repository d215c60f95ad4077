namespace Kestrel.ZorbinVudeze;

/// <summary>A parallax layer: it keeps its distance from the camera and goes along with a share of its travel.</summary>
public sealed class Pvp_FollowCamera : Component
{
    /// <summary>0 stands still in the world; 1 stands still in the picture.</summary>
    public required float parallaxEffectMultiplier;

    /// <summary>Negative, as the layer lies behind the camera's plane.</summary>
    public required float zOffset;
    public float yOffset = 2;
    public bool isFixedUpdate;

    private Vector3 prevCamPos;

    // The real camera catches up with this one only after the late hooks, and a layer that read it would trail by a frame.
    private static Node cam => GameManager.Instance.MainCamera.CurrentCamera.Node;

    // Measured from the arena's own pose, not from wherever the last scene left the camera.
    protected override void OnStart() => prevCamPos = cam.Position3;

    protected override void OnLateUpdate()
    {
        Vector3 camPos = cam.Position3;
        Node.Position += (camPos - prevCamPos).XY() * parallaxEffectMultiplier;
        Node.Depth = camPos.Z - zOffset;
        prevCamPos = camPos;
    }
}

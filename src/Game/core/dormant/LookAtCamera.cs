/// <summary>Keeps its object facing the way the camera does.</summary>
public sealed class LookAtCamera : Component
{
    private Node camera = null!;

    protected override void OnStart() => camera = GameManager.Instance.MainCamera.Node;

    protected override void OnUpdate() => (Node.Yaw, Node.Rotation) = (camera.Yaw, 0);
}

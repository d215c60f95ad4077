/// <summary>Turns its object steadily: about the vertical axis by y, in the picture's plane by z.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotationSpeed = new(0, 120, 0);

    private Vector3 lastEulerAngles;

    protected override void OnEnable() => lastEulerAngles = new Vector3(0, Node.Yaw, Node.LocalRotation);

    protected override void OnUpdate()
    {
        lastEulerAngles += rotationSpeed * Clock.Delta;
        (Node.Yaw, Node.LocalRotation) = (lastEulerAngles.Y, lastEulerAngles.Z);
    }
}

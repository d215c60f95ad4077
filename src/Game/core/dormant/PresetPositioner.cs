/// <summary>Puts its object back in a stored pose each time it is switched on.</summary>
public sealed class PresetPositioner : Component
{
    public Vector2 presetPosition;
    public float presetRotation;
    public Vector2 presetScale = Vector2.One;
    public bool canSet;
    public bool isLocally = true;

    /// <summary>Stores the present pose.</summary>
    public void SetPosition()
    {
        (presetPosition, presetRotation) = isLocally ? (Node.LocalPosition, Node.LocalRotation) : (Node.Position, Node.Rotation);
        presetScale = Node.LocalScale;
    }

    protected override void OnEnable()
    {
        if (!canSet)
            return;
        if (isLocally)
            (Node.LocalPosition, Node.LocalRotation) = (presetPosition, presetRotation);
        else
            (Node.Position, Node.Rotation) = (presetPosition, presetRotation);
        Node.LocalScale = presetScale;
    }
}

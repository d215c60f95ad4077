namespace Kestrel.ZorbinVudeze;

/// <summary>Makes an object trail a moving point without turning, as a cabin does on its wheel.</summary>
public sealed class FerrisRotation : Component
{
    public float rotSpeed = 5;
    public required Node rotatedObject;
    public required Node target;

    protected override void OnUpdate() =>
        rotatedObject.Position = Vector2.Lerp(rotatedObject.Position, target.Position, Maths.Clamp01(rotSpeed * Clock.Delta));
}

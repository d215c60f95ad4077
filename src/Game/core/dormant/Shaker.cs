/// <summary>Squashes an object while it is shaking, and eases it back to its base scale otherwise.</summary>
public sealed class Shaker : Component
{
    private const float EaseRate = 2;

    public required Node shakeObject;
    public Vector3 shakeAmplifier;
    public float baseScale = 0.1f;
    public float offsetScale = 0.03f;

    private bool isShaking;
    private float percentage = 1;

    public void ToggleShaking(bool isOn) => isShaking = isOn;

    public void SetPercentage(float value) => percentage = value;

    protected override void OnUpdate()
    {
        float squash = isShaking ? offsetScale * percentage : 0;
        var target = new Vector2(baseScale + squash, baseScale - squash);
        shakeObject.LocalScale = Vector2.Lerp(shakeObject.LocalScale, target, Math.Min(EaseRate * Clock.Delta, 1));
    }
}

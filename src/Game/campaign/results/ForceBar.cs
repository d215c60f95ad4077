/// <summary>A bar of multipliers, with a handle that sweeps along it for as long as it is shown.</summary>
public sealed class ForceBar : Component
{
    public required Tween handleAnimation;

    /// <summary>Its local x is 0 at the bar's left end.</summary>
    public required Node handle;
    public required float MaxPosition;
    public float MinPosition;
    public int[] values = [2, 3, 5, 3, 2];

    /// <summary>The zone under the handle, or the nearest one.</summary>
    public int Zone
    {
        get
        {
            float zoneWidth = (MaxPosition - MinPosition) / values.Length;
            return Math.Clamp((int)(handle.LocalPosition.X / zoneWidth), 0, values.Length - 1);
        }
    }

    public int GetValue() => values[Zone];

    public void StopRunning() => handleAnimation.Stop();

    protected override void OnEnable() => handleAnimation.Restart();

    protected override void OnDisable() => StopRunning();
}

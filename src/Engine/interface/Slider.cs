namespace Pitch.Engine;

/// <summary>A value between 0 and a maximum, shown as the fill of an image.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            Fill.FillAmount = MaxValue > 0 ? field / MaxValue : 0;
        }
    }
}

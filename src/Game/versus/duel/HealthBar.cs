/// <summary>A fighter's health, which drains towards the true value.</summary>
public sealed class HealthBar : Component
{
    /// <summary>Health a second.</summary>
    public float reduceSpeed = 2;
    public required Slider slider;

    public void SetMaxHealth(float health) => (slider.MaxValue, slider.Value) = (health, health);

    public void UpdateHealth(float target) => slider.Value = Maths.MoveTowards(slider.Value, target, reduceSpeed * Clock.Delta);
}

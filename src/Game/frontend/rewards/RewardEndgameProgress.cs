/// <summary>The bar that fills towards the next end-game gift.</summary>
public sealed class RewardEndgameProgress : UICanvas
{
    public const int Full = 100;

    /// <summary>Slider units a second.</summary>
    public float fillSpeed = 2;
    public required Slider slider;

    public void SetProgress(float value) => (slider.MaxValue, slider.Value) = (Full, value);

    /// <summary>One frame's step towards the saved progress; the argument is not read.</summary>
    public void UpdateProgress(float ignored = 0) =>
        slider.Value = Maths.MoveTowards(slider.Value, PlayerDataManager.GetProgressEndgameReward(), fillSpeed * Clock.Delta);
}

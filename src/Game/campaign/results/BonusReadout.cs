/// <summary>Keeps labels showing what some coins would come to with the multiplier now under a bar's handle.</summary>
public sealed class BonusReadout : Component
{
    public required ForceBar forceBar;
    public required Label[] labels;
    private int? shown;

    public int Gold { get; set; }

    // Late, so that the amount agrees with where the handle is drawn.
    protected override void OnLateUpdate()
    {
        int bonus = forceBar.GetValue() * Gold;
        if (bonus == shown)
            return;
        shown = bonus;
        foreach (var label in labels)
            label.Text = $"+{bonus}";
    }
}

namespace Kestrel.ZorbinVudeze;

/// <summary>One stake of the stake screen.</summary>
public sealed class ItemBetOption
{
    public required Button btnChoose;
    public required Label txtAmount;
    public required Label txtAmountOff;

    /// <summary>Covers the option while it is not the chosen one.</summary>
    public required Node offOption;
    public required int goldAmount;

    public void ToggleActive(bool isActive) => offOption.IsOn = !isActive;
}

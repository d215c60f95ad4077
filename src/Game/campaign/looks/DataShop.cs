/// <summary>One entry of the shop: an item and the ways to get it.</summary>
public sealed class DataShop
{
    public required int idSkin;
    public required TypeUnlockSkin typeUnlock;
    public int numberVideoUnlock;
    public int numberCoinUnlock;
    public int levelUnlock;
    public bool isColorAlterable;
}

namespace Pitch.Content;

/// <summary>One cosmetic item and what it costs. An item with no cost and no other route is owned from the start.</summary>
internal sealed record Ware(string Key, int Coins = 0, int Videos = 0, TypeUnlockSkin Route = TypeUnlockSkin.NONE)
{
    public bool IsTintable { get; init; }

    public TypeTrail Trail { get; init; }

    public SkinInfo Info => new() { idKey = Key, isColorAlterable = IsTintable };

    public DataShop Entry(int id) => new()
    {
        idSkin = id,
        typeUnlock = Route | (Coins > 0 ? TypeUnlockSkin.COIN : 0) | (Videos > 0 ? TypeUnlockSkin.VIDEO : 0),
        numberCoinUnlock = Coins,
        numberVideoUnlock = Videos,
        isColorAlterable = IsTintable,
    };
}

/// <summary>One slot of the wheel: an amount of coins, or an item with the coins paid when it is already owned.</summary>
public sealed record DataRewardLuckyWheel(TypeGift Type, int IdType = 0, int Amount = 0, int NumberCoinReplace = 0)
{
    /// <summary>None unless the slot gives an item.</summary>
    public RewardEndGame? Item => Type switch
    {
        TypeGift.HAT => ItemOf(TypeEquipment.Hat),
        TypeGift.HAIR => ItemOf(TypeEquipment.Hair),
        TypeGift.GLASSES => ItemOf(TypeEquipment.Glasses),
        TypeGift.BALL => ItemOf(TypeEquipment.Ball),
        _ => null,
    };

    /// <summary>None unless the slot pays coins as things stand.</summary>
    public int? Coins => Type == TypeGift.GOLD ? Amount : Item is { IsOwned: true } ? NumberCoinReplace : null;

    private RewardEndGame ItemOf(TypeEquipment slot) => new(slot, IdType);
}

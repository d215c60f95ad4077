using static Kestrel.ZorbinVudeze.TypeDailyReward;

namespace Pitch.Content;

/// <summary>What the wheel, the calendar, the milestones and the end-game track give.</summary>
public static class RewardTables
{
    public static DataLuckyWheel Wheel { get; } = new()
    {
        NumberSpinDaily = 5,
        // The sixth and the ninth spin land on slots 0 and 2, so those hold items.
        ListDataRewrds =
        [
            new(TypeGift.HAIR, IdType: 3, NumberCoinReplace: 300),
            new(TypeGift.GOLD, Amount: 100),
            new(TypeGift.BALL, IdType: 2, NumberCoinReplace: 250),
            new(TypeGift.GOLD, Amount: 200),
            new(TypeGift.GOLD, Amount: 50),
            new(TypeGift.GLASSES, IdType: 2, NumberCoinReplace: 250),
            new(TypeGift.GOLD, Amount: 150),
            new(TypeGift.GOLD, Amount: 500),
        ],
        ListDataReceiveFrees = [new(TypeEquipment.Glasses, 4, 3), new(TypeEquipment.Ball, 6, 7), new(TypeEquipment.Hair, 9, 10)],
    };

    public static D_DailyReward Calendar { get; } = new()
    {
        arrRewardInfos =
        [
            new(COIN, 100), new(COIN, 200), new(BALL, 4), new(COIN, 350), new(HAIR, 11), new(COIN, 600), new(HAIR, 5),
        ],
    };

    // Evenly spaced, so that the bar reaches each row as its milestone is met.
    public static D_ForceAdSaving Milestones { get; } = new()
    {
        arrRewards =
        [
            new(4, new(COIN, 300)), new(8, new(FLAG, 11)), new(12, new(COIN, 800)), new(16, new(BALL, 8)), new(20, new(HAIR, 14)),
        ],
    };

    public static DataRewardEndGame EndGame { get; } = new()
    {
        Datas = [new(TypeEquipment.Hair, 3, 3, 300), new(TypeEquipment.Glasses, 2, 4, 250), new(TypeEquipment.Hair, 9, 5, 500)],
    };
}

namespace Kestrel.ZorbinVudeze;

/// <summary>The calendar's rewards, day by day.</summary>
public sealed class D_DailyReward
{
    /// <summary>What a video adds on a day whose reward is an item.</summary>
    public int bonusCoinIfCosmetic = 300;
    public required InfoDailyReward[] arrRewardInfos;
}

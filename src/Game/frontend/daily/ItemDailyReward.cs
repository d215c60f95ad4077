/*
 * Shows one day's reward with a look for claimed, today or another day, and saves the day as
 * claimed when the reward is granted. Init must run before GrantReward, which relies on the day
 * stored there.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>One day of the calendar.</summary>
public sealed class ItemDailyReward : RewardCell
{
    private const int LastDay = 6;

    public required Image imgBackground;
    public required Node imgClaimed;
    public required Label txtDay;

    /// <summary>Claimed, another day, today.</summary>
    public required Sprite[] arrSpriteBgs;

    private int day;

    public InfoDailyReward currentInfo => Reward;

    public void Init(int dayIndex, InfoDailyReward info, bool isClaimed, bool isToday)
    {
        Log.Error($"Day {dayIndex} + isClaimed {isClaimed}");
        day = dayIndex;
        txtDay.Text = $"Day {day + 1}";
        ShowReward(info);
        // The last day keeps its own picture, which is only shown while it can be claimed.
        if (day == LastDay)
            imgBackground.Node.IsOn = isToday && !isClaimed;
        else
            imgBackground.Sprite = arrSpriteBgs[isClaimed ? 0 : isToday ? 2 : 1];
        imgClaimed.IsOn = isClaimed;
    }

    public override void GrantReward(int multiplier)
    {
        base.GrantReward(multiplier);
        PlayerDataManager.SetDailyRewardClaimed(day);
    }
}

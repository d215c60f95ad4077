/*
 * Fills one cell of the ad milestones from the state that its caller passes to Display, which
 * reads no saved progress itself. Display must run before GrantReward, because the inherited
 * ShowReward stores the reward that is later granted.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>One ad-watch milestone.</summary>
public sealed class ItemRewardDisplay : RewardCell
{
    public int requiredAdWatched = 1;
    public required Image imgBg;
    public required Image imgCircleBg;
    public required Label txtRequiredAdWatched;
    public required Node claimedObject;

    /// <summary>Claimed, then not.</summary>
    public required Sprite[] arrBgSprite;

    /// <summary>Reached, then not yet.</summary>
    public required Sprite[] arrOnOff;

    public InfoDailyReward infoReward => Reward;

    public void Display(bool isClaimed, bool isReachable, InfoDailyReward info, int required)
    {
        ShowReward(info);
        requiredAdWatched = required;
        txtRequiredAdWatched.Text = $"{required}";
        // Both sprite pairs keep the positive state at index 0, so each array needs two entries.
        imgCircleBg.Sprite = arrOnOff[isReachable ? 0 : 1];
        imgBg.Sprite = arrBgSprite[isClaimed ? 0 : 1];
        claimedObject.IsOn = isClaimed;
    }
}

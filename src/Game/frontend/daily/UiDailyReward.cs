/*
 * Runs the reward calendar from a saved day count and a claimed flag for each day. Show calls
 * Refresh, which draws the cells and sets the buttons. The plain button claims directly, the two
 * bonus buttons claim from a video's callback, and all three end in OnClaim, which checks the
 * offer again, pays, stamps the time and redraws. CheckNewDay compares that stamp with the present
 * to move the day count on.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The seven-day calendar. Missed days neither skip nor reset it.</summary>
public sealed class UiDailyReward : UICanvas
{
    public required Button btnClose;
    public required Button btnClaim;
    public required Button btnBonus;
    public required Button btnBonusCosmetic;
    public required Label txtBonus;
    public required Label txtClaim;
    public required ItemDailyReward[] arrItems;
    public required D_DailyReward dataDailyReward;

    /// <summary>Today's reward is still to be claimed.</summary>
    public bool IsOffering => !IsClaimed(Today);

    private static int Today => PlayerDataManager.GetDayCount();

    /// <summary>
    /// The day count is zero-based, so with seven rewards the calendar is over once the count
    /// reaches 7.
    /// </summary>
    private bool IsThrough => Today >= dataDailyReward.arrRewardInfos.Length;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (_isShown)
            Refresh();
    }

    /// <summary>Moves on by one day once today's reward is claimed and midnight has passed.</summary>
    public void CheckNewDay()
    {
        string lastClaim = PlayerDataManager.GetTimeLoginDailyReward();
        // The count rises by one however long the player was away: a claim on day 2 leads to day 3
        // even after a week. The saved flag is read instead of IsClaimed, which is true past the
        // end and would let the count go on rising.
        if (lastClaim.Length > 0 && PlayerDataManager.GetDailyRewardClaimed(Today) && Helper.CheckNewDay(lastClaim))
            PlayerDataManager.SetDayCount(Today + 1);
    }

    public void Refresh()
    {
        InitButton();
        // The reward data needs at least as many entries as there are cells.
        for (int day = 0; day < arrItems.Length; day++)
            arrItems[day].Init(day, dataDailyReward.arrRewardInfos[day], IsClaimed(day), day == Today);
        txtBonus.Text = $"+{dataDailyReward.bonusCoinIfCosmetic}";
    }

    public void OnClickBtnClaim()
    {
        SoundManager.Instance.PlaySoundButton();
        OnClaim(multiplier: 1);
    }

    public void OnClickBtnBonus()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(() => OnClaim(multiplier: 2), StringHelper.RV_DR_BONUS, true);
    }

    public void OnClickBtnBonusCosmetic()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(
            () => OnClaim(multiplier: 1, dataDailyReward.bonusCoinIfCosmetic), StringHelper.RV_DR_BONUS_COSMETIC, true);
    }

    public void OnClickBtnClose()
    {
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
        GameManager.Instance.UiController.RefreshNoti();
    }

    protected override void OnStart()
    {
        btnClose.Clicked += OnClickBtnClose;
        btnClaim.Clicked += OnClickBtnClaim;
        btnBonus.Clicked += OnClickBtnBonus;
        btnBonusCosmetic.Clicked += OnClickBtnBonusCosmetic;
    }

    /// <summary>
    /// Past the end each day counts as claimed, which also makes IsOffering false.
    /// </summary>
    private bool IsClaimed(int day) => IsThrough || PlayerDataManager.GetDailyRewardClaimed(day);

    private void InitButton()
    {
        // IsOffering is tested first because it guards the index: with seven rewards and a count
        // of 7 it is false, and the array is not read.
        bool isCoinDay = IsOffering && dataDailyReward.arrRewardInfos[Today].typeDailyReward == TypeDailyReward.COIN;
        btnClaim.IsInteractable = IsOffering;
        txtClaim.Text = IsOffering ? "CLAIM" : "CLAIMED";
        btnBonus.Node.IsOn = isCoinDay;
        btnBonusCosmetic.Node.IsOn = IsOffering && !isCoinDay;
    }

    // A day pays once, however late a video's reward arrives.
    private void OnClaim(int multiplier, int bonusCoins = 0)
    {
        if (!IsOffering)
            return;
        if (bonusCoins > 0)
            GameManager.Instance.Profile.AddGold(bonusCoins, "_add_gold_daily_reward_bonus_cosmetic");
        // Today is read when the claim runs, not when the video was asked for.
        arrItems[Today].GrantReward(multiplier);
        PlayerDataManager.SetTimeLoginDailyReward(Helper.StampNow());
        Refresh();
    }
}

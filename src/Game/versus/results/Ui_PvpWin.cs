/*
 * Offers the winnings of a won match. Showing the screen works out Gold from the current stake,
 * but nothing is credited until a button is used: Continue pays Gold at once, and Collect pays a
 * multiple of it after a rewarded video. Each way out ends in BackToCampaign.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Pays twice the stake, or that times the bar's multiplier for a video.</summary>
public sealed class Ui_PvpWin : UICanvas
{
    public required Button btnCollect;
    public required Button btnContinue;

    /// <summary>Leaves without the winnings, so the layout does without it.</summary>
    public Button? btnCampaign;
    public required BonusReadout txtCoinBonus;
    public required Label txtCoin;
    public required ForceBar forceBar;

    public int Gold { get; private set; }

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (!_isShown)
            return;
        // A stake of 50 makes Gold 100. Hiding returns earlier and leaves the last amount in
        // place.
        Gold = 2 * GameManager.Instance.UiController.UiPlayPvp.CurrentBetOption.goldAmount;
        Init();
    }

    public void OnClickBtnCampaign()
    {
        SoundManager.Instance.PlaySoundButton();
        BackToCampaign();
    }

    protected override void OnStart()
    {
        btnCollect.Clicked += OnClickBtnCollect;
        btnContinue.Clicked += OnClickBtnContinue;
        // With no campaign button in the layout, the null-conditional subscription does nothing.
        btnCampaign?.Clicked += OnClickBtnCampaign;
    }

    private void Init()
    {
        txtCoin.Text = $"+{Gold}";
        txtCoinBonus.Gold = Gold;
    }

    private void OnClickBtnContinue()
    {
        SoundManager.Instance.PlaySoundButton();
        BackToCampaign();
        GameManager.Instance.Profile.AddGold(Gold, "_add_coin_win_pvp");
        InterAdsController.Instance.ShowInter(StringHelper.INTER_ENDGAME_PVP_WIN);
    }

    private void OnClickBtnCollect()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(OnRewardCollected, StringHelper.RV_PVP_WIN_X_COIN, true);
    }

    private void OnRewardCollected()
    {
        // The video reports back later. If the screen has been left meanwhile, for instance by
        // Continue, nothing more is paid.
        if (!IsShow)
            return;
        // The bar is stopped before its value is read. With Gold at 100 and a value of 3, the
        // credit is 300.
        forceBar.StopRunning();
        GameManager.Instance.Profile.AddGold(Gold * forceBar.GetValue(), "_add_coin_win_pvp_video");
        BackToCampaign();
    }

    private void BackToCampaign()
    {
        OnBackPressed();
        GameManager.Instance.LoadLevel();
    }
}

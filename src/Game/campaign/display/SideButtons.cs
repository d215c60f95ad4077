/// <summary>The ways from a level to versus play, the daily reward, the shop and the ad milestones, each with its dot.</summary>
public sealed class SideButtons : Component
{
    private const int LastRewardDay = 6;

    public required Button btnVersus;
    public required Button btnDailyReward;
    public required Button btnShop;
    public required Button btnFas;
    public required Node notiVersusMode;
    public required Node notiDailyReward;
    public required Node notiShop;
    public required Node notiFas;

    /// <summary>What the versus button does; a display may put its own handler here.</summary>
    public Action onVersus = OnClickBtnVersus;

    private static UiController Ui => GameManager.Instance.UiController;

    // The first level is kept free of distractions.
    private static bool AreOffered => GameManager.Instance.DataLevel.DisplayLevel > 1;

    private static bool IsLastDayReached => PlayerDataManager.GetDayCount() >= LastRewardDay;

    /// <summary>Brings the buttons and their dots up to date, as a display opens.</summary>
    public void Init()
    {
        Ui.UiDailyReward.CheckNewDay();
        RefreshNoti();
        btnVersus.Node.IsOn = btnShop.Node.IsOn = btnFas.Node.IsOn = AreOffered;
        btnDailyReward.Node.IsOn = AreOffered && !(IsLastDayReached && PlayerDataManager.GetDailyRewardClaimed(LastRewardDay));
    }

    /// <summary>Clears the buttons away for an aim, or brings them back after it.</summary>
    public void Toggle(bool isOn)
    {
        btnVersus.Node.IsOn = btnShop.Node.IsOn = btnFas.Node.IsOn = AreOffered && isOn;
        if (AreOffered)
            btnDailyReward.Node.IsOn = isOn && !IsLastDayReached;
    }

    public void RefreshNoti()
    {
        CheckNotiVersus();
        CheckNotiDailyReward();
        CheckNotiShop();
        CheckNotiFas();
    }

    public static void OnClickBtnVersus() => Open(Ui.UiPlayPvp);

    protected override void OnStart()
    {
        btnVersus.Clicked += () => onVersus();
        btnDailyReward.Clicked += OnClickBtnDailyReward;
        btnShop.Clicked += OnClickBtnShop;
        btnFas.Clicked += OnClickBtnFas;
    }

    private static void OnClickBtnDailyReward() => Open(Ui.UiDailyReward);

    private static void OnClickBtnFas() => Open(Ui.UiForceAdSaving);

    private static void OnClickBtnShop()
    {
        PlayerDataManager.SetIsViewShop();
        Open(Ui.ShopCharater);
    }

    private static void Open(UICanvas screen)
    {
        SoundManager.Instance.PlaySoundButton();
        screen.Show(true, true);
    }

    private void CheckNotiVersus() => notiVersusMode.IsOn = PlayerDataManager.IsVersusNotiAvailable()
        && GameManager.Instance.Profile.GetGold() >= Ui.UiPlayPvp.GetLeastGoldRequired();

    private void CheckNotiDailyReward() => notiDailyReward.IsOn = Ui.UiDailyReward.IsOffering;

    private void CheckNotiShop() => notiShop.IsOn = !PlayerDataManager.IsViewShop();

    private void CheckNotiFas() => notiFas.IsOn = Ui.UiForceAdSaving.CheckRewardToClaim(PlayerDataManager.GetForcedAdWatched());
}

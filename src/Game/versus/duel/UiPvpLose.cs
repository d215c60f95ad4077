/// <summary>The end screen of a lost duel, with a consolation that the bar can multiply. Nothing opens it.</summary>
public class UiPvpLose : UICanvas
{
    private const float StepSeconds = 0.5f;
    private const int DefaultVideoEvery = 10;
    private const int NeverPlain = -1;

    public required Button btnReturnToMainMenu;
    public required Button btnCollectGold;
    public required Button btnX3Coin;
    public required Node videoFace;
    public required Node freeFace;
    public required ForceBar forceBar;
    public required Label txtCoin;
    public required BonusReadout bonusReadout;

    /// <summary>
    /// Set by Init from the win count: true once at least one win is recorded. It picks which face
    /// the screen shows and whether btnX3Coin goes through a rewarded ad or pays at once.
    /// </summary>
    private bool isShowAd;
    /// <summary>
    /// Marks that a payment has been made. OnRewardVideo checks it, so a late or repeated callback
    /// does not pay twice.
    /// </summary>
    private bool isLeaving;

    public int Gold
    {
        get => bonusReadout.Gold;
        set => bonusReadout.Gold = value;
    }

    private static GameManager Game => GameManager.Instance;

    public virtual void Init(int gold)
    {
        // The amount has to be set before the label below reads Gold. CalculateGold is virtual, so
        // a subclass can change the sum here.
        CalculateGold(gold);
        txtCoin.Text = $"COLLECT {Gold}";
        (btnX3Coin.Node.IsOn, btnCollectGold.IsInteractable, isLeaving) = (true, false, false);
        // The plain button becomes usable after 2 * 0.5 = 1 second. isLeaving is read when the
        // delay ends, so a payment made within that second keeps the button disabled.
        After(2 * StepSeconds, () => btnCollectGold.IsInteractable = !isLeaving);
        RatePolicy.AskOnce(this);
        isShowAd = Game.DataLevel.GetNumberOfWins() != 0;
        btnCollectGold.Node.IsOn = videoFace.IsOn = isShowAd;
        freeFace.IsOn = !isShowAd;
    }

    public virtual void CalculateGold(int gold) => Gold = gold;

    public void OnClickBtnNoThank()
    {
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.RewardClick);
        btnCollectGold.IsInteractable = false;
        int every = TesselRemoteConfig.GetIntConfig("config_lvl_show_video_end_game", DefaultVideoEvery);
        int level = Game.DataLevel.DisplayLevel;
        // With the default of 10, level 7 gives 7 % 10 = 7 and is paid plainly, while level 20
        // gives 0 and goes on to the ad. Zero gets its own test because a remainder by zero would
        // throw, and -1 sends no level to the plain payment.
        if (every == 0 ? level != 0 : every != NeverPlain && level % every != 0)
        {
            Pay(Gold, "end_game", isShowInter: true);
            return;
        }
        AdManager.Instance.ShowAdsReward(() => { }, Helper.video_reward_x3_gold_end_game, true);
        OnRewardVideo();
    }

    public void OnClickBtnX3Coin()
    {
        SoundManager.Instance.PlaySoundButton();
        if (isShowAd)
            KestrelAdManager.ShowAdsReward(OnRewardVideo, Helper.video_reward_x3_gold_end_game, true);
        else
            OnRewardVideo();
    }

    public void OnRewardVideo()
    {
        if (!IsShow || isLeaving)
            return;
        // The bar is halted before its value is read, so the payment matches where it stopped: 50
        // gold at a value of 3 pays 150.
        forceBar.StopRunning();
        Pay(Gold * forceBar.GetValue(), Helper.video_reward_end_game, isShowInter: false);
        SoundManager.Instance.PlaySoundReward();
    }

    public void OnClickBtnReturnToMainMenu()
    {
        SoundManager.Instance.PlaySoundButton();
        Show(false, true);
        Game.ReturnToMainMenu();
    }

    protected override void OnStart()
    {
        btnReturnToMainMenu.Clicked += OnClickBtnReturnToMainMenu;
        btnX3Coin.Clicked += OnClickBtnX3Coin;
        btnCollectGold.Clicked += OnClickBtnNoThank;
    }

    // Either payment withdraws the other.
    private void Pay(int coins, string reason, bool isShowInter)
    {
        (btnX3Coin.Node.IsOn, btnCollectGold.IsInteractable, isLeaving) = (false, false, true);
        Game.Profile.AddGold(coins, reason);
        // Outside MULTI the gold is still added and the buttons withdrawn, but no exit is
        // scheduled here.
        if (Game.gameMode == GameMode.MULTI)
            StartRoutine(IEGoMainMenu(isShowInter));
    }

    private IEnumerator<Wait> IEGoMainMenu(bool isShowInter)
    {
        yield return Yielders.Get(StepSeconds);
        OnBackPressed();
        if (isShowInter)
            KestrelAdManager.ShowInterstitial("end_game_win");
        Game.ReturnToMainMenu();
    }
}

/// <summary>Ends a won level: pays its coins, plain or multiplied, and leads on to the next level or to the menu.</summary>
public partial class UiWin : UICanvas
{
    private const float StepDelay = 0.5f;
    private const float CollectDelay = 1;
    private const string PlainReason = "end_game";

    public required Baller_SkinChanger skinChanger;
    public required Node tutHand;
    public required Button btnCollectGold;
    public required Button btnX3Coin;
    public required Button btnHome;
    public required Node videoFace;
    public required Node freeFace;
    public required Image imgFlag;
    public required Image imgFlagBg;
    public required Label txtCoin;
    public required BonusReadout bonusReadout;
    public required ForceBar forceBar;
    public required Node objFx;
    /// <summary>
    /// Decided anew at each Init, and kept from the time before when the policy has no answer.
    /// </summary>
    private bool isShowAd;

    // The screen lingers after paying, and a second choice in that time would pay again. Paying greys the others.
    private bool isPaid;

    public int Gold
    {
        get => bonusReadout.Gold;
        set => bonusReadout.Gold = value;
    }

    private static GameManager Game => GameManager.Instance;

    public virtual void Init(int gold)
    {
        // Cleared before the choices are offered, because each click handler and the collect
        // button's delay read it.
        isPaid = false;
        skinChanger.Refresh();
        objFx.IsOn = false;
        // An override may settle on another amount, so everything after this reads Gold and not
        // the parameter. It must run before the amount is saved and shown.
        CalculateGold(gold);
        // Saved with the level's advance, so that a screen the game is closed on pays its coins at the next launch.
        PlayerDataManager.SetUnpaidWinGold(Gold);
        txtCoin.Text = $"COLLECT {Gold}";
        RatePolicy.AskOnce(this);
        StartRoutine(IEWaitShowFx());
        OfferChoices();
        // A duel has no campaign root, and so no flag.
        imgFlag.Sprite = imgFlagBg.Sprite = (Game.LevelManager as SingleLobbyManager)?.Player.PlayerFlag.currentFlag;
    }

    public virtual void CalculateGold(int gold) => Gold = gold;

    /// <summary>Pays the plain coins of a won level whose screen the game was closed on.</summary>
    public static void PayUnpaidGold()
    {
        int gold = PlayerDataManager.GetUnpaidWinGold();
        // Zero means that nothing is owed, either because no win was left open or because it has
        // been paid.
        if (gold == 0)
            return;
        // The debt is cleared before the coins are added, so a second call finds zero and pays
        // nothing.
        PlayerDataManager.SetUnpaidWinGold(0);
        // Only a damaged save holds less.
        if (gold > 0)
            Game.Profile.AddGold(gold, PlainReason);
    }

    public void OnClickBtnNoThank()
    {
        if (isPaid)
            return;
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.RewardClick);
        Pay(Gold, PlainReason);
        GoOn(isShowInter: true);
    }

    public void OnClickBtnHome()
    {
        if (isPaid)
            return;
        SoundManager.Instance.PlaySoundButton();
        Tutorial.Pass(TutorialStep.WinHome);
        Pay(Gold, PlainReason);
        StartRoutine(IEGoMainMenu(isShowInter: true));
    }

    public void OnClickBtnX3Coin()
    {
        if (isPaid)
            return;
        SoundManager.Instance.PlaySoundButton();
        Tutorial.Pass(TutorialStep.WinBonus);
        // A free bonus goes straight to the method that a watched video calls, so both are paid
        // under the same checks.
        if (isShowAd)
            KestrelAdManager.ShowAdsReward(OnRewardVideo, StringHelper.RV_WIN_X5_COIN, true);
        else
            OnRewardVideo();
    }

    public void OnRewardVideo()
    {
        // While a video plays, the screen may close or another choice may pay; the bonus is then
        // dropped.
        if (!IsShow || isPaid)
            return;
        tutHand.IsOn = btnX3Coin.Node.IsOn = btnHome.Node.IsOn = false;
        // The handle has to stand still before its value is read, so that the payment matches
        // where the bar stops. With 50 coins and the handle on a 5, 250 are paid.
        forceBar.StopRunning();
        Pay(forceBar.GetValue() * Gold, Helper.video_reward_end_game);
        SoundManager.Instance.PlaySoundReward();
        GoOn(isShowInter: false);
    }

    protected override void OnStart()
    {
        btnCollectGold.Clicked += OnClickBtnNoThank;
        btnX3Coin.Clicked += OnClickBtnX3Coin;
        btnHome.Clicked += OnClickBtnHome;
        // OfferChoices switches this button on only in a single game, so in a duel it stays hidden
        // from here on.
        if (Game.gameMode == GameMode.MULTI)
            btnHome.Node.IsOn = false;
    }

    private void OfferChoices()
    {
        // Level 1 is free and level 2 the first to cost a video; a duel is free until the first
        // win.
        isShowAd = VideoPolicy.CostsVideo(lastFreeLevel: 1) ?? isShowAd;
        btnX3Coin.Node.IsOn = btnX3Coin.IsInteractable = btnHome.IsInteractable = true;
        // The plain collect button appears only beside a bonus that costs a video. When the bonus
        // is free, the hand points to it instead.
        videoFace.IsOn = btnCollectGold.Node.IsOn = isShowAd;
        freeFace.IsOn = tutHand.IsOn = !isShowAd;
        if (Game.gameMode == GameMode.SINGLE)
            btnHome.Node.IsOn = true;
        StartRoutine(IEHoldBackCollect());
    }

    /// <summary>
    /// Every payment made on this screen comes through here. It raises the flag and greys the
    /// buttons, then clears the saved debt, without which the next launch would pay the plain coins
    /// on top.
    /// </summary>
    private void Pay(int coins, string reason)
    {
        isPaid = true;
        btnCollectGold.IsInteractable = btnX3Coin.IsInteractable = btnHome.IsInteractable = false;
        PlayerDataManager.SetUnpaidWinGold(0);
        Game.Profile.AddGold(coins, reason);
    }

    private void GoOn(bool isShowInter)
    {
        if (Game.gameMode == GameMode.SINGLE)
            StartRoutine(IEGoLobby(isShowInter));
        else if (Game.gameMode == GameMode.MULTI)
            StartRoutine(IEGoMainMenu(isShowInter));
    }

    /// <summary>
    /// Keeps the plain choice out of reach for the first second. The bonus or home may have paid in
    /// that time, so the button wakes only if nothing has been paid.
    /// </summary>
    private IEnumerator<Wait> IEHoldBackCollect()
    {
        btnCollectGold.IsInteractable = false;
        yield return Yielders.Get(CollectDelay);
        btnCollectGold.IsInteractable = !isPaid;
    }

    private IEnumerator<Wait> IEWaitShowFx()
    {
        yield return Yielders.Get(StepDelay);
        objFx.IsOn = true;
    }

    private IEnumerator<Wait> IEGoLobby(bool isShowInter)
    {
        yield return Yielders.Get(StepDelay);
        OnBackPressed();
        if (isShowInter)
            InterAdsController.Instance.ShowInter(StringHelper.INTER_ENDGAME_WIN);
        Game.LoadLevel();
    }

    private IEnumerator<Wait> IEGoMainMenu(bool isShowInter)
    {
        yield return Yielders.Get(StepDelay);
        OnBackPressed();
        // The "or" belongs to the pattern, so isShowInter governs both modes, and a player who has
        // just earned the bonus sees no interstitial.
        if (isShowInter && Game.gameMode is GameMode.SINGLE or GameMode.MULTI)
            KestrelAdManager.ShowInterstitial(Game.gameMode == GameMode.MULTI ? "end_game_win_pvp" : "end_game_win");
        Game.ReturnToMainMenu();
    }
}

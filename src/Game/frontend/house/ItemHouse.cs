/// <summary>One piece of the house: its stars, the offer of the next one, and paying for it.</summary>
public sealed partial class ItemHouse : Component
{
    public required TypeObjectHouse TypeObjectHouse;
    public required List<Button> _listButtonImage;
    public required Button _buttonUpgradeCoin;
    public required Button _buttonUpgradeVideo;
    public required Label _gold;
    public required Node notEnoughNotice;

    private DataHouse _dataHouse = null!;
    /// <summary>
    /// A copy of the saved star count, read in Init and raised by UnLockStar. The looks, the prices
    /// and the offers all depend on it.
    /// </summary>
    private int _star;

    // The way of paying that the open offer shows. It is paid in that way, and once.
    private TypeUnlockObject offer;

    public int CurrentStar => _star;
    public int NextStar => _star + 1;
    public int PreviousStar => _star - 1;

    /// <summary>
    /// The enum value is the index, so the list must keep the order of TypeObjectHouse.
    /// </summary>
    private DataHouseItem Data => _dataHouse.listDataHouse[(int)TypeObjectHouse];
    /// <summary>
    /// Valid only below maxStar, since the step past the last star has no entry; Offer checks this
    /// before it reads it.
    /// </summary>
    private DataUnlock NextStep => Data.dataUnlocks[NextStar];

    public void Init(DataHouse dataHouse)
    {
        _dataHouse = dataHouse;
        // Caps a saved count that is higher than the data allows, which would otherwise index past
        // the last look.
        _star = Math.Min(PlayerDataManager.GetStarObjectHouse(TypeObjectHouse), Data.maxStar);
        offer = TypeUnlockObject.NONE;
        ResetPanels();
        InitStar();
        InitObject();
    }

    public void InitUpgrade() { }

    public void FirstTapHouse()
    {
        PlayerDataManager.SetFirstTapToHouse();
        // The first offer keeps a video step as a video, even for a player who could pay coins.
        Offer(mayCoinsReplaceVideo: false);
    }

    public void OnClickButtonStar()
    {
        SoundManager.Instance.PlaySoundButton();
        Offer(mayCoinsReplaceVideo: true);
    }

    /// <summary>
    /// Both payment buttons lead here, and the open offer, not the button, decides how to pay. With
    /// no offer open, nothing is charged.
    /// </summary>
    public void OnClickButtonUpgrade()
    {
        SoundManager.Instance.PlaySoundButton();
        if (offer == TypeUnlockObject.COIN)
            PayWithCoins();
        else if (offer == TypeUnlockObject.VIDEO)
            PayWithVideo();
    }

    /// <summary>
    /// The outline is cleared in any case, but the panel switches only if an offer was open. This
    /// matters because the house calls it on all its pieces at once.
    /// </summary>
    public void OnClickBackGround()
    {
        SetFalseOuline();
        if (offer == TypeUnlockObject.NONE)
            return;
        offer = TypeUnlockObject.NONE;
        InitStar();
        SwitchPanelTo(starPanel);
    }

    public bool CheckEnuoghGold() => GameManager.Instance.Profile.GetGold() >= NextStep.numberCoinUnlock;

    public void UnLockStar()
    {
        if (_star >= Data.maxStar)
            return;
        SoundManager.Instance.PlaySoundCollectible(TypeSoundIngame.COLLECT_SPEED);
        PlayerDataManager.SetStarObjectHouse(TypeObjectHouse);
        // Raised before GrowIntoNewLook, which takes the old look from PreviousStar and the new
        // one from _star.
        _star++;
        GrowIntoNewLook();
    }

    protected override void OnStart()
    {
        _listButtonImage.ForEach(button => button.Clicked += OnClickButtonStar);
        _buttonUpgradeCoin.Clicked += OnClickButtonUpgrade;
        _buttonUpgradeVideo.Clicked += OnClickButtonUpgrade;
    }

    private void Offer(bool mayCoinsReplaceVideo)
    {
        if (_star >= Data.maxStar)
            return;
        // Closes the open offers of the whole house, this piece's own included. It also clears all
        // outlines, so it must come before the new outline is set.
        GameManager.Instance.UiController.House.OnClickBackGround();
        SetTrueOutline(_star);
        // Coins take the place of a video only when the player can afford the step: at a price of
        // 300, a player with 500 gold is offered coins and one with 100 the video.
        bool isReplaced = NextStep.TypeUnlock == TypeUnlockObject.VIDEO && mayCoinsReplaceVideo && CheckEnuoghGold();
        offer = isReplaced ? TypeUnlockObject.COIN : NextStep.TypeUnlock;
        if (offer == TypeUnlockObject.NONE)
            return;
        _gold.Text = $"{NextStep.numberCoinUnlock}";
        _buttonUpgradeCoin.Node.IsOn = offer == TypeUnlockObject.COIN;
        _buttonUpgradeVideo.Node.IsOn = offer == TypeUnlockObject.VIDEO;
        SwitchPanelTo(upgradePanel);
    }

    private void PayWithCoins()
    {
        // Checked again at payment, because the gold may have changed since the offer opened, and
        // a step priced in coins is offered without any check.
        if (!CheckEnuoghGold())
        {
            notEnoughNotice.IsOn = true;
            return;
        }

        // The price is read before Upgrade, which raises _star and so moves NextStep on to the
        // following step.
        GameManager.Instance.Profile.AddGold(-NextStep.numberCoinUnlock, "UnLock Item House");
        Upgrade();
    }

    private void PayWithVideo()
    {
        // Remembers which step the video was asked for. If two videos are asked for at star 1, the
        // first reward raises the piece to 2 and the second finds 2 instead of 1 and does nothing.
        int offeredAt = _star;
        KestrelAdManager.ExplainFailure(AdManager.Instance.ShowAdsReward(OnReward, Helper.video_reward_x3_gold_end_game, true));

        void OnReward()
        {
            if (_star == offeredAt)
                Upgrade();
        }
    }

    private void Upgrade()
    {
        UnLockStar();
        // Closing the offer also redraws the stars, so it has to follow UnLockStar to show the new
        // one.
        OnClickBackGround();

        // The cloud plays each time it is switched on.
        FxCloud.IsOn = false;
        FxCloud.IsOn = true;
    }
}

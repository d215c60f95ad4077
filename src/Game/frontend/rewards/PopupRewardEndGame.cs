/// <summary>The dialog that announces one item.</summary>
public sealed class PopupRewardEndGame : UICanvas
{
    public required Image imgIcon;
    public required Button btnVideo;
    public required Button btnClose;
    public required Button btnClaim;
    public required Label txtCoinReplace;
    public required Node objParentRewards;

    /// <summary>Seconds after opening at which the item shows and the close button comes alive.</summary>
    public required float revealDelay;

    /// <summary>
    /// Set by Init, which must run before the video button can grant anything.
    /// </summary>
    private RewardEndGame _reward = null!;
    private DelayedCall? reveal;

    public void Init(RewardEndGame reward, TypeDialogReward type)
    {
        _reward = reward;
        btnClose.IsInteractable = objParentRewards.IsOn = false;
        reward.Display(imgIcon, txtCoinReplace, reward.Icon);
        // An end-game item is offered for a video and can be declined. Other types get only the
        // claim button, as with AnnounceAndUnlock, which unlocks the item itself.
        bool isForVideo = type == TypeDialogReward.END_GAME;
        btnClaim.Node.IsOn = !isForVideo;
        btnVideo.Node.IsOn = btnClose.Node.IsOn = isForVideo;
        // Must follow Display, which turns the label on for an owned item. The &= can only turn it
        // off, so the coins show just for an owned item offered for a video.
        txtCoinReplace.Node.IsOn &= isForVideo;
        // A reveal still pending from an earlier Init would otherwise show this item and free the
        // close button too soon.
        reveal?.Cancel();
        reveal = AfterUnscaled(revealDelay, ActiveReward);
    }

    public void ActiveReward()
    {
        objParentRewards.IsOn = btnClose.IsInteractable = true;
        SoundManager.Instance.PlaySoundReward();
    }

    public void OnClickBtnClaim()
    {
        // Grants nothing; it only decides whether the track moves on. With the setting off, the
        // same reward and its progress stay for next time.
        if (TesselRemoteConfig.GetBoolConfig("next_reward_end_game_user_lose_it", true))
            SetupNextReward();
        OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickBtnClose() => OnClickBtnClaim();

    public void OnClickBtnVideo()
    {
        KestrelAdManager.ShowAdsReward(OnRewardedVideo, Helper.video_reward_end_game, true);
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnStart()
    {
        btnClaim.Clicked += OnClickBtnClaim;
        btnClose.Clicked += OnClickBtnClose;
        btnVideo.Clicked += OnClickBtnVideo;
    }

    /// <summary>
    /// Moves the index and empties the progress together, so that the next reward starts from 0. An
    /// index past the end is brought back to 0 by TakeCurrent.
    /// </summary>
    private static void SetupNextReward()
    {
        DataRewardEndGame.MoveToNextReward();
        PlayerDataManager.SetProcessReceiveRewardEndGame(0);
    }

    private void OnRewardedVideo()
    {
        // The video's callback can come after the dialog has closed. Nothing is granted then, and
        // the track isn't moved a second time.
        if (!IsShow)
            return;
        _reward.Grant(Helper.video_reward_end_game);
        SetupNextReward();
        OnBackPressed();
    }
}

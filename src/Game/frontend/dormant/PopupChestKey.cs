/// <summary>Chests that keys open for coins. The first one opened after a video holds the prize.</summary>
public sealed class PopupChestKey : UICanvas
{
    private const int KeysPerVideo = 3;

    public required List<Node> listObjKeys;
    public required List<ItemChest> listChest;
    public required Image imgIconReward;
    public required Button btnVideo;
    public required Button btnClose;
    public required Button btnDone;

    /// <summary>
    /// Videos watched in this round. The chests read it to decide whether the prize is available,
    /// and SetLayoutKey to decide when the round may end.
    /// </summary>
    public int NumberWatchVideo { get; private set; }

    public bool IsOpenPrize { get; set; }

    private static Profile Wallet => GameManager.Instance.Profile;

    /// <summary>
    /// Hiding this popup by any route brings the main lobby back.
    /// </summary>
    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (!_isShown)
            GameManager.Instance.UiController.UiMainLobby.Show(true, true);
    }

    public void Init(RewardEndGame reward)
    {
        SoundManager.Instance.PlaySoundReward();
        IsOpenPrize = btnDone.Node.IsOn = btnVideo.Node.IsOn = false;
        NumberWatchVideo = 0;
        // Lights each key icon without asking the wallet; the real count shows after the first
        // chest is opened.
        ShowKeys(listObjKeys.Count);
        reward.Display(imgIconReward, reward.OlderIcon);
        foreach (var chest in listChest)
            chest.Init(this, reward);
    }

    /// <summary>
    /// Called by a chest once its key is spent. With no keys left and at most one video watched,
    /// the video button appears. From the second video on, the done button appears instead, even
    /// while keys remain.
    /// </summary>
    public void SetLayoutKey()
    {
        ShowKeys(Wallet.GetKey());
        btnDone.Node.IsOn = NumberWatchVideo > 1;
        btnVideo.Node.IsOn = Wallet.GetKey() <= 0 && !btnDone.Node.IsOn;
    }

    public void OnClickBtnVideo()
    {
        KestrelAdManager.ExplainFailure(AdManager.Instance.ShowAdsReward(OnRewardVideo, Helper.video_reward_chest_key, true));
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickBtnClose()
    {
        // Closing gives up the keys that are left: adding the negated count brings 3 keys down to
        // 0.
        Wallet.AddKey(-Wallet.GetKey(), Helper.video_reward_chest_key);
        OnClickBtnDone();
    }

    public void OnClickBtnDone()
    {
        OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnStart()
    {
        btnVideo.Clicked += OnClickBtnVideo;
        btnClose.Clicked += OnClickBtnClose;
        btnDone.Clicked += OnClickBtnDone;
    }

    /// <summary>
    /// Runs only when the video pays out. The video button then stays hidden until SetLayoutKey
    /// finds the wallet empty again, which happens at most once more.
    /// </summary>
    private void OnRewardVideo()
    {
        Wallet.AddKey(KeysPerVideo, Helper.video_reward_chest_key);
        ShowKeys(listObjKeys.Count);
        NumberWatchVideo++;
        btnVideo.Node.IsOn = false;
    }

    /// <summary>
    /// A count above the number of icons lights them all, and zero lights none.
    /// </summary>
    private void ShowKeys(int count)
    {
        for (int i = 0; i < listObjKeys.Count; i++)
            listObjKeys[i].IsOn = i < count;
    }
}

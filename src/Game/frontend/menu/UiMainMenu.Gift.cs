// The countdown on the gift button, and the gift box that a video would open.
public sealed partial class UiMainMenu
{
    private const int WaitStepSeconds = 300;
    private const int BoxHairPercent = 20;
    private const int FewestBoxCoins = 200;
    private const int MostBoxCoins = 999;

    public required Node giftIndicator;
    public required Label txtCooldown;
    public required Image chestOn;
    public required Image chestOff;
    public bool isFistOpen;

    private readonly int maxNumberGet = 12;
    private long timeOver = WaitStepSeconds;
    private bool isNewDay;
    private (string? Text, DateTime? Time) lastGift;
    private long? shownSeconds;

    public void SetTimer()
    {
        if (isNewDay)
            PlayerDataManager.SetNumberTakeIdleReward(1);
        timeOver = WaitStepSeconds * Math.Clamp(PlayerDataManager.GetNumberTakeIdleReward(), 1, maxNumberGet);

        // The gift is ready until a readable time is stamped.
        long seconds = LastGiftTime() is { } taken ? Math.Max(timeOver - (long)(Clock.Now - taken).TotalSeconds, 0) : 0;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        bool isReady = seconds == 0;
        giftIndicator.IsOn = btnGift.IsInteractable = chestOn.Node.IsOn = isReady;
        chestOff.Node.IsOn = !isReady;
        txtCooldown.Text = isReady ? "COLLECT" : Helper.FormatTimeMerge((int)(seconds / 60), (int)(seconds % 60), true);
    }

    public int GetIdSkin() => UIIdleReward.GetIdSkin();

    /// <summary>Asks for a video that opens a gift box; nothing starts it.</summary>
    public IEnumerator<Wait> ActionWatchVideo() => VideoRetry.Run(OnRewardGift, Helper.video_reward_gift_box);

    public void OnRewardGift()
    {
        PlayerDataManager.SetTimeLoginOpenGift(Helper.StampNow());
        btnGift.Node.IsOn = false;
        int hair = isFistOpen || Dice.Game.Range(0, 100) >= 100 - BoxHairPercent ? GetIdSkin() : UIIdleReward.NoHair;
        isFistOpen = false;
        if (hair == UIIdleReward.NoHair)
        {
            GameManager.Instance.Profile.AddGold(Dice.Game.Range(FewestBoxCoins, MostBoxCoins + 1), "gift_box");
            SoundManager.Instance.PlaySoundReward();
            return;
        }

        new RewardEndGame(TypeEquipment.Hair, hair).AnnounceAndUnlock();
        MainMenuManager.RefreshLooks();
    }

    protected override void OnUpdate() => SetTimer();

    // Asked every frame, so the stamp is parsed only when it has changed.
    private DateTime? LastGiftTime()
    {
        string stamp = PlayerDataManager.GetLastTimeTakeReward();
        if (stamp != lastGift.Text)
            lastGift = (stamp, Helper.ReadStamp(stamp));
        return lastGift.Time;
    }
}

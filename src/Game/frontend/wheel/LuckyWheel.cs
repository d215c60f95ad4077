/// <summary>The lucky wheel: a free spin every half hour, a few video spins a day, and a bar of milestones.</summary>
public sealed class LuckyWheel : UICanvas
{
    public const int NUMBER_ROTATE_AROUND = 5;
    public const int NUMBER_PIECE_OF_WHEEL = 8;
    public const float TIME_ROTATE = 3;
    /// <summary>
    /// 45 degrees for each of the 8 slots.
    /// </summary>
    public const float SlotDegrees = 360f / NUMBER_PIECE_OF_WHEEL;
    public const int SpinsOnBar = 10;
    public const int NoSlot = -1;

    private const float FreeSpinWait = 1800;
    private const float CountMarkerHeight = 55;

    public required Node wheel;
    public required Button btnFreeSpin;
    public required Button btnVideoSpin;
    public required Button btnBack;
    public required List<RewardLuckyWheel> listItemRewards;
    public required List<ItemFreeReward> listItemFreeSpin;
    public required Label txtNumberDaily;
    public required Node rectPointNumberWatchVideoSpin;
    public required Label txtNumberWatchVideo;
    public required Image imgBarProcessWatchVideo;
    public required Node objClockFreeSpin;
    public required Label txtClockFreeSpin;
    public float WidthBar = 755;

    /// <summary>
    /// Chosen when a spin starts and read when it ends, for the final angle and the prize.
    /// </summary>
    private int slotWheel;
    /// <summary>
    /// Seconds left until the free spin, never set below 0 by ShowWait.
    /// </summary>
    private float totalTimeReset;
    private bool isCoutdown;
    /// <summary>
    /// True from the start of a spin until its prize is paid. It holds back the clock's tick and a
    /// second video spin.
    /// </summary>
    private bool isRotating;
    private float _time;

    private static DataLuckyWheel Data => PlayerDataManager.Instance.DataLuckyWheel;

    public static Vector3 CalculateAngle(int index) => new(0, 0, -SlotDegrees * index - 360 * NUMBER_ROTATE_AROUND);

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        if (_isShown)
            Init();
    }

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    /// <summary>
    /// Brings the whole screen in line with the saved state. It runs at each showing and again
    /// after each spin, when it also gives the free and video buttons their proper state back.
    /// </summary>
    public void Init()
    {
        // Each slot needs a view at the same index, so listItemRewards must be at least as long as
        // the data.
        for (int i = 0; i < Data.ListDataRewrds.Count; i++)
            listItemRewards[i].Init(Data.ListDataRewrds[i]);
        SetupFreeRewards();
        SetupTimeWaitFreeSpin();
        // The first showing on a new day refills the video spins and stamps the day, so later
        // showings that day leave the count alone. The button's layout follows, because it reads
        // that count.
        if (Helper.CheckNewDay(PlayerDataManager.GetTimeLoginSpinVideo()))
        {
            PlayerDataManager.SetNumberWatchDailyVideo(Data.NumberSpinDaily);
            PlayerDataManager.SetTimeLoginSpinVideo(Helper.StampNow());
        }
        SetLayoutBtnVideoSpin();
    }

    public void OnClickBtnFreeSpin()
    {
        SoundManager.Instance.PlaySoundButton();
        // The free spin is marked as used and the wait stamped before the wheel turns, so closing
        // the game during the spin does not give it back.
        PlayerDataManager.SetFreeSpin(false);
        PlayerDataManager.SetTimeLoginSpinFreeWheel(Helper.StampNow());
        StartRotateWheel(isFree: true);
        (totalTimeReset, isCoutdown) = (FreeSpinWait, true);
    }

    public void OnClickBtnVideoSpin()
    {
        SoundManager.Instance.PlaySoundButton();
        StartRoutine(ActionWatchVideo());
    }

    public void OnClickBtnBack()
    {
        MainMenuManager.instance?.SetIsCamMoved(MainMenuManager.LevelView);
        GameManager.Instance.UiController.UiMainMenu.Show(true, true);
        OnBackPressed();
    }

    protected override void OnStart()
    {
        btnFreeSpin.Clicked += OnClickBtnFreeSpin;
        btnVideoSpin.Clicked += OnClickBtnVideoSpin;
        btnBack.Clicked += OnClickBtnBack;
    }

    protected override void OnUpdate()
    {
        _time += Clock.UnscaledDelta;
        if (_time < 1)
            return;
        // Keeps the remainder, so that the clock does not drift: 1.02 leaves 0.02. After a long
        // frame the seconds are worked off one per frame.
        _time -= 1;
        // While the wheel turns the tick must not offer a second spin; the end of the spin works the wait out anew.
        if (isCoutdown && !isRotating)
            ShowWait(totalTimeReset - 1);
    }

    /// <summary>Pays the prize of a spin that the game was closed in, and the milestones that its count reached.</summary>
    public void PayUnpaidSpin()
    {
        int slot = PlayerDataManager.GetUnpaidSpinSlot();
        if (slot == NoSlot)
            return;
        // Cleared before the range check, so that a slot out of range is dropped as well and not
        // met again.
        PlayerDataManager.SetUnpaidSpinSlot(NoSlot);
        // Only a damaged save holds a slot that the wheel does not have.
        if (slot >= 0 && slot < Data.ListDataRewrds.Count)
            PayPrize(slot);
        // The spin was counted when it started, so a milestone may have been reached that was not
        // yet granted.
        SetupFreeRewards();
    }

    private void SetupFreeRewards()
    {
        // Milestones pair with markers by index, and each Init may grant its item.
        for (int i = 0; i < listItemFreeSpin.Count; i++)
            listItemFreeSpin[i].Init(Data.ListDataReceiveFrees[i]);
        int spins = PlayerDataManager.GetNumberWatchVideoSpin();
        txtNumberWatchVideo.Text = $"{spins}";
        // Clamped, so 12 spins fill the bar while the label still reads 12.
        float share = imgBarProcessWatchVideo.FillAmount = Maths.Clamp01((float)spins / SpinsOnBar);
        // 4 spins give a share of 0.4 and a position of 302, in line with a milestone of 4 when
        // both widths are the default.
        rectPointNumberWatchVideoSpin.LocalPosition = new Vector2(share * WidthBar, CountMarkerHeight);
    }

    // A time that cannot be read counts as a wait that has ended.
    private void SetupTimeWaitFreeSpin()
    {
        // Null means that there is no wait to count, either because a free spin is already in hand
        // or because the stamp is unreadable.
        var lastSpin = PlayerDataManager.GetFreeSpin() ? null : Helper.ReadStamp(PlayerDataManager.GetTimeLoginSpinFreeWheel());
        // A spin made 600 seconds ago leaves 1800 - 600 = 1200, shown as 20 minutes. One older
        // than half an hour gives a negative number, which ShowWait raises to 0.
        ShowWait(lastSpin is { } time ? FreeSpinWait - (float)(Clock.Now - time).TotalSeconds : 0);
    }

    private void ShowWait(float seconds)
    {
        totalTimeReset = Math.Max(seconds, 0);
        // The clock and the free button are opposites: one is on exactly while the other cannot be
        // pressed.
        objClockFreeSpin.IsOn = isCoutdown = totalTimeReset > 0;
        btnFreeSpin.IsInteractable = !isCoutdown;
        var left = TimeSpan.FromSeconds(totalTimeReset);
        txtClockFreeSpin.Text = Helper.FormatTime(left.Minutes, left.Seconds, true);
    }

    private void SetLayoutBtnVideoSpin()
    {
        int left = PlayerDataManager.GetNumberWatchDailyVideo();
        txtNumberDaily.Text = $"{left}";
        btnVideoSpin.IsInteractable = left > 0;
    }

    private IEnumerator<Wait> ActionWatchVideo() => VideoRetry.Run(OnRewardVideo, Helper.video_reward_lucky_wheel);

    private void OnRewardVideo()
    {
        // The reward may arrive after the wheel was closed or while it is turning. It then starts
        // no spin and uses up none of the day's count.
        if (IsShow && !isRotating)
            StartRotateWheel(isFree: false);
    }

    private void StartRotateWheel(bool isFree)
    {
        SoundManager.Instance.PlaySoundSpin();
        // No button may start another spin or leave the screen before OnCompleteRotate.
        btnFreeSpin.IsInteractable = btnVideoSpin.IsInteractable = btnBack.IsInteractable = false;
        // Must come before the count is raised below, because the fixed slots go by the spins
        // already made: a count of 5 means that this is the sixth.
        slotWheel = Data.GetIdLuckyWheel();
        isRotating = true;
        // Slot 2 gives 90 - 1800 = -1710, which is five turns that come to rest at the same place
        // as 90 degrees.
        float angleTarget = SlotDegrees * slotWheel - 360 * NUMBER_ROTATE_AROUND;
        wheel.TweenRotation(angleTarget, TIME_ROTATE).Eased(Ease.InOutCubic).OnComplete(OnCompleteRotate);
        // Only a video spin uses up the day's allowance; the total count on the next line rises
        // for free spins too.
        if (!isFree)
            PlayerDataManager.SetNumberWatchDailyVideo(Math.Max(PlayerDataManager.GetNumberWatchDailyVideo() - 1, 0));
        PlayerDataManager.SetNumberWatchVideoSpin(Helper.AddWithoutOverflow(PlayerDataManager.GetNumberWatchVideoSpin(), 1));
        // Saved with the spend, so that a spin the game is closed in is paid at the next launch.
        PlayerDataManager.SetUnpaidSpinSlot(slotWheel);
    }

    private void OnCompleteRotate()
    {
        // The same direction without the full turns, so the next spin starts from a small angle
        // and again makes about five turns.
        wheel.LocalRotation = SlotDegrees * slotWheel;
        PayPrize(slotWheel);
        // Comes after the prize, so that milestones are judged with the prize already owned. A
        // milestone for that same item then shows as reached and is not granted again.
        Init();
        isRotating = false;
        // Init does not touch this button, so it has to be given back here.
        btnBack.IsInteractable = true;
    }

    private static void PayPrize(int slot)
    {
        // Cleared before anything is granted, so that one spin is not paid a second time at the
        // next launch.
        PlayerDataManager.SetUnpaidSpinSlot(NoSlot);
        var gift = Data.ListDataRewrds[slot];
        // Ownership is judged now and not when the wheel started. A new item gives no coins and is
        // unlocked below; one already owned pays its NumberCoinReplace.
        if (gift.Coins is { } coins)
        {
            GameManager.Instance.Profile.AddGold(coins, "lucky_wheel");
            SoundManager.Instance.PlaySoundReward();
        }
        else
        {
            // A slot that gives neither coins nor an item passes without effect.
            gift.Item?.AnnounceAndUnlock();
        }
    }
}

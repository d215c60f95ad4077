/// <summary>The display over a campaign level in play. The in-game state decides which of its buttons show.</summary>
public sealed class UiSingleInGame : UICanvas
{
    private const int BallsPerPurchase = 3;

    public required LevelHeading heading;
    public required SideButtons sideButtons;
    public required Node holderBooster;
    public required ButtonBooster[] arrBtnBooster;
    public required Node holderBtnAddBallRound;
    public required Button btnAddBallRound;
    public required Button btnAddBall;
    public required Button btnRetryEndgame;

    /// <summary>Restarts the level.</summary>
    public required Button btnSetting;
    public required Node outOfBallWarning;
    public required Image[] ammoImgs;
    public required Sprite ammoOn;
    public required Sprite ammoOff;
    public required Color offColor;
    public required Label playerPower;
    public required Label playerAngle;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        // The caller's isHideMain is ignored: the base gets false whatever was asked.
        base.Show(_isShown, false);
        if (!_isShown)
            return;
        // Each showing starts from a clean state, so a warning or an add-ball offer left over from
        // the previous level does not reappear. Hiding skips all of this.
        Init();
        ToggleWarning(false);
        ToggleButtonAddBall(false);
        ToggleButtonAddBallRound(false);
    }

    public void Init()
    {
        heading.Refresh();
        DisplayInfo(0, 0);
        Refresh();
        sideButtons.Init();
    }

    public void Refresh()
    {
        foreach (var booster in arrBtnBooster)
            booster.CheckIfAvailable(SingleLobbyManager.instance);
    }

    public void RefreshNoti() => sideButtons.RefreshNoti();

    /// <summary>
    /// The angle comes first in the parameters but second in the assignment: DisplayInfo(45, 80)
    /// writes 80% to playerPower and 45° to playerAngle.
    /// </summary>
    public void DisplayInfo(int angle, int powerPercent) =>
        (playerPower.Text, playerAngle.Text) = ($"{powerPercent}%", $"{angle}°");

    public void UpdateAmmo(int ammo)
    {
        // The loop runs over the icons, not the balls. With three icons, an ammo of 2 lights the
        // first two and greys the third, and an ammo of 5 lights all three without showing the
        // surplus.
        for (int i = 0; i < ammoImgs.Length; i++)
            (ammoImgs[i].Sprite, ammoImgs[i].Color) = i < ammo ? (ammoOn, Color.White) : (ammoOff, offColor);
        // This only ever raises the warning. Taking it down is left to AddBalls and Show, so a
        // caller that refills the ammo by another path must clear it too.
        if (ammo <= 0)
            ToggleWarning(true);
    }

    public void ToggleBtnMidScreen(bool isToggle) => sideButtons.Toggle(isToggle);

    public void ToggleBtnBooster(bool isToggle) => holderBooster.IsOn = isToggle;

    /// <summary>
    /// Buying balls and retrying are the two answers to the same out-of-balls choice, so their
    /// buttons appear and vanish together.
    /// </summary>
    public void ToggleButtonAddBall(bool isToggle) => btnAddBall.Node.IsOn = btnRetryEndgame.Node.IsOn = isToggle;

    public void ToggleButtonAddBallRound(bool isToggle) => holderBtnAddBallRound.IsOn = isToggle;

    public void ToggleWarning(bool isToggle) => outOfBallWarning.IsOn = isToggle;

    /// <summary>Hands the kicker the balls that were bought, and withdraws the out-of-balls choice.</summary>
    public void AddBalls()
    {
        ToggleWarning(false);
        ToggleButtonAddBall(false);
        var kicker = SingleLobbyManager.instance.Player;
        kicker.ammo += BallsPerPurchase;
        // Baller.Shoot hides the ready ball with the last kick, so it has to be brought back here.
        kicker.Baller.ToggleReadyBall(true);
        // Must follow the increase: from 0 balls it now gets 3, which lights the icons and leaves
        // the warning off. With the old count it would raise the warning again.
        UpdateAmmo(kicker.ammo);
    }

    /// <summary>
    /// Serves both btnAddBall and btnAddBallRound, which is why the reward has to withdraw both
    /// offers.
    /// </summary>
    public void OnClickBtnAddBall()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(OnRewardAddBall, StringHelper.RV_ADD_BALL, true);
    }

    public void OnRewardAddBall()
    {
        // The round button is not covered by AddBalls. Baller.Shoot shows it when the ammo reaches
        // zero.
        ToggleButtonAddBallRound(false);
        ToggleBtnBooster(true);
        AddBalls();
    }

    public void OnClickBtnHome() => Restart(StringHelper.INTER_RESTART_ING);

    public void OnClickBtnHomeEndgame() => Restart(StringHelper.INTER_RESTART_OOB);

    protected override void OnStart()
    {
        btnSetting.Clicked += OnClickBtnHome;
        btnRetryEndgame.Clicked += OnClickBtnHomeEndgame;
        btnAddBall.Clicked += OnClickBtnAddBall;
        btnAddBallRound.Clicked += OnClickBtnAddBall;
    }

    /// <summary>
    /// Shared by both restart buttons, which differ only in the ad placement they report. The
    /// display closes first, then the ad is requested and the level loaded.
    /// </summary>
    private void Restart(string placement)
    {
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
        InterAdsController.Instance.ShowInter(placement);
        GameManager.Instance.LoadLevel();
    }
}

/// <summary>Holds the one instance of every screen, with helpers that open a screen and prepare it.</summary>
public sealed class UiController : Component
{
    /// <summary>
    /// A plain node and not a UICanvas, so it is switched through IsOn and has no open or close
    /// actions. The same goes for minimap and Loading.
    /// </summary>
    public required Node PopupGoal;
    public required UiNotEnough UiNotEnough;
    public required UiPopupAddBall UiPopupAddBall;
    public required UiChooseTeam UiChooseTeam;
    public required UiPvpChooseTeam UiPvpChooseTeam;
    public required UiPvpBooster UiPvpBooster;
    public required Ui_PvpWin UiPvpWin;
    public required Ui_PvpLose UiPvpLose;
    public required Ui_PvpDraw UiPvpDraw;
    public required UiPlayPvp UiPlayPvp;
    public required UiDailyReward UiDailyReward;
    public required UiForceAdSaving UiForceAdSaving;
    public required UiMainLobby UiMainLobby;
    public required UiLose UiLose;
    public required UiWin UiWin;
    public required UiOutOfAmmo UiOutOfAmmo;
    public required UiMainMenu UiMainMenu;
    public required UiSelectMode UiSelectMode;
    public required UISetting UiSetting;
    public required UiSettingInGame UiSettingInGame;
    public required UiSingleInGame UiSingleInGame;
    public required UiFindingTimer UiFindingTimer;
    public required UiPvpLobby UiPvpLobby;
    public required UiPvpIngame UiPvpIngame;
    public required UiPlayerInfo UiPlayerInfo;
    /// <summary>
    /// This and UiEnemyIndicator are two instances of one type, so swapping them in the setup would
    /// compile without complaint.
    /// </summary>
    public required UiIndicator UiPlayerIndicator;
    public required UiIndicator UiEnemyIndicator;
    public required UiPvpTimer UiPvpTimer;
    public required UiPlayerTurn UiPlayerTurn;
    public required UiEnemyTurn UiEnemyTurn;
    public required UiPopupBanner UiPopupBanner;
    public required PopupRewardEndGame PopupRewardEndGame;
    public required PopupChestKey PopupChestKey;
    public required LuckyWheel LuckeyWheel;
    public required ShopCharacter ShopCharater;
    public required RewardEndgameProgress rewardEndgameProgress;
    public required UIIdleReward uiIdleReward;
    public required UiUnluckyNotice uiUnluckyNotice;
    public required UiProfile uiProfile;
    public required UiPopupShopEndGame uiPopupShopEndGame;
    public required UiTutorial uiTutorial;
    public required House House;
    public required UiBackGruond UiBackGruond;
    public required Node minimap;
    public required Node Loading;

    public void Init() { }

    /// <summary>
    /// Leaves the showing to the screen's own Init, unlike the helpers below that call Show first.
    /// </summary>
    public void PopupNotEnough(string text) => UiNotEnough.Init(text);

    /// <summary>
    /// The screen is shown before Init fills it in, so its node is already on, and any waiting open
    /// action has already run, when Init receives the gold.
    /// </summary>
    public void OpenUiWin(int gold) => Shown(UiWin).Init(gold);

    public void OpenUiLose() => Shown(UiLose);

    public void OpenUiFailed() => Shown(UiOutOfAmmo).Init();

    public void OpenUiPvpWin() => Shown(UiPvpWin);

    /// <summary>While the dialog is up, its reward stays on display.</summary>
    public void OpenPopupReward(RewardEndGame reward, TypeDialogReward type)
    {
        // A second reward that arrives while the dialog is up is dropped here, neither queued nor
        // reported. A caller that must not lose it has to check IsShow first or hand the reward
        // over in another way.
        if (!PopupRewardEndGame.IsShow)
            Shown(PopupRewardEndGame).Init(reward, type);
    }

    public void TogglePopupGoal(bool isOn) => PopupGoal.IsOn = isOn;

    public void OpenLoading(bool isOn) => Loading.IsOn = isOn;

    /// <summary>
    /// Hides just the two level displays. Other screens, such as the settings or a popup, stay as
    /// they are.
    /// </summary>
    public void InGameShowNothing()
    {
        UiSingleInGame.Show(false, true);
        UiMainLobby.Show(false, true);
    }

    /// <summary>The notification dots of both level displays.</summary>
    public void RefreshNoti()
    {
        // Both displays are refreshed whether or not they are visible, so whichever is shown next
        // already has the right dots.
        UiMainLobby.RefreshNoti();
        UiSingleInGame.RefreshNoti();
    }

    public void OpenUiPlayerInfo() => Shown(UiPlayerInfo);

    /// <summary>
    /// Has no check like that of OpenPopupReward: Init runs at every call, so a later reward is
    /// passed to a popup that is already open.
    /// </summary>
    public void OpenPopupChestKey(RewardEndGame reward) => Shown(PopupChestKey).Init(reward);

    public void OpenLuckyWheel() => Shown(LuckeyWheel);

    /// <summary>A lost duel opens no screen.</summary>
    public void OpenUiPvpLose(int gold) { }

    public void OpenShopCharacter() { }

    /// <summary>
    /// Returns the screen under its own type, which lets a caller go straight on to an Init that
    /// UICanvas does not have. The type is inferred from the argument, as in
    /// Shown(UiWin).Init(gold).
    /// </summary>
    private static T Shown<T>(T screen)
        where T : UICanvas
    {
        // With the base Show, a screen that is already up is only brought to the front and its
        // open action does not run again. The caller's Init still follows, so Init has to cope
        // with being repeated.
        screen.Show(true, true);
        return screen;
    }
}

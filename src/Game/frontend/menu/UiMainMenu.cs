/// <summary>The hub between matches.</summary>
public sealed partial class UiMainMenu : UICanvas
{
    public required Button btnPlay;
    public required Button btnSetting;
    public required Button btnSkin;
    public required Button btnHouse;
    public required Button btnGift;
    public required Button btnLuckyWheel;
    public required Button btnSaveNickname;
    public required Label numberOfWinsTxt;
    public required Label txtName;

    private static UiController Ui => GameManager.Instance.UiController;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        // Runs on hiding too: the tutorial hints below depend on IsShow, so this is what puts them
        // out when the menu leaves.
        Init();
    }

    public void Init()
    {
        // The greeting is chosen as its overlay comes up, so a refresh of the menu it stands over keeps it.
        bool greets = IsShow && Tutorial.Step == TutorialStep.FirstPlay;
        // Both conditions read the state from before this refresh. The overlay is switched on and
        // the menu marked as seen only further down; moving either up would lose the greeting or
        // treat a newcomer as a returning player.
        if (greets && !Ui.uiTutorial.tutorial_1.IsOn)
            Ui.uiTutorial.Greet(isNewcomer: !PlayerDataManager.HasSeenMainMenu());
        Ui.uiTutorial.tutorial_1.IsOn = greets;
        if (IsShow)
            PlayerDataManager.SetSeenMainMenu();
        Ui.uiTutorial.tutorial_5.IsOn = IsShow && Tutorial.Step == TutorialStep.SecondPlay;
        Log.Info($"TUT {Ui.uiTutorial.tutorialStep}");
        // Holds until the next Init. While it is set, SetTimer puts the count of gifts taken back
        // to 1 on each update, which makes the wait 300 * 1 seconds; a count of 3 would make it
        // 900.
        isNewDay = Helper.CheckNewDay(PlayerDataManager.GetLastTimeTakeReward());
        numberOfWinsTxt.Text = $"NUMBER OF WINS: {GameManager.Instance.DataLevel.GetNumberOfWins()}";
        txtName.Text = Prefs.GetString(SaveKeys.PlayerName);
        MainMenuManager.RefreshLooks();
    }

    public void OnClickBtnPlay()
    {
        // Advance before the calls below: UnlockIfEarned reads the step, and so do the hints of
        // the screen that opens next.
        if (Tutorial.Step is TutorialStep.FirstPlay or TutorialStep.SecondPlay)
            Tutorial.Advance();
        UiSelectMode.UnlockIfEarned();
        LeaveFor(Ui.UiSelectMode);
    }

    public void OnClickBtnSetting() => LeaveFor(Ui.UiSetting);

    public void OnClickBtnSkin()
    {
        // Only sets the heading; the lobby's late update moves the camera there over the following
        // frames. Without a loaded lobby the shop still opens.
        MainMenuManager.instance?.SetIsCamMoved(MainMenuManager.LoweredView);
        LeaveFor(Ui.ShopCharater);
    }

    public void OnClickBtnSpin()
    {
        SoundManager.Instance.PlaySoundButton();
        // Opens over the menu, which stays shown, unlike the screens reached through LeaveFor.
        Ui.LuckeyWheel.Show(true, true);
    }

    public void OnClickBtnGift()
    {
        GameManager.Instance.Pause();
        Ui.uiIdleReward.Show(true, true);
        Ui.uiIdleReward.InitReward(0);
    }

    public void OnClickBtnHouse() => Ui.House.Open();

    public void OnClickEditName() => Ui.uiProfile.Show(true, true);

    protected override void OnStart()
    {
        btnPlay.Clicked += OnClickBtnPlay;
        btnSetting.Clicked += OnClickBtnSetting;
        btnSkin.Clicked += OnClickBtnSkin;
        btnHouse.Clicked += OnClickBtnHouse;
        btnGift.Clicked += OnClickBtnGift;
        btnLuckyWheel.Clicked += OnClickBtnSpin;
        btnSaveNickname.Clicked += OnClickEditName;
        Log.Info($"{GameManager.Instance.DataLevel.DisplayLevel}");
        Init();
    }

    private void LeaveFor(UICanvas screen)
    {
        SoundManager.Instance.PlaySoundButton();
        // Hide first: this runs Init and clears the menu's own hints before the next screen sets
        // up its hints.
        Show(false, true);
        screen.Show(true, true);
    }
}

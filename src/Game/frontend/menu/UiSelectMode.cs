/// <summary>The choice between the campaign and a quick match.</summary>
public sealed class UiSelectMode : UICanvas
{
    private const int UnlockLevel = 10;

    public required Button singleBtn;
    public required Button multiBtn;
    public required Button backBtn;
    public required Label txtUnlock;
    public required Node holder;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Whoever takes no bonus never ends the tutorial, so the level that the lock names opens it too.</summary>
    public static void UnlockIfEarned()
    {
        // Either condition is enough. Level 10 itself is still locked and 11 opens the mode, so
        // level 10 has to be behind the player. The flag is only ever set here, so an unlocked
        // mode stays unlocked.
        if (Tutorial.Step >= TutorialStep.Done || Game.DataLevel.DisplayLevel > UnlockLevel)
            Prefs.SetInt(SaveKeys.UnlockPvp, 1);
    }

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        Init();
    }

    public void Init()
    {
        UnlockIfEarned();
        // Reads back the flag that UnlockIfEarned may have just written, so a player who has
        // earned the mode finds it open on this same visit. The lock notice is its exact opposite.
        multiBtn.IsInteractable = Prefs.GetInt(SaveKeys.UnlockPvp) == 1;
        holder.IsOn = !multiBtn.IsInteractable;
        txtUnlock.Text = $"Unlock after complete level {UnlockLevel} Campaign!";
        // Init also runs when the screen hides, and IsShow then turns both hints off.
        Game.UiController.uiTutorial.tutorial_2.IsOn = IsShow && Tutorial.Step == TutorialStep.Campaign;
        Game.UiController.uiTutorial.tutorial_6.IsOn = IsShow && Tutorial.Step == TutorialStep.QuickMatch;
    }

    public void OnClickBtnSingle()
    {
        Game.MainCamera.ChangeCamera(CameraController.TypeCamera.CAMPAIGN);
        SoundManager.Instance.PlaySoundButton();
        // Covers earlier steps as well as the campaign step, moving on by one call to Advance.
        // Later steps are left alone, so replaying the campaign doesn't push the tutorial forward.
        if (Tutorial.Step <= TutorialStep.Campaign)
            Tutorial.Advance();
        Game.LoadLevel();
        Show(false, true);
        // Ends the music that the lobby scene starts. The quick match button leaves it playing
        // while the search screen opens.
        SoundManager.Instance.StopSound(SoundManager.GameSound.BGM);
    }

    public void OnClickBtnMulti()
    {
        SoundManager.Instance.PlaySoundButton();
        // Set before the search screen opens, so that it already finds the mode chosen.
        Game.gameMode = GameMode.MULTI;
        Tutorial.Pass(TutorialStep.QuickMatch);
        Show(false, true);
        Game.UiController.UiFindingTimer.Show(true, true);
    }

    public void OnClickBtnBack()
    {
        SoundManager.Instance.PlaySoundButton();
        Show(false, true);
        Game.UiController.UiMainMenu.Show(true, true);
    }

    protected override void OnStart()
    {
        Init();
        singleBtn.Clicked += OnClickBtnSingle;
        multiBtn.Clicked += OnClickBtnMulti;
        backBtn.Clicked += OnClickBtnBack;
    }
}

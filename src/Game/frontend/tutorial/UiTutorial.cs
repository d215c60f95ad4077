/// <summary>The tutorial's overlays. The screen that one covers switches it on, and has a button pressed by it.</summary>
public sealed class UiTutorial : UICanvas
{
    /// <summary>
    /// As a fraction of full opacity, about 0.55.
    /// </summary>
    private const float DimAlpha = 140 / 255f;
    private const string PlayAdvice = "Press PLAY\nto get going";

    public required Node tutorial_1;
    public required Node tutorial_2;
    public required Node tutorial_3;
    public required Node tutorial_4;
    public required Node tutorial_5;
    public required Node tutorial_6;
    public required Button btnPlay_tutorial_1;
    public required Button btnPVE_tutorial_2;
    public required Button btnContinue_tutorial_3;
    public required Button btnHome_tutorial_4;
    public required Button btnPlay_tutorial_5;
    public required Button btnPVP_tutorial_6;
    public required Image image_4;

    /// <summary>The advice of the first overlay, which greets a newcomer to the main menu otherwise than one who has been.</summary>
    public required Label greeting;
    /// <summary>
    /// Copied from the saved step in OnStart. Tutorial.Advance does not change it, so Tutorial.Step
    /// is the one to ask for current progress.
    /// </summary>
    public int tutorialStep;

    private static UiController Ui => GameManager.Instance.UiController;

    /// <summary>
    /// The screen is looked up at the moment of the press. Like the five handlers below, this pairs
    /// an overlay with the handler of the button it covers, so a press does what the real button
    /// would.
    /// </summary>
    public void OnClickBtnTutorial1() => PressThrough(tutorial_1, Ui.UiMainMenu.OnClickBtnPlay);

    public void OnClickBtnTutorial2() => PressThrough(tutorial_2, Ui.UiSelectMode.OnClickBtnSingle);

    /// <summary>
    /// Stands in for the win screen's bonus button, while the next overlay covers the same screen's
    /// home button.
    /// </summary>
    public void OnClickBtnTutorial3() => PressThrough(tutorial_3, Ui.UiWin.OnClickBtnX3Coin);

    public void OnClickBtnTutorial4() => PressThrough(tutorial_4, Ui.UiWin.OnClickBtnHome);

    public void OnClickBtnTutorial5() => PressThrough(tutorial_5, Ui.UiMainMenu.OnClickBtnPlay);

    public void OnClickBtnTutorial6() => PressThrough(tutorial_6, Ui.UiSelectMode.OnClickBtnMulti);

    /// <summary>
    /// Static, so the text can be had without the overlay. Greeting(true) gives "Welcome!" and then
    /// the advice, which itself takes two lines.
    /// </summary>
    public static string Greeting(bool isNewcomer) => $"{(isNewcomer ? "Welcome!" : "Welcome back!")}\n{PlayAdvice}";

    public void Greet(bool isNewcomer) => greeting.Text = Greeting(isNewcomer);

    public int GetTutorialStep() => tutorialStep;

    /// <summary>
    /// Changes only this field; the saved progress stays as it was.
    /// </summary>
    public void SetTutorialStep(int step) => tutorialStep = step;

    public void SetTransparency() => image_4.Color = Color.Black.WithAlpha(DimAlpha);

    protected override void OnStart()
    {
        // Read once, when the component starts.
        tutorialStep = (int)Tutorial.Step;
        btnPlay_tutorial_1.Clicked += OnClickBtnTutorial1;
        btnPVE_tutorial_2.Clicked += OnClickBtnTutorial2;
        btnContinue_tutorial_3.Clicked += OnClickBtnTutorial3;
        btnHome_tutorial_4.Clicked += OnClickBtnTutorial4;
        btnPlay_tutorial_5.Clicked += OnClickBtnTutorial5;
        btnPVP_tutorial_6.Clicked += OnClickBtnTutorial6;
    }

    private static void PressThrough(Node overlay, Action realButton)
    {
        // Runs before the overlay goes, so the overlay ends up off even if the handler's work
        // switches it on. The step itself is not advanced here.
        realButton();
        overlay.IsOn = false;
    }
}

/// <summary>A pause popup for a level: back to it, or out to the main menu.</summary>
public sealed class UiSettingInGame : UICanvas
{
    public required Button btnReturnMainMenu;
    public required Button btnBack;

    public void OnClickBtnReturnMainMenu()
    {
        Leave();
        GameManager.Instance.ReturnToMainMenu();
    }

    public void OnClickBtnBack()
    {
        Leave();
        GameManager.Instance.UiController.UiSingleInGame.Show(true, true);
    }

    protected override void OnStart()
    {
        btnReturnMainMenu.Clicked += OnClickBtnReturnMainMenu;
        btnBack.Clicked += OnClickBtnBack;
    }

    private void Leave()
    {
        SoundManager.Instance.PlaySoundButton();
        Show(false, true);
        GameManager.Instance.isSinglePaused = false;
    }
}

/// <summary>The editor of the player's name.</summary>
public sealed class UiProfile : UICanvas
{
    public const int LongestName = 14;

    public required Button btnSave;
    public required Button btnBack;
    public required TextInput inputField;
    public required Node objNotVerified;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        // Reloads the saved name on opening and on closing, so text typed but not saved is
        // dropped.
        Init();
    }

    public void Init() => inputField.Text = Prefs.GetString(SaveKeys.PlayerName);

    public void OnClickBtnSave()
    {
        // 14 characters pass and 15 are refused. A refusal leaves the saved name alone and the
        // editor open.
        if (inputField.Text.Length > LongestName)
        {
            objNotVerified.SetParent(inputField.Node);
            (objNotVerified.LocalPosition, objNotVerified.IsOn) = (Vector2.Zero, true);
            return;
        }

        // Save before going back: closing refills the field from the saved name, and the menu's
        // Init reads it for its label.
        Prefs.SetString(SaveKeys.PlayerName, inputField.Text);
        OnClickBtnBack();
    }

    public void OnClickBtnBack()
    {
        Show(false, true);
        GameManager.Instance.UiController.UiMainMenu.Init();
    }

    protected override void OnStart()
    {
        btnSave.Clicked += OnClickBtnSave;
        inputField.Submitted += OnClickBtnSave;
        btnBack.Clicked += OnClickBtnBack;
        Init();
    }
}

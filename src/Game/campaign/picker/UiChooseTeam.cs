/// <summary>Opens a campaign level: names its competition, hands out the flags and offers others for a video.</summary>
public sealed class UiChooseTeam : UICanvas
{
    public required TeamPicker picker;

    public Sprite currentFlag => picker.currentFlag;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (_isShown)
            Init();
    }

    public void Init()
    {
        picker.Deal();
        var level = SingleLobbyManager.instance;
        level.TypeCompetition = picker.typeCompetition;
        level.Player.PlayerFlag.ChangeFlag(currentFlag);
        level.Goal.GoalFlag.ChangeFlag(picker.rivalFlag);
    }

    public void OnClickBtnNoThanks()
    {
        SoundManager.Instance.PlaySoundButton();
        StartWith(currentFlag);
    }

    /// <summary>Closes the picker and starts the level, with the kicker under this flag.</summary>
    public void StartWith(Sprite flag)
    {
        OnBackPressed();
        SingleLobbyManager.instance.Player.PlayerFlag.ChangeFlag(flag);
        GameManager.Instance.StartLevel();
        GameManager.Instance.UiController.UiMainLobby.Show(true, true);
    }

    protected override void OnStart() => picker.btnNoThanks.Clicked += OnClickBtnNoThanks;
}

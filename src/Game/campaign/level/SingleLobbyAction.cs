namespace Kestrel.FSM;

/// <summary>Before a level's play: readies the kicker, and offers the flags or starts at once.</summary>
public sealed class SingleLobbyAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
    public override void OnEnter()
    {
        base.OnEnter();
        int displayLevel = GameManager.DataLevel.DisplayLevel;
        if (displayLevel > 1)
            KestrelAdManager.ShowBannerCollab();
        LevelManager.instance.isBGMPlaying = true;
        LevelManager.instance.Player.Init();
        var ui = GameManager.UiController;
        if (displayLevel <= 1)
        {
            ui.UiChooseTeam.Init();
            ui.UiChooseTeam.StartWith(ui.UiChooseTeam.currentFlag);
        }
        else if (displayLevel == UiForceAdSaving.IntroducedAtLevel && !PlayerDataManager.IsShowFas())
        {
            // Closing the milestones shows the picker.
            ui.UiChooseTeam.Init();
            ui.UiForceAdSaving.Show(true, true);
        }
        else
        {
            ui.UiChooseTeam.Show(true, true);
        }
    }
}

namespace Kestrel.FSM;

/// <summary>Before a level's play: readies the kicker, and offers the flags or starts at once.</summary>
public sealed class SingleLobbyAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
    private const int MilestonesLevel = 4;

    public override void OnEnter()
    {
        base.OnEnter();
        int displayLevel = GameManager.DataLevel.DisplayLevel;
        if (displayLevel > 1)
            KestrelAdManager.ShowBannerCollab();
        LevelManager.instance.isBGMPlaying = true;
        var (player, ui) = (LevelManager.instance.Player, GameManager.UiController);
        player.Init();
        if (displayLevel <= 1)
        {
            ui.UiChooseTeam.Init();
            ui.UiChooseTeam.OnBackPressed();
            player.PlayerFlag.ChangeFlag(ui.UiChooseTeam.currentFlag);
            GameManager.StartLevel();
            ui.UiMainLobby.Show(true, true);
        }
        else if (displayLevel == MilestonesLevel && !PlayerDataManager.IsShowFas())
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

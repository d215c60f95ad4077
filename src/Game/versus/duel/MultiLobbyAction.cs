/*
 * Leads into a duel step by step: PENDING, INTRO_ENEMY, INTRO_WAIT, INTRO_PLAYER, INTRO_WAIT again
 * and DONE. OnLateUpdate moves the camera in on the fighter being introduced, OnUpdate starts his
 * dance once it rests, and IntroWaitAction ends the dance and moves on. INTRO_WAIT serves both
 * fighters, so previousState tells whose dance is ending. After the player's, StartLevelMulti is
 * started.
 */
namespace Kestrel.FSM;

/// <summary>The duel's intro: the face-off, and then a dance by each fighter.</summary>
public sealed class MultiLobbyAction(GameManager gameManager, FSMState owner) : DuelAction(gameManager, owner)
{
    private const float FaceOffSeconds = 3;
    private const float DanceSeconds = 2;
    private const float CameraHeight = 1;

    private LobbyState currentState;
    private LobbyState previousState;

    private bool IsIntroducing => currentState is LobbyState.INTRO_ENEMY or LobbyState.INTRO_PLAYER;

    public override void OnEnter()
    {
        base.OnEnter();
        // Saved before anything is shown, because the label below and later the in-game screen
        // read the name back from Prefs.
        Prefs.SetString(SaveKeys.EnemyName, Helper.DrawEnemyName());
        currentState = previousState = LobbyState.PENDING;
        Ui.UiPvpLobby.Show(true, true);
        Ui.UiPvpLobby.enemyName.Text = Prefs.GetString(SaveKeys.EnemyName);
        Ui.UiPvpLobby.playerName.Text = Prefs.GetString(SaveKeys.PlayerName, UiPvpIngame.PlayerName);
        GameManager.StartRoutine(WaitForLoadingScreen());
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        enemyAnim.CheckAnimationMulti();
        // The change to INTRO_WAIT below closes this gate, so each dance and its routine start
        // once although the camera stays at rest.
        if (!IsIntroducing || CameraSpeed > 0)
            return;
        Dance(isPlayer: currentState == LobbyState.INTRO_PLAYER);
        Become(LobbyState.INTRO_WAIT);
        GameManager.StartRoutine(IntroWaitAction());
    }

    public override void OnLateUpdate()
    {
        if (IsIntroducing)
            CloseInOn(currentState == LobbyState.INTRO_PLAYER ? player : enemy, CameraHeight);
    }

    private void Become(LobbyState state) => (previousState, currentState) = (currentState, state);

    private IEnumerator<Wait> WaitForLoadingScreen()
    {
        yield return Yielders.Get(FaceOffSeconds);
        SoundManager.Instance.PlayFxSound(SoundManager.Other.Dance_VS);
        Ui.UiPvpLobby.Show(false, true);
        Become(LobbyState.INTRO_ENEMY);
    }

    private IEnumerator<Wait> IntroWaitAction()
    {
        yield return Yielders.Get(DanceSeconds);
        // This relies on OnUpdate having gone through Become, which put the intro step just left
        // into previousState.
        if (previousState == LobbyState.INTRO_ENEMY)
        {
            enemy.state = EnemyState.IDLE;
            Become(LobbyState.INTRO_PLAYER);
        }
        else
        {
            player.SetCurrentState(PlayerState.IDLE);
            Become(LobbyState.DONE);
            GameManager.StartRoutine(GameManager.StartLevelMulti());
        }
    }
}

namespace Kestrel.FSM;

/// <summary>A level's play: routes the pointer to the kicker, and keeps the in-level display up to date.</summary>
public sealed class SingleInGameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
    private SingleLobbyManager lobbyManager = null!;
    private Player player = null!;
    private List<Enemy> enemies = [];
    private UiMainLobby uiMainLobby = null!;
    private UiSingleInGame uiSingleInGame = null!;

    /// <summary>The level's first touch has swapped the lobby display for the in-level one.</summary>
    private bool isInGame;

    /// <summary>The ball icons are out of date.</summary>
    private bool isShoot;
    private bool isShowAddBallAndRetry;

    public override void OnEnter()
    {
        base.OnEnter();
        lobbyManager = SingleLobbyManager.instance;
        (player, enemies) = (lobbyManager.Player, lobbyManager.enemies);
        isInGame = isShoot = false;
        player.SetIsControllable(true);
        (uiMainLobby, uiSingleInGame) = (GameManager.UiController.UiMainLobby, GameManager.UiController.UiSingleInGame);
        LevelManager.instance.StartLevel();
    }

    public override void OnUpdate()
    {
        if (lobbyManager.IsEndgaming)
            return;
        base.OnUpdate();
        if (Pointer.WentDown && !isInGame)
        {
            if (Pointer.IsOverInterface)
                return;
            isInGame = isShoot = true;
            uiMainLobby.Show(false, true);
            uiSingleInGame.Show(true, true);
        }

        player.CheckFlip();
        foreach (var enemy in enemies)
            enemy.Node.Get<EnemyAnimation>().CheckAnimation();
        if (isShoot && uiSingleInGame.IsShow)
        {
            uiSingleInGame.UpdateAmmo(player.ammo);
            isShoot = false;
        }

        if (Pointer.WasLost && player.GetIsTouch())
            DropDrag();
        if (player.GetIsTouch())
            player.OnMouseHold();
        if (Pointer.WentUp && player.GetIsTouch())
            Release();
        else if (Pointer.WentUp && player.GetCurrentState() == PlayerState.SINGLE_WIN)
            ToggleButtons(true); // The last mob's fall has dropped the drag that cleared them away.
        if (Pointer.WentDown && !Pointer.IsOverInterface && player.IsControllable)
            Press();
    }

    public override void OnLateUpdate()
    {
        if (lobbyManager.IsEndgaming)
            return;
        base.OnLateUpdate();
        if (!uiSingleInGame.IsShow)
            (isShowAddBallAndRetry, isShoot) = (false, true); // A booster has closed it, and it will come back bare.
        else if (player.ammo >= 1)
            isShowAddBallAndRetry = false;
        else if (!isShowAddBallAndRetry && lobbyManager.CollisionManager.Balls.Count > 0)
            OfferMoreBalls();
    }

    private void Press()
    {
        if (uiMainLobby.isShowingTut)
        {
            uiMainLobby.isShowingTut = false;
            uiMainLobby.StopTutorial();
            uiMainLobby.handInstuctor.IsOn = uiMainLobby.instructionLine.Node.IsOn = false;
        }

        player.SetCurrentState(PlayerState.AIMING);
        player.OnMouseButtonDown();
        ToggleButtons(false);
    }

    private void Release()
    {
        isShoot = true;
        ToggleButtons(true);
        player.OnMouseButtonUp();
        player.SetCurrentState(PlayerState.IDLE);
    }

    // The window lost the drag: what the player last saw aimed is not what he would kick, so nothing is kicked.
    private void DropDrag()
    {
        player.DropAim();
        player.SetCurrentState(PlayerState.IDLE);
        ToggleButtons(true);
    }

    private void ToggleButtons(bool isOn)
    {
        if (player.ammo < 1)
            return;
        uiSingleInGame.ToggleBtnMidScreen(isOn);
        uiSingleInGame.ToggleBtnBooster(isOn);
    }

    // The offer stays small for as long as a ball may still score.
    private void OfferMoreBalls()
    {
        isShowAddBallAndRetry = true;
        foreach (var ball in lobbyManager.CollisionManager.Balls)
            isShowAddBallAndRetry &= ball.IsStopped();
        uiSingleInGame.ToggleButtonAddBallRound(!isShowAddBallAndRetry);
        uiSingleInGame.ToggleButtonAddBall(isShowAddBallAndRetry);
        uiSingleInGame.ToggleBtnBooster(!isShowAddBallAndRetry);
    }
}

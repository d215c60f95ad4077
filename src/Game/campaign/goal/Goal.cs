/*
 * Turns a ball's passage through the goal's trigger into a won level. OnTriggerEnter remembers a
 * ball, and OnTriggerExit declares the win when that ball leaves and starts EndgameWin, which runs
 * the celebration and then ends the level. Init must run first, as it supplies the managers and
 * the triggers do nothing until then.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>A level's goal. A kicked ball scores when it leaves the trigger, by any side.</summary>
public sealed class Goal : Component
{
    private const long VibrationMilliseconds = 100;
    private const float BannerDelay = 1.1f;
    private const float BannerSeconds = 2;
    private const float EndDelay = 0.25f;

    public required GoalFlag goalFlag;
    public required Template fxConfettiDirectional;
    public required Template fxConfettiBlast;

    /// <summary>
    /// Only balls that entered while the goal was open. One that was already inside before that
    /// does not score by leaving.
    /// </summary>
    private readonly List<Collider> listTriggeredBalls = [];
    private bool isInit;
    private SingleLobbyManager lobbyManager = null!;
    private CollisionManager collisionManager = null!;
    private GameManager gameManager = null!;

    /// <summary>For whatever in the scene joins the celebration.</summary>
    public event Action? Scored;

    public GoalFlag GoalFlag => goalFlag;

    /// <summary>
    /// isInit is tested first because the managers are null until Init has run.
    /// </summary>
    private bool IsOpen => isInit && !gameManager.IsLevelLoading && !lobbyManager.IsEndgaming;

    public void Init(SingleLobbyManager root)
    {
        (lobbyManager, gameManager, collisionManager) = (root, GameManager.Instance, root.CollisionManager);
        listTriggeredBalls.Clear();
        goalFlag.KeepRotation();
        isInit = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Only colliders that Baller.Shoot has registered count, so crates and other bodies pass
        // without scoring.
        if (IsOpen && collisionManager.TryGetValue(other) != null)
            listTriggeredBalls.Add(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Remove both tests and clears the entry, so one entry can score only once.
        if (!IsOpen || !listTriggeredBalls.Remove(other))
            return;
        lobbyManager.WinAtGoal();
        StartRoutine(EndgameWin(collisionManager.TryGetValue(other)!));
    }

    private IEnumerator<Wait> EndgameWin(Projectile ball)
    {
        lobbyManager.Player.DisableTrajectory();
        lobbyManager.Player.AimingDisplayer.DisableDisplayer();
        TurnOffUi();
        Vibration.Vibrate(VibrationMilliseconds);
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.SCORE_GOAL);
        // Worked out before the first wait, so the later blast appears where the goal stood when
        // the ball scored.
        Vector2 aboveGoal = Node.Position + Vector2.UnitY;
        SimplePool.Spawn(fxConfettiDirectional, ball.Node.Position);
        Scored?.Invoke();
        yield return Yielders.Get(BannerDelay);

        SimplePool.Spawn(fxConfettiBlast, aboveGoal);
        gameManager.UiController.TogglePopupGoal(true);
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.GOAL);
        yield return Yielders.Get(BannerSeconds);

        gameManager.UiController.TogglePopupGoal(false);
        Drag.StopShaking();
        // Reached about 3.1 seconds after the ball left: 1.1 before the banner and 2 with it up.
        // EndDelay is passed on top of that.
        lobbyManager.EndGame(LevelResult.Win, EndDelay);
    }

    private void TurnOffUi()
    {
        var ui = gameManager.UiController;
        ui.UiSingleInGame.Show(false, true);
        ui.UiPlayPvp.OnBackPressed();
        // These may be closed already, so only the active ones get a back press.
        foreach (var screen in (UICanvas[])[ui.UiPopupAddBall, ui.ShopCharater, ui.UiDailyReward, ui.UiForceAdSaving])
        {
            if (screen.Node.IsActive)
                screen.OnBackPressed();
        }
    }
}

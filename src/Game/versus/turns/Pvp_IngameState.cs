/*
 * Drives the match while it is being played. OnUpdate calls the turn manager's UpdateInGame, whose
 * events come back here: TurnEnter prepares a side, TurnUpdate runs its controls and camera, and
 * TurnExit clears up. The player's turn has two phases, split by isCamMoving: the camera travels
 * to him, then he may act. The enemy's turn is left to the EnemyAction routine and a kicked ball
 * to WatchBall.
 */
using static Kestrel.ZorbinVudeze.Pvp_TurnManager;
using static Kestrel.ZorbinVudeze.PvpGameplayManager;
using static SoundManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>The match in play: what the camera, the screens and the characters do in each kind of turn.</summary>
public sealed partial class Pvp_IngameState : Pvp_State
{
    private const float camSpeed = 10;
    private const float ArrivedSpeed = 0.2f;
    private const float FullPowerPullBack = 2;
    private const float GoalResetSeconds = 1;

    private readonly Pvp_TurnManager turnManager;
    private bool isCamMoving;
    private bool isFirstWhistle;

    public Pvp_IngameState(Pvp_GameplayContext context, GameplayState key)
        : base(context, key)
    {
        // Match.TurnManager has to exist before this state is constructed, since the handlers are
        // attached here.
        turnManager = Match.TurnManager;
        turnManager.OnTurnEnter += TurnEnter;
        turnManager.OnTurnExit += TurnExit;
        turnManager.OnTurnUpdate += TurnUpdate;
    }

    public override void OnEnter()
    {
        // Raises TurnEnter with no TurnExit before it. This also runs when extra time is bought,
        // so the player kicks first again.
        turnManager.InitializeTurn(TypeTurn.PLAYER);
        Ui.UiPvpIngame.Show(true);
        Ui.UiPvpTimer.Show(true);
        Ui.UiPvpTimer.UpdateTimerDisplay(turnManager.TimeEachMatch);
        // Reset on each entry, so the opening whistle sounds once per stretch of play, extra time
        // included.
        isFirstWhistle = false;
        SoundManager.Instance.PlayFxSound(GameSound.STD_LOOP);
    }

    public override void OnExit() => Ui.UiPvpTimer.Show(false);

    public override void OnUpdate() => turnManager.UpdateInGame();

    public override void OnLateUpdate() => player.CheckFlip();

    /// <summary>No turn does anything in a physics step, so nothing calls this.</summary>
    public void TurnFixedUpdate(TypeTurn turn) { }

    private void TurnEnter(TypeTurn turn)
    {
        Match.LevelManager.ToggleFollowFixedUpdate(turn == TypeTurn.WAIT);
        switch (turn)
        {
            case TypeTurn.PLAYER:
                // Holds back the controls and the turn clock until TravelToPlayer finds the camera
                // at rest, so the travel costs the player no time.
                isCamMoving = true;
                BeginTurnOf(player, Ui.UiPlayerTurn, Match.playerGoal);
                Ui.UiPvpIngame.ToggleBtnHome(true);
                break;
            case TypeTurn.ENEMY:
                BeginTurnOf(enemy, Ui.UiEnemyTurn, Match.enemyGoal);
                // Drops the ball of the enemy's previous kick before the routine prepares a new
                // one.
                enemy.SetCurrentBall(null);
                turnManager.StartRoutine(EnemyAction());
                break;
            case TypeTurn.WAIT:
                // Every kick gets its own full allowance of time.
                waitTurnElapsedTime = 0;
                break;
        }
    }

    /// <summary>
    /// EMPTY has no case, so between turns the camera stays where it is.
    /// </summary>
    private void TurnUpdate(TypeTurn turn)
    {
        switch (turn)
        {
            // Has to stand before the plain PLAYER case, which would otherwise take the travelling
            // phase too.
            case TypeTurn.PLAYER when isCamMoving:
                TravelToPlayer();
                break;
            case TypeTurn.PLAYER:
                player.UpdateControl();
                // The camera draws back as the kick is charged: at 50 percent force by 2 * 50 /
                // 100 = 1 unit.
                Focus(player, FullPowerPullBack * player.ForcePercentage / 100);
                break;
            case TypeTurn.ENEMY:
                Focus(enemy);
                break;
            case TypeTurn.WAIT:
                WatchBall();
                break;
        }
    }

    /// <summary>
    /// Leaving WAIT or EMPTY needs no clearing up, as neither shows a banner nor runs the turn
    /// clock.
    /// </summary>
    private void TurnExit(TypeTurn turn)
    {
        if (turn == TypeTurn.PLAYER)
        {
            EndTurnOf(player, Ui.UiPlayerTurn);
            Ui.UiPlayerInfo.Show(false);
            Ui.UiPvpIngame.ToggleBtnHome(false);
            Ui.UiPvpBooster.Show(false);
        }
        else if (turn == TypeTurn.ENEMY)
        {
            EndTurnOf(enemy, Ui.UiEnemyTurn);
        }
    }

    private void BeginTurnOf(Pvp_Character character, UiTurnBanner banner, Pvp_Goal ownGoal)
    {
        character.Baller.IncreaseAmmo(1);
        character.Baller.ToggleBallVisual(true);
        Ui.minimap.IsOn = true;
        banner.Show(true);
        banner.DisplayTimer(turnManager.TimeEachTurn);
        // He would have to kick through it.
        if (ownGoal.IsBehind(character.Node.Position))
            ownGoal.ToggleAvailable(false);
    }

    private void EndTurnOf(Pvp_Character character, UiTurnBanner banner)
    {
        // Stops the clock at once, so it cannot run out during the ball's flight.
        turnManager.StopCounting();
        Ui.minimap.IsOn = false;
        banner.Show(false);
        character.Baller.ToggleBallVisual(false);
        SoundManager.Instance.StopSound(GameSound.WARNING_TIMER);
        // The kicker's own goal may be switched off, and the kicked ball may still be near it, so
        // it returns a second later. The routine runs on Match, so the turn manager's StopRoutines
        // does not cancel it.
        Match.StartRoutine(DelayTurnOnGoal(GoalResetSeconds));
    }

    private void TravelToPlayer()
    {
        // While the camera is faster than ArrivedSpeed, keep steering it and do nothing else.
        if (cam.Camera.Velocity.Length() > ArrivedSpeed)
        {
            Focus(player);
            return;
        }
        isCamMoving = false;
        turnManager.StartCounting();
        BoosterManager.Instance.CheckBooster();
        Ui.UiPvpBooster.Show(true);
        if (!isFirstWhistle)
            SoundManager.Instance.PlayFxSound(GameSound.KO_WHISTLE);
        isFirstWhistle = true;
    }

    private void Focus(Pvp_Character character, float pullBack = 0)
    {
        Vector3 offset = Match.DataConfig.ingamePlayerFocusOffset;
        cam.LerpCam(character.Node.Position, offset.Y, offset.Z + pullBack, camSpeed);
    }

    private IEnumerator<Wait> DelayTurnOnGoal(float seconds)
    {
        yield return Yielders.Get(seconds);
        yield return Wait.NextFrame;
        Match.playerGoal.ToggleAvailable(true);
        Match.enemyGoal.ToggleAvailable(true);
    }
}

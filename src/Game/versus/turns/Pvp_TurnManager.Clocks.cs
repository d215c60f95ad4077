/*
 * Advances two clocks from UpdateInGame, after the turn's own update. The match clock runs through
 * all turns unless paused; the turn clock runs only between StartCounting and StopCounting.
 * TimeTurnOut forces a kick or passes the turn, while TimeMatchOut withdraws whatever is under way
 * and ends the match on the current score.
 */
using static SoundManager;

namespace Kestrel.ZorbinVudeze;

// The turn clock and the match clock, and what happens when either runs out.
public sealed partial class Pvp_TurnManager
{
    private const float WarningSeconds = 3;

    public float timeEachTurn = 20;
    public float timeEachMatch = 180;

    private float turnTimer;
    private float matchTimer;
    private bool isCounting;
    private bool isMatchCounting;
    private bool isWarningSound;
    private bool isInit;

    public float ElapsedTime => matchTimer;

    public float TimeEachTurn => timeEachTurn;

    public float TimeEachMatch
    {
        get => timeEachMatch;
        set => timeEachMatch = value;
    }

    private static UiController Ui => GameManager.Instance.UiController;

    /// <summary>
    /// Clearing isWarningSound lets the warning sound once in each turn.
    /// </summary>
    public void StartCounting() => (turnTimer, isCounting, isWarningSound) = (0, true, false);

    public void StopCounting() => (turnTimer, isCounting) = (0, false);

    public void PauseMatchCouting() => isMatchCounting = false;

    public void ResumeMatchCounting() => isMatchCounting = true;

    private void UpdateTimer()
    {
        UpdateMatchTimer();
        Ui.UiPvpTimer.UpdateTimerDisplay(timeEachMatch - matchTimer);
        // Also covers a match that ended just above: leaving the turn stopped the turn clock, so
        // no turn can time out in the same update.
        if (!isCounting)
            return;
        turnTimer += Clock.Delta;
        // The clock counts only in the turns of PLAYER and ENEMY, so anything but PLAYER means the
        // enemy here.
        UiTurnBanner banner = currentTurn == TypeTurn.PLAYER ? Ui.UiPlayerTurn : Ui.UiEnemyTurn;
        banner.DisplayTimer(timeEachTurn - turnTimer);
        // With 20 seconds a turn, the warning starts at 17.
        if (turnTimer >= timeEachTurn - WarningSeconds && !isWarningSound)
        {
            isWarningSound = true;
            SoundManager.Instance.PlayFxSound(GameSound.WARNING_TIMER);
        }
        if (turnTimer >= timeEachTurn)
            TimeTurnOut();
    }

    private void UpdateMatchTimer()
    {
        if (!isInit || !isMatchCounting)
            return;
        matchTimer += Clock.Delta;
        if (matchTimer >= timeEachMatch)
            TimeMatchOut();
    }

    private void TimeTurnOut()
    {
        bool isPlayers = currentTurn == TypeTurn.PLAYER;
        // A true answer means a ball was kicked, so it is watched like any other kick. Otherwise
        // the turn passes to the enemy.
        if (isPlayers && gameplayManager.player.ForceRelease())
        {
            WatchKick();
            return;
        }
        if (!isPlayers)
            gameplayManager.enemy.StopAiming();
        ChangeTurn(isPlayers ? TypeTurn.ENEMY : TypeTurn.PLAYER);
        // After the change, whose silencing of the warning would cut the whistle off too.
        SoundManager.Instance.PlayFxSound(GameSound.KO_WHISTLE);
    }

    private void TimeMatchOut()
    {
        // Extra time then counts from zero against its new limit.
        matchTimer = 0;
        switch (currentTurn)
        {
            case TypeTurn.ENEMY:
                // Ends EnemyAction, which would otherwise go on to kick after the end.
                StopRoutines();
                gameplayManager.enemy.StopAiming();
                break;
            case TypeTurn.PLAYER:
                if (gameplayManager.player.ForceRelease())
                    gameplayManager.player.TakeBallBack();
                break;
            case TypeTurn.WAIT:
                LastKicker.TakeBallBack();
                break;
        }
        // Leaves WAIT before the result is decided, so TryEndKick refuses any later claim on the
        // kick.
        ChangeTurn(TypeTurn.EMPTY);
        PauseMatchCouting();
        gameplayManager.Endgame(gameplayManager.Secretary.DecideResult());
    }
}

/*
 * Runs the WAIT turn. WatchBall times the ball each update and follows it with the camera; once
 * the ball is spent and TryEndKick agrees, BallDespawnAction freezes it, removes it and passes the
 * turn on.
 */
using static Kestrel.ZorbinVudeze.Pvp_TurnManager;

namespace Kestrel.ZorbinVudeze;

// Watching a kicked ball until it is spent, and clearing it away.
public sealed partial class Pvp_IngameState
{
    private const float waitTurnMaxTime = 10;
    private const float ShortestWait = 1;
    private const float RestSpeed = 0.01f;
    private const float CreepSpeed = 0.5f;
    private const float BallCameraHeight = 1;
    private const float BallCameraDistance = 20;
    private const float RemovalPause = 0.5f;

    private float waitTurnElapsedTime;

    /// <summary>A ball is spent when it lies still, creeps back toward its kicker's end, or has had its time.</summary>
    public static bool CheckIfEndWaitTurn(TypeTurn kicker, Vector2 velocity, float elapsed)
    {
        // The player kicks toward positive X. After 2 seconds his ball at X speed -0.4 is spent,
        // being under CreepSpeed, while at +0.4 it plays on until it slows to RestSpeed.
        bool isHeadingBack = kicker == TypeTurn.PLAYER ? velocity.X < 0 : velocity.X > 0;
        float spentSpeed = isHeadingBack ? CreepSpeed : RestSpeed;
        // ShortestWait keeps a ball that has barely left the foot from counting as at rest.
        return elapsed >= waitTurnMaxTime || (elapsed >= ShortestWait && velocity.Length() <= spentSpeed);
    }

    private void WatchBall()
    {
        waitTurnElapsedTime += Clock.Delta;
        var ball = turnManager.LastKicker.CurrentBall!;
        // TryEndKick is asked last because it changes the turn to EMPTY, which also keeps later
        // updates from starting a second removal.
        if (CheckIfEndWaitTurn(turnManager.PrevTurn, ball.Rb.Velocity, waitTurnElapsedTime) && turnManager.TryEndKick())
            turnManager.StartRoutine(BallDespawnAction(ball));
        cam.LerpCamFixedUpdate(ball.Node.Position, BallCameraHeight, BallCameraDistance, camSpeed);
    }

    private IEnumerator<Wait> BallDespawnAction(PvpProjectile ball)
    {
        yield return Wait.NextFrame;
        ball.FreezeBall();
        yield return Yielders.Get(RemovalPause);
        ball.Vanish(Match.DataVfx.dictVfx[Pvp_TypeFx.SMOKE_WHITE_BLAST]);
        yield return Yielders.Get(RemovalPause);
        // Comes after the ball is gone. HandOver does nothing if the match ended during the
        // pauses.
        turnManager.HandOver();
    }
}

/*
 * Plays the enemy's turn as one timed routine: think, perhaps use a booster, aim, kick. It runs on
 * the turn manager, so TimeMatchOut can cut it short with StopRoutines.
 */
namespace Kestrel.ZorbinVudeze;

// The computer's turn, paced to look like a person's.
public sealed partial class Pvp_IngameState
{
    private const float ThinkingSeconds = 1;
    private const float BoosterPause = 0.5f;
    private const float ShortestAim = 1;
    private const float LongestAim = 1.5f;

    private IEnumerator<Wait> EnemyAction()
    {
        yield return Wait.NextFrame;
        // The pauses count against the turn: at most 1 + 0.5 + 0.5 + 1.5 = 3.5 seconds, plus a few
        // frames.
        turnManager.StartCounting();
        Log.Info("_ENEMY TURN NE");
        yield return Yielders.Get(ThinkingSeconds);

        enemy.CalculateShootInfo();
        Pvp_EnemyBoosterManager.Instance.CheckBooster();
        yield return Yielders.Get(BoosterPause);
        if (enemy.isThisTurnDeactivateBooster)
        {
            // Cleared on use, so the block costs the enemy one turn's booster only.
            enemy.isThisTurnDeactivateBooster = false;
        }
        else if (enemy.IsUsingBooster(out var typeBooster))
        {
            Pvp_EnemyBoosterManager.Instance.ActivateBooster(typeBooster);
            yield return Yielders.Get(BoosterPause);
        }

        enemy.StartAiming();
        yield return Yielders.Get(Dice.Game.Range(ShortestAim, LongestAim));
        enemy.BallerAnimation.TriggerKickAnim();
        yield return Wait.NextFrame;
        enemy.Shoot();
        enemy.StopAiming();
        // Must follow Shoot, because the WAIT turn it starts reads the kicker's current ball.
        turnManager.WatchKick();
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.BALL_KICK);
    }
}

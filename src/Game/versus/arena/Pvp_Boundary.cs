namespace Kestrel.ZorbinVudeze;

/// <summary>The trigger around the play area. A ball that leaves it is lost, and the other side plays.</summary>
public sealed class Pvp_Boundary : Component
{
    private const float HandOverSeconds = 1.5f;

    private static PvpGameplayManager gameplayManager => PvpGameplayManager.Instance;

    protected override void OnTriggerExit(Collider other)
    {
        if (gameplayManager.CollisionHandler.TryGetValue(other, out var ball) && gameplayManager.TurnManager.TryEndKick())
            StartRoutine(LoseBall(ball));
    }

    private static IEnumerator<Wait> LoseBall(PvpProjectile ball)
    {
        ball.Vanish();
        yield return Yielders.Get(HandOverSeconds);
        gameplayManager.TurnManager.HandOver();
    }
}

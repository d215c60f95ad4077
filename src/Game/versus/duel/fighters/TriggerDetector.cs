/// <summary>A zone around a fighter, who flinches when something dangerous is in it.</summary>
public sealed class TriggerDetector : Component
{
    public Enemy? enemy;
    public Player? player;
    public required LayerMask whatIsTriggered;

    private bool isEnemy => enemy != null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!whatIsTriggered.Has(other.Node.Layer))
            return;
        Log.Error($"{other.Node.Name} is near");
        // The player is scared on entry alone; the enemy is handled by the call below.
        player?.SetCurrentState(PlayerState.SCARE);
        OnTriggerStay(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Rewritten for each collider that stays: a watched layer gives SCARE, another gives IDLE.
        // A dead enemy keeps his state.
        if (isEnemy && !enemy!.isDead)
            enemy.state = whatIsTriggered.Has(other.Node.Layer) ? EnemyState.SCARE : EnemyState.IDLE;
    }
}

/// <summary>Drives a mob's skeleton from its state. A campaign mob only ever idles.</summary>
public sealed partial class EnemyAnimation : Component
{
    public Enemy enemy = null!;
    public bool isReset;
    public bool counter;

    /// <summary>The campaign's per-frame check, which has nothing to change.</summary>
    public void CheckAnimation() { }

    protected override void OnStart()
    {
        isReset = counter = false;
        enemy = Node.Get<Enemy>();
        enemy.state = EnemyState.IDLE;
    }
}

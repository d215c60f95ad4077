/// <summary>Drives a mob's skeleton from its state. A campaign mob only ever idles.</summary>
public sealed partial class EnemyAnimation : FighterAnimation
{
    public Enemy enemy = null!;

    /// <summary>The campaign's per-frame check, which has nothing to change.</summary>
    public void CheckAnimation() { }

    protected override void OnStart()
    {
        isReset = counter = false;
        enemy = Node.Get<Enemy>();
        enemy.state = EnemyState.IDLE;
        if (GameManager.Instance.gameMode != GameMode.SINGLE)
            CheckAnimationMulti();
    }
}

using static SoundManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>The ball of a match. It lasts for one kick.</summary>
public sealed class PvpProjectile : KickedBall
{
    public required Baller_BallVisual ballVisual;

    private bool isAwake;

    public Baller_BallVisual BallVisual => ballVisual;

    private static PvpCollisionHandler collisionHandler => PvpGameplayManager.Instance.CollisionHandler;

    public void SetOwner(Owner value) => owner = value;

    public void FreezeBall() => (rb.GravityScale, rb.Velocity) = (0, Vector2.Zero);

    public void RemoveSelf() => collisionHandler.RemoveBall(collider);

    /// <summary>Goes out of play and back to the pool. An effect left in its place ends with the match's scene.</summary>
    public void Vanish(Template? effect = null)
    {
        if (effect != null)
            SimplePool.Spawn(effect, Node.Position).MoveToScene(Node.Scene!);
        RemoveSelf();
        SimplePool.Despawn(Node);
    }

    protected override void OnEnable() => rb.GravityScale = 1;

    protected override void OnStart() => isAwake = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        Log.Info($"COLLIDE WITH {collision.Node.Name}");
        if (!isAwake)
            return;
        React(collision);
        if (collision.Node.Tag == data.TAG_GOAL)
            SoundManager.Instance.PlayFxSound(GameSound.STD_NOTGOAL);
    }

    protected override GameSound? SoundOf(string tag) => tag == data.TAG_PLAYER ? GameSound.ENEMY_IMPACT : base.SoundOf(tag);
}

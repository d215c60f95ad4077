/// <summary>A ball kicked in a level. It stays there, and can still score, until the level ends.</summary>
public sealed class Projectile : KickedBall
{
    private const float StoppedSpeed = 0.1f;

    public required Baller_BallVisual visualChanger;

    public Baller_BallVisual VisualChanger => visualChanger;

    private static bool IsCampaign => GameManager.Instance.gameMode == GameMode.SINGLE;

    public bool IsStopped() => rb.Velocity.Length() <= StoppedSpeed;

    protected override void OnStart()
    {
        if (IsCampaign)
            LevelManager.instance.listProjectiles.Add(this);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsCampaign && collision.Collider != SingleLobbyManager.instance.PlayerCollider)
            React(collision);
    }
}

/// <summary>A mob of a campaign level, which falls to one hard hit; also the opponent of the older duel.</summary>
public sealed partial class Enemy : Component, IDamageable
{
    /// <summary>
    /// Health at or below this counts as none, so a tiny remainder from float subtraction does not
    /// keep a mob alive.
    /// </summary>
    private const float LeastHealth = 0.01f;

    public required MobAnimator mobAnim;
    public CampaignRemovableEnemy[] arrRemovable = [];
    public float currentHealth;
    public float collisionDamage;
    public float angle;
    public float restoreDuration = 0.5f;
    public float health;
    public float rotationProgress = -1;
    public int numberOfWins;
    public bool isDead;
    public bool isOnTarget;
    public int shotOnTargetCount;
    public Collider naturalCollider = null!;
    public Node? projectile;
    public EnemyState state;
    /// <summary>
    /// The least collision speed that hurts: at 3, a hit of 2.9 is ignored and one of exactly 3
    /// counts.
    /// </summary>
    public float collisionThreshholDamage = 3;
    public required D_ConfigAI dataAI;
    public D_Projectile? dataProjectile;
    public bool isRagdolled;
    public bool isShot;

    private static bool IsCampaign => GameManager.Instance.gameMode == GameMode.SINGLE;

    public EnemyState GetEnemyState() => state;

    public void SetEnemyState(EnemyState value) => state = value;

    public bool GetIsDead() => isDead;

    public Node? GetProjectile() => projectile;

    public void SetProjectile(Node? value) => projectile = value;

    /// <summary>
    /// Takes the damage off currentHealth and leaves health at its starting value. The hit is
    /// marked even when the mob survives it.
    /// </summary>
    public void Damage(float dmg)
    {
        isShot = true;
        currentHealth -= dmg;
        Log.Info($"{currentHealth}");
        if (currentHealth <= LeastHealth)
            Die();
    }

    public void Die()
    {
        isDead = true;
        state = EnemyState.IDLE2;
        // Outside the campaign a death ends with the flag and the idle state. The steps below work
        // on the campaign level's own lists, so they must not run for a duel.
        if (!IsCampaign)
            return;
        mobAnim.ToggleDieObject(true);
        var level = SingleLobbyManager.instance;
        level.enemies.Remove(this);
        level.listRB.Remove(Node.Get<Body>());
        level.Withdraw(this);
        Log.Info($"{level.enemies.Count}");
    }

    /// <summary>
    /// Removes through the first marker, so arrRemovable, which is empty by default, must have been
    /// given at least one.
    /// </summary>
    public void ToggleRemovable(bool isOn) => arrRemovable[0].OnClickRemove();

    protected override void OnStart()
    {
        shotOnTargetCount = 0;
        isRagdolled = isDead = false;
        naturalCollider = Node.Get<Collider>();
        numberOfWins = GameManager.Instance.DataLevel.GetNumberOfWins();
        Log.Info($"Number of wins: {numberOfWins}");
        // Both values start from the configured health, before a duel's own setup runs.
        health = currentHealth = dataAI.Health;
        if (IsDuel)
            StartDuel();
    }

    /// <summary>
    /// Turns a hard enough collision into harm by game mode: in the campaign it deals lethal damage
    /// through Damage, which leads to Die, while a duel hands the whole collision to TakeKnock. The
    /// speed is stored even when it is too low to hurt.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        collisionDamage = collision.Speed;
        Log.Info($"{collisionDamage}");
        if (collisionDamage < collisionThreshholDamage)
            return;
        if (IsCampaign)
            Damage(Damages.Lethal);
        else if (IsDuel)
            TakeKnock(collision);
    }

    protected override void OnTap()
    {
        Log.Info("CLICK TRUNG NE");
        // Only the first marker whose node is on reacts to the tap; with none on, nothing happens.
        Array.Find(arrRemovable, static marker => marker.Node.IsOn)?.OnClickRemove();
    }
}

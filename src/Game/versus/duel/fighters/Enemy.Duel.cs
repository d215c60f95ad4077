// The mob as the duel's opponent. He neither aims nor shoots, so his turns pass without a shot.
public sealed partial class Enemy
{
    private const float LeastKnock = 10;
    private const float HardestKnock = 25;

    public Armoury armoury = null!;
    public Template<Projectile>? projectilePrefab;
    public Vector3 launchVelocity;

    private HealthBar healthBar = null!;

    private static bool IsDuel => GameManager.Instance.gameMode == GameMode.MULTI;

    /// <summary>
    /// An id without a kind leaves the current prefab in place, because ShotFor returns null for
    /// it: after 5, a call with 9 keeps the grenade.
    /// </summary>
    public void InitProjectile(int idGun) => projectilePrefab = armoury.ShotFor(idGun) ?? projectilePrefab;

    public void UpdateHealthBar() => healthBar.UpdateHealth(currentHealth);

    public void AimingToShoot() { }

    public void SetTargetWithPos(Vector2 position, float angle) { }

    public void DecideOnTarget() { }

    public Node? Shoot() => null;

    public bool CheckAiming() => true;

    public void SetLaunchVelocity(Vector3 velocity) => launchVelocity = velocity;

    public static float CalculateVelocity(float distance, float yOffset, float gravity, float angle) =>
        Pvp_Enemy.CalculateVelocity(distance, yOffset, gravity, angle);

    /// <summary>
    /// The tally goes in by reference, so a roll can depend on earlier ones and update the count
    /// for the next.
    /// </summary>
    public bool IsShotOnTarget() => dataAI.RollOnTarget(numberOfWins, ref shotOnTargetCount);

    private void StartDuel()
    {
        // healthBar is null until this runs, so UpdateHealthBar must come later.
        healthBar = GameManager.Instance.UiController.UiPvpIngame.EnemyHealthBar;
        healthBar.SetMaxHealth(dataAI.Health);
    }

    // A shot hurts through its explosion only.
    private void TakeKnock(Collision collision)
    {
        // Contact with a node not tagged Ball costs a random amount between 10 and 25.
        if (collision.Node.Tag != Tags.Ball)
            Damage(Dice.Game.Range(LeastKnock, HardestKnock));
    }
}

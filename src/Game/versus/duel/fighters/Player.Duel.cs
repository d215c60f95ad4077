// The kicker as a fighter. A campaign kicker has no armoury and never gets here.
public sealed partial class Player : IDamageable
{
    /// <summary>
    /// A drag must exceed this to count: 15 percent fires nothing, 16 does.
    /// </summary>
    private const int WeakestDuelPercent = 15;
    private const float BloodScale = 0.1f;

    /// <summary>Half the screen's width across and a quarter of its height up.</summary>
    private static readonly Vector2 anchorPos = new(0, -Display.Height / 4);

    public Armoury armoury = null!;
    public Template<Projectile> projectilePrefab = null!;

    /// <summary>Where the effect of his defeat goes.</summary>
    public Node woundPoint = null!;
    public bool isShot;
    public bool isRagdolled;

    private HealthBar healthBar = null!;
    /// <summary>
    /// Null until the first release in a duel, then the node of the latest shot.
    /// </summary>
    private Node? projectile;
    /// <summary>
    /// The angle and power texts last shown while aiming, kept so that ReleaseInDuel can repeat
    /// them as the last shot's figures.
    /// </summary>
    private string angleTmp = "";
    private string powerTmp = "";

    private static bool IsDuel => GameManager.Instance.gameMode == GameMode.MULTI;

    private static UiPlayerInfo UiPlayerInfo => GameManager.Instance.UiController.UiPlayerInfo;

    public Node? GetProjectile() => projectile;

    /// <summary>
    /// An id that names no kind keeps the prefab already chosen.
    /// </summary>
    public void InitProjectile(int idGun) => projectilePrefab = armoury.ShotFor(idGun) ?? projectilePrefab;

    public Node Shoot_Multi()
    {
        SoundManager.Instance.PlayFxSound(SoundManager.Other.TesselLaunch);
        var shot = SimplePool.Spawn(projectilePrefab, shootPoint.Position);
        shot.owner = Owner.PLAYER;
        // The impulse grows with both the projectile's own force and the strength of the drag. The
        // owner is set first, so the shot is already marked as the player's when it starts to
        // move.
        shot.Rb.ApplyImpulse(direction * projectileData.shootForce * forcePercentage);
        shot.Node.SetParent(Node);
        baller.ToggleReadyBall(false);
        SimplePool.Spawn(armoury.firePrefab, shootPoint.Position, direction.Degrees());
        return shot.Node;
    }

    public void Damage(float dmg)
    {
        if (!IsDuel)
            return;
        // This is cleared ahead of the collider test, so a hit that a disabled collider discards
        // still resets it.
        isTouch = false;
        if (!Node.Get<Collider>().IsEnabled)
            return;
        isShot = true;
        currentHealth -= dmg;
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.CharacterDead);
        Log.Info($"{currentHealth}");
        // Health is not clamped: a hit of 25 on 20 leaves -5, which counts as defeat just as zero
        // does.
        if (currentHealth <= 0)
            Die();
    }

    public void Die()
    {
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.CharacterDead);
        // PlayerAnimation reads this flag to stop its routines and release the bones.
        isDead = true;
        ballerAnimation.TriggerLoseAnim();
        var blood = SimplePool.Spawn(armoury.bloodPrefab, woundPoint.Position);
        blood.LocalScale = new Vector2(BloodScale);
        blood.SetParent(woundPoint);
        DisableTrajectory();
    }

    public void UpdateHealthBar() => healthBar.UpdateHealth(currentHealth);

    public void CheckFlipMulti() => CheckFlip();

    // Turning the flag alone would leave him drawn facing left for good.
    public void ResetPlayer()
    {
        if (!isFacingRight)
            Flip();
    }

    /// <summary>
    /// Aiming starts from the fixed anchorPos; the position of the touch is not passed on.
    /// </summary>
    public void OnTouchDown() => BeginAim(anchorPos);

    public void OnTouch() => OnMouseHold();

    public void OnTouchUp() => OnMouseButtonUp();

    public void Shoot_Single() => baller.Shoot(direction, forcePercentage);

    private void StartDuel()
    {
        healthBar = GameManager.Instance.UiController.UiPvpIngame.PlayerHealthBar;
        healthBar.SetMaxHealth(playerStats.Health);
        // The id of the equipped ball skin doubles as the gun id, so the skin decides which kind
        // of shot he fires.
        InitProjectile(PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball));
        baller.RefreshVisual();
    }

    private void AimInDuel(Drag drag)
    {
        // Decided first because the power text and the preview depend on it. A drag of 12 percent
        // shows 0% and updates no trajectory, while one of 40 shows 40% and does.
        shotEnabled = drag.Percent > WeakestDuelPercent;
        UiPlayerInfo.Show(true, true);
        UiPlayerInfo.SetAngleText(angleTmp = UiPlayerInfo.TextOf(drag.AngleFrom(isFacingRight), '°'));
        UiPlayerInfo.SetPowerText(powerTmp = UiPlayerInfo.TextOf(shotEnabled ? drag.Percent : 0, '%'));
        if (shotEnabled)
            UpdateTrajectory(drag.PreviewVelocity(projectileData.shootForce), shootPoint.Position);
    }

    private void ReleaseInDuel()
    {
        projectile = Shoot_Multi();
        UiPlayerInfo.SetLastAngleText("ANGLE: " + angleTmp);
        UiPlayerInfo.SetLastPowerText("POWER: " + powerTmp);
        UiPlayerInfo.Show(false, true);
    }
}

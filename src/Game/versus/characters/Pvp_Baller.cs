/*
 * Holds the ball's look, owner and ammo for one character, and turns a direction into a kicked
 * ball. Init must run before a kick, since it fetches the collision handler that the ball is
 * listed with. Both Shoot methods go through Kick, which returns null without ammo, and then set
 * the ball moving in their own way.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The kicking half of either character: the ball at his feet, and the kick.</summary>
public sealed class Pvp_Baller : Component
{
    private const float KickSpin = 0.5f;

    public required Pvp_Contact contact;
    public required Template<PvpProjectile> ballPrefab;
    public required Image defaultBall;

    /// <summary>The ball at his feet, shown during his turn.</summary>
    public required Node ballVisual;
    public required Node startPos;
    public required Node[] arrFlipObject;
    public required Template fxKickImpact;
    public required D_Projectile dataProjectile;
    public required DataTextureSkin dataTextureSkin;

    /// <summary>
    /// Enough for one kick. Each kick takes one, so IncreaseAmmo has to be called before the next.
    /// </summary>
    private int ammo = 1;
    private Owner typeOwner;
    private PvpCollisionHandler collisionHandler = null!;
    private int ballIndex;

    public Node StartPos => startPos;

    public D_Projectile DataProjectile => dataProjectile;

    public Pvp_Contact Contact => contact;

    public void Init(Owner owner)
    {
        typeOwner = owner;
        collisionHandler = PvpGameplayManager.Instance.CollisionHandler;
        contact.Init(collisionHandler);
        if (owner == Owner.ENEMY)
            HoldBall(dataTextureSkin.GetRandomSkinIndex(TypeEquipment.Ball));
        else
            RefreshBallVisual();
    }

    /// <summary>
    /// A negative id, such as -1, becomes 0, the first ball.
    /// </summary>
    public void RefreshBallVisual() => HoldBall(Math.Max(PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball), 0));

    public void IncreaseAmmo(int amount) => ammo += amount;

    public void ToggleBallVisual(bool isToggle) => ballVisual.IsOn = isToggle;

    public void Flip(bool isFacingRight) => Facing.Turn(arrFlipObject, isFacingRight);

    /// <summary>
    /// The percentage is used as a fraction: 0.5 gives half the impulse of 1.
    /// </summary>
    public PvpProjectile? ShootByForce(Vector2 direction, float forcePercentage)
    {
        Vector2 impulse = direction * dataProjectile.pvp_force * forcePercentage;
        var ball = Kick();
        ball?.Rb.ApplyImpulse(impulse);
        Log.Info($"FORCE TO APPLY {impulse}");
        return ball;
    }

    public PvpProjectile? ShootByVelocity(Vector2 direction, float velocity)
    {
        var ball = Kick();
        // Sets the speed outright, so the speed that Pvp_Enemy worked out for its target doesn't
        // depend on the ball's mass.
        ball?.Rb.Velocity = direction * velocity;
        Log.Info($"VELO TO APPLY {direction * velocity}");
        return ball;
    }

    protected override void OnDisable() => SimplePool.ClearAllPoolType(ballPrefab);

    private void HoldBall(int index)
    {
        ballIndex = index;
        defaultBall.Sprite = dataTextureSkin.arrBallVisuals.AtOrFirst(index).sprite;
    }

    private PvpProjectile? Kick()
    {
        if (ammo <= 0)
            return null;
        ammo--;
        SimplePool.Spawn(fxKickImpact, startPos.Position);
        var ball = SimplePool.Spawn(ballPrefab, startPos.Position);
        ball.Node.MoveToScene(Node.Scene!);
        // Pvp_Contact recognises a ball by this entry, and the ball's RemoveSelf takes it out
        // again.
        collisionHandler.AddBall(ball.Collider, ball);
        // The kicked ball gets the same look as the one held.
        ball.BallVisual.Change(ballIndex);
        ball.SetOwner(typeOwner);
        ball.Rb.ApplyAngularImpulse(KickSpin);
        ToggleBallVisual(false);
        return ball;
    }
}

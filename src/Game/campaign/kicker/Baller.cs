/*
 * Kicks balls and keeps the one at the kicker's feet in step with the ammo and the equipped looks.
 * Init must come before the first Shoot, as it fetches the collision manager with which each new
 * ball is registered. Shoot also switches off the ready ball's solid collider, and OnPhysicsStep
 * watches the registered balls until it can be switched on again.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The kicker's balls and looks, and the kick itself.</summary>
public sealed class Baller : Component
{
    private const float KickTorque = 10;
    private const float BlurredAlpha = 0.5f;

    public required Baller_SkinChanger skinChanger;
    public required Template<Projectile> ballPrefab;

    /// <summary>The ball that lies ready at his feet.</summary>
    public required SpriteView defaultBall;

    /// <summary>
    /// What the ready ball is to the other balls, so that one that comes back to his feet stops against it, not on it.
    /// Off from a kick until every ball is clear of it.
    /// </summary>
    public CircleCollider? readyBallSolid;

    public required Node startPos;
    public required Node[] arrFlipObject;
    public required Template fxKickImpact;
    public required D_Projectile dataProjectile;
    public required DataTextureSkin dataTextureSkin;
    public int ammo = 3;

    private CollisionManager collisionManager = null!;
    private PlayerFlag? playerFlag;

    public Baller_SkinChanger SkinChanger => skinChanger;

    public Node StartPos => startPos;

    public int Ammo
    {
        get => ammo;
        set => ammo = value;
    }

    private static int BallId => PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball);

    public void Init()
    {
        collisionManager = SingleLobbyManager.instance.CollisionManager;
        playerFlag = SingleLobbyManager.instance.Player.PlayerFlag;
        ToggleBlur(isOpaque: true, isOn: true);
        RefreshVisual();
    }

    public void RefreshVisual()
    {
        skinChanger.Refresh();
        // With no flag equipped, the one already shown stays.
        if (dataTextureSkin.GetEquippedFlag() is { } flag)
            playerFlag?.ChangeFlag(flag);
        defaultBall.Sprite = dataTextureSkin.arrBallVisuals.AtOrFirst(BallId).sprite;
    }

    public void Shoot(Vector2 direction, float forcePercentage)
    {
        if (ammo <= 0)
            return;
        // The count drops before the kick, so the last ball still flies: at 1 it becomes 0, the
        // ready ball is hidden, the offer of more balls appears, and the kick goes on below.
        if (--ammo == 0)
        {
            ToggleReadyBall(false);
            GameManager.Instance.UiController.UiSingleInGame.ToggleButtonAddBallRound(true);
        }

        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.BALL_KICK);
        SimplePool.Spawn(fxKickImpact, startPos.Position);
        var ball = SimplePool.Spawn(ballPrefab, startPos.Position);
        // A negative id falls back to the first ball.
        ball.VisualChanger.Change(Math.Max(BallId, 0));
        // Goal recognises a ball only by this entry, and OnPhysicsStep waits only for balls listed
        // here.
        collisionManager.AddProjectile(ball.Collider, ball);
        // The drag scales the level's force in proportion, so a forcePercentage of 0.5 gives half
        // the impulse of 1.
        ball.Rb.ApplyImpulse(direction * dataProjectile.ForceAt(GameManager.Instance.CurrentLevel) * forcePercentage);
        ball.Rb.ApplyTorque(KickTorque);
        ball.Node.MoveToScene(Node.Scene!);
        readyBallSolid?.IsEnabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (readyBallSolid is not { IsEnabled: false } solid)
            return;
        foreach (var ball in collisionManager.Balls)
        {
            // Two balls of equal radius just touch when their centres are two radii apart. With a
            // radius of 0.25, a single ball nearer than 0.5 keeps the solid off for another step.
            if (Vector2.Distance(ball.Rb.Position, solid.Centre) < solid.Radius * 2)
                return;
        }
        solid.IsEnabled = true;
    }

    public void ToggleReadyBall(bool isOn) => defaultBall.Node.IsOn = isOn;

    /// <summary>
    /// Opacity and visibility are separate: isOpaque only picks the alpha, and isOn decides whether
    /// the ball is drawn at all.
    /// </summary>
    public void ToggleBlur(bool isOpaque, bool isOn)
    {
        defaultBall.Color = Color.White.WithAlpha(isOpaque ? 1 : BlurredAlpha);
        ToggleReadyBall(isOn);
    }

    public void Flip(bool isFacingRight)
    {
        Facing.Turn(arrFlipObject, isFacingRight);
        // Has to follow the turn, since KeepReadable looks at whether the flag is mirrored now.
        playerFlag?.KeepReadable();
    }
}

/*
 * Holds the state that both characters share. OnStart readies the kick and the body through Init;
 * the subclasses then set state and currentBall as they aim and shoot, and OnLateUpdate hands the
 * state to the animation.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>What the player and the computer have in common in a match: a body, a kick and a way to face.</summary>
public abstract class Pvp_Character(Owner typeOwner) : Component
{
    public required Pvp_Sizer sizer;
    public required Pvp_Baller baller;
    public required BallerAnimation ballerAnimation;
    public bool isDead;

    protected PlayerState state = PlayerState.IDLE;
    protected PvpProjectile? currentBall;
    protected bool isFacingRight = true;

    public Pvp_Sizer Sizer => sizer;

    public Pvp_Baller Baller => baller;

    public BallerAnimation BallerAnimation => ballerAnimation;

    /// <summary>The ball that he kicked last.</summary>
    public PvpProjectile? CurrentBall => currentBall;

    public void Init()
    {
        baller.Init(typeOwner);
        sizer.Init();
    }

    public void SetCurrentBall(PvpProjectile? ball) => currentBall = ball;

    public void TakeBallBack()
    {
        // Clearing the reference keeps a second call from sending the same ball back to the pool
        // twice.
        currentBall?.Vanish();
        currentBall = null;
    }

    public void StopAiming()
    {
        state = PlayerState.IDLE;
        Drag.StopShaking();
    }

    public void Flip()
    {
        isFacingRight = !isFacingRight;
        baller.Flip(isFacingRight);
    }

    protected override void OnStart() => Init();

    protected override void OnLateUpdate() => ballerAnimation.UpdateAnimation(state);

    protected void Face(Vector2 direction)
    {
        // A dead character doesn't turn to face anything, though a direct call to Flip still turns
        // him.
        if (!isDead && Facing.MustFlip(isFacingRight, direction))
            Flip();
    }
}

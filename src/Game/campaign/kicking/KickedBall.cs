using static SoundManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>What the balls of the campaign and of a match share: the flash, the sound and the bounce of an impact.</summary>
public abstract class KickedBall : Component
{
    private const float SmallImpactSpeed = 6;
    private const float BigImpactSpeed = 15;

    public required Collider collider;
    public required Body rb;
    public required D_Projectile data;
    public required Template fxImpact;
    public required Template fxImpactSmall;
    public Owner owner;

    private Vector2 lastVelo;

    public Collider Collider => collider;

    public Body Rb => rb;

    // Taken before each step rather than each frame, so that a bounce is the same at any frame rate.
    protected override void OnPhysicsStep() => lastVelo = rb.Velocity;

    protected void React(Collision collision)
    {
        if (collision.Speed >= SmallImpactSpeed)
            SimplePool.Spawn(collision.Speed > BigImpactSpeed ? fxImpact : fxImpactSmall, collision.Point);
        string tag = collision.Node.Tag;
        if (SoundOf(tag) is { } sound)
            SoundManager.Instance.PlayFxSound(sound);
        if (tag == data.TAG_BOUNCE)
            rb.Velocity = BounceController.Rebound(lastVelo, collision, data.bounceForce);
    }

    protected virtual GameSound? SoundOf(string tag) => tag switch
    {
        _ when tag == data.TAG_GROUND => GameSound.BALL_IMPACT_GROUND,
        _ when tag == data.TAG_ENEMY => GameSound.ENEMY_IMPACT,
        _ when tag == data.TAG_GOAL => GameSound.BALL_IMPACT_GOALPOST,
        _ when tag == data.TAG_WOOD => GameSound.BALL_IMPACT_WOOD,
        _ when tag == data.TAG_BALL => GameSound.BALL_IMPACT_BALL,
        _ when tag == data.TAG_BOUNCE || tag == data.TAG_FLOAT => GameSound.BALL_IMPACT_BOUNCY,
        _ => null,
    };
}

/*
 * Stops the body dead when a listed ball hits it; other collisions leave its speed alone.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>A character's body, which no ball can push along.</summary>
public sealed class Pvp_Contact : Component
{
    public required Body rigidbody2D;

    private PvpCollisionHandler? collisionHandler;

    public Body Rigidbody2D => rigidbody2D;

    public void Init(PvpCollisionHandler handler) => collisionHandler = handler;

    protected override void OnCollisionEnter(Collision collision)
    {
        // Before Init the handler is null, the comparison is false and nothing happens.
        if (collisionHandler?.TryGetValue(collision.Collider, out _) == true)
            rigidbody2D.Velocity = Vector2.Zero;
    }
}

/// <summary>Shatters under any damage or a hard enough hit.</summary>
public sealed class Destructible : Component, IDamageable
{
    /// <summary>The share of its speed with which whatever smashes through flies on.</summary>
    private const float SpeedKept = 0.65f;

    public float breakSpeed = float.PositiveInfinity;
    public required Template fxShatter;

    public event Action<Collision>? Collided;

    public event Action? Shattered;

    public void Damage(float dmg)
    {
        if (!IsActive)
            return;
        Node.IsOn = false;
        SimplePool.Spawn(fxShatter, Node.Position, Node.Rotation);
        Shattered?.Invoke();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Collided?.Invoke(collision);
        // Only the part of the speed that goes into the surface counts, so a ball can roll along what it cannot break.
        if (Math.Abs(Vector2.Dot(collision.RelativeVelocity, collision.Normal)) < breakSpeed)
            return;
        if (Node.Find<Body>() is not { IsKinematic: false })
            collision.Collider.Body?.Velocity = collision.RelativeVelocity * SpeedKept;
        Damage(Damages.Lethal);
    }
}

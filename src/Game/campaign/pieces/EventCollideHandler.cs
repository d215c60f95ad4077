namespace Kestrel.ZorbinVudeze;

/// <summary>Turns its object's collisions into an event.</summary>
public sealed class EventCollideHandler : Component
{
    public event Action<Collision>? OnEnterCollision;

    protected override void OnCollisionEnter(Collision collision) => OnEnterCollision?.Invoke(collision);
}

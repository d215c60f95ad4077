namespace Kestrel.ZorbinVudeze;

/// <summary>Turns entries into its object's trigger into an event.</summary>
public sealed class EventTriggerHandler : Component
{
    public event Action<Collider>? OnEnterTrigger;

    protected override void OnTriggerEnter(Collider other) => OnEnterTrigger?.Invoke(other);
}

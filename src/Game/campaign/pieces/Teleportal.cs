namespace Kestrel.ZorbinVudeze;

/// <summary>Sends a ball on from its exit, at the same speed and in the same direction.</summary>
public sealed class Teleportal : BallPiece
{
    public required EventTriggerHandler triggerHandler;
    public required Node output;

    public void OnEnterTrigger(Collider other)
    {
        Init();
        collisionManager.TryGetValue(other)?.Rb.Teleport(output.Position);
    }

    protected override void OnStart() => triggerHandler.OnEnterTrigger += OnEnterTrigger;
}

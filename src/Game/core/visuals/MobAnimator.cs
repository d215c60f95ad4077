/// <summary>Swaps a mob's standing and fallen looks.</summary>
public sealed class MobAnimator : Component
{
    public required Node dieObject;
    public required Node aliveObject;

    public void ToggleDieObject(bool isDead) => (dieObject.IsOn, aliveObject.IsOn) = (isDead, !isDead);
}

/// <summary>Gives an effect back to its pool some time after it is switched on.</summary>
public sealed class FxController : Component
{
    public float timeDelayDespawn = 2;

    protected override void OnEnable() => StartRoutine(DespawnLater());

    private IEnumerator<Wait> DespawnLater()
    {
        yield return Yielders.Get(timeDelayDespawn);
        SimplePool.Despawn(Node);
    }
}

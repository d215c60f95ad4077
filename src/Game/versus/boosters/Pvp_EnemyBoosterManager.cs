/*
 * Passes calls on to the computer's boosters, whose slots are indexed by the enum's value.
 * OnCreate publishes this component as Instance, so use that only afterwards.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The computer's boosters in a match.</summary>
public sealed class Pvp_EnemyBoosterManager : Component
{
    private static readonly PerRun<Pvp_EnemyBoosterManager> Current = new();

    /// <summary>By <see cref="TypePvpEnemyBooster"/>.</summary>
    public required Booster?[] arrBooster;

    public static Pvp_EnemyBoosterManager Instance => Current.Value;

    /// <summary>
    /// An empty slot gives null, which is not true and so counts as inactive.
    /// </summary>
    public bool IsActivatingAnyBooster() => Array.Exists(arrBooster, booster => booster?.IsActive() == true);

    public void CheckBooster() => Array.ForEach(arrBooster, booster => booster?.CheckLifetime());

    public void ActivateBooster(TypePvpEnemyBooster typeBooster) => arrBooster[(int)typeBooster]?.ActivateBooster();

    protected override void OnCreate() => Current.Value = this;
}

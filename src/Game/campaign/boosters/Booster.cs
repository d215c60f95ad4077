namespace Kestrel.ZorbinVudeze;

/// <summary>A one-shot help, bought with a rewarded video.</summary>
public abstract class Booster : Component
{
    public bool isActivating;
    public required TypeBooster typeBooster;
    public D_BoosterConfig dataBoosterConfig = new();

    public bool IsActivating => isActivating;

    public D_BoosterConfig DataBoosterConfig => dataBoosterConfig;

    public abstract void ActivateBooster();

    /// <summary>Runs once for each turn of the owner; a timed booster counts down here and ends itself.</summary>
    public abstract void CheckLifetime();

    public abstract void DeactivateBooster();

    /// <summary>Whether the booster counts as in use.</summary>
    public new abstract bool IsActive();
}

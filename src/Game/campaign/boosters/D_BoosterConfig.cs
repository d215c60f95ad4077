namespace Kestrel.ZorbinVudeze;

/// <summary>The settings of each kind of booster.</summary>
public sealed class D_BoosterConfig
{
    public Dictionary<TypeBooster, DataBoosterConfig> dictBoosterConfig = [];
}

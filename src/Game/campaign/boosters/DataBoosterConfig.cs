namespace Kestrel.ZorbinVudeze;

/// <summary>The settings of one kind of booster.</summary>
public sealed class DataBoosterConfig
{
    public bool isPvp;
    public int turnLifetime;
}

namespace Kestrel.ZorbinVudeze;

/// <summary>The kind of a daily or milestone reward.</summary>
public enum TypeDailyReward
{
    COIN,
    GEM,
    HAIR,
    BALL,
    FLAG,
}

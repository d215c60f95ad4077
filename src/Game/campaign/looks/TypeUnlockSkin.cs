/// <summary>The routes by which the shop offers an item. One with no route is owned from the start.</summary>
[Flags]
public enum TypeUnlockSkin
{
    NONE = 0,

    /// <summary>Granted by the daily reward.</summary>
    SPIN = 2,
    COIN = 4,
    VIDEO = 8,

    /// <summary>Granted by an ad-watch milestone.</summary>
    FAS = 32,
}

namespace Kestrel.ZorbinVudeze;

/// <summary>The kinds of booster; each value is its slot in <see cref="BoosterManager"/>.</summary>
public enum TypeBooster
{
    CP_BREAK_MAP,
    CP_RED_CARD,
    PVP_GROW_SIZE,
    PVP_SHRINK_GOAL,
}

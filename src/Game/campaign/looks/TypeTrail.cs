namespace Kestrel.ZorbinVudeze;

/// <summary>What a ball leaves behind it.</summary>
public enum TypeTrail
{
    SMOKE_WHITE,
    LIGHTNING,
    STAR,
    SOFT_FIRE,
    TOON_FIRE,
    SOFT_FIRE_BLUE,
    SMOKE_BLACK,
}

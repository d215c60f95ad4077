namespace Kestrel.ZorbinVudeze;

/// <summary>The computer's boosters.</summary>
public enum TypePvpEnemyBooster
{
    GROW_SIZE,
    SHRINK_GOAL,
}

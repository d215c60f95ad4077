namespace Kestrel.ZorbinVudeze;

/// <summary>Shrinks the computer's goal.</summary>
public sealed class Pvp_ShrinkGoalEnemyBooster() : ShrinkGoalBooster(Owner.ENEMY);

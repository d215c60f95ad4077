namespace Kestrel.ZorbinVudeze;

/// <summary>The computer's growth. It counts as in use while it lasts, so the computer never grows twice.</summary>
public sealed class Pvp_GrowSizeEnemyBooster() : GrowSizeBooster(Owner.ENEMY)
{
    public override bool IsActive() => isActivating;
}

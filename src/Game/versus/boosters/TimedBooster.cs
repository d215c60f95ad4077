/*
 * Runs the life cycle that the timed boosters share: ActivateBooster starts the count and calls
 * Apply, each CheckLifetime takes one turn off, and the last one calls Undo. Subclasses supply
 * just the effect, on the owner's own body or goal.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>A booster that lasts a number of its owner's turns. Activating it again starts the count over.</summary>
public abstract class TimedBooster(Owner owner) : Booster
{
    private int turnLifetime = 3;
    private int currentTurn;

    protected Pvp_Sizer OwnSizer => owner == Owner.PLAYER ? Match.player.Sizer : Match.enemy.Sizer;

    protected Pvp_Goal OwnGoal => owner == Owner.PLAYER ? Match.playerGoal : Match.enemyGoal;

    private static PvpGameplayManager Match => PvpGameplayManager.Instance;

    public sealed override void ActivateBooster()
    {
        (isActivating, currentTurn) = (true, turnLifetime);
        Apply();
    }

    public sealed override void CheckLifetime()
    {
        // With a lifetime of 3, two checks leave 2 and 1, and the third reaches 0 and ends the
        // booster.
        if (!isActivating || --currentTurn > 0)
            return;
        DeactivateBooster();
        if (owner == Owner.ENEMY)
            Match.enemy.isThisTurnDeactivateBooster = true;
    }

    public sealed override void DeactivateBooster()
    {
        isActivating = false;
        Undo();
    }

    public override bool IsActive() => isActivating;

    protected abstract void Apply();

    protected abstract void Undo();

    protected override void OnStart()
    {
        // The computer's boosters keep the default of 3 turns.
        if (owner == Owner.PLAYER)
            turnLifetime = dataBoosterConfig.dictBoosterConfig[typeBooster].turnLifetime;
    }
}

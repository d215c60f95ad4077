namespace Kestrel.ZorbinVudeze;

/// <summary>Shrinks the goal that its owner defends.</summary>
public class ShrinkGoalBooster(Owner owner = Owner.PLAYER) : TimedBooster(owner)
{
    protected override void Apply() => OwnGoal.Shrink();

    protected override void Undo() => OwnGoal.BackToNormal();
}

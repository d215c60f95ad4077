/// <summary>How well the computer aims, by tiers of wins.</summary>
public sealed class D_ConfigAI
{
    public float Health = 100;

    // The most wins of each tier. The last tier has no end, so its figure is not read.
    public int level0 = 5;
    public int level1 = 10;
    public int level2 = 20;
    public int level3 = 30;
    public int level4 = 40;
    public int level5 = 50;
    public List<int> listRateToLockTarget = [10, 20, 25, 30, 35, 40];
    public List<int> listRateToLockTargetAfterShotOnTarget = [40, 50, 60, 70, 80, 90];
    public float minMissDistance = 2;
    public float maxMissDistance = 4;
    public float minAngle = 20;
    public float maxAngle = 65;

    /// <summary>The highest roll, of 0 to 99, that puts a shot on target.</summary>
    public int LockOnRate(int wins, bool hasBeenOnTarget)
    {
        int[] limits = [level0, level1, level2, level3, level4];
        int tier = wins < 0 ? limits.Length : limits.Count(limit => wins > limit);
        return (hasBeenOnTarget ? listRateToLockTargetAfterShotOnTarget : listRateToLockTarget)[tier];
    }

    /// <summary>Rolls for a shot on target, and counts it if it is one.</summary>
    public bool RollOnTarget(int wins, ref int shotsOnTarget)
    {
        bool isLockedOn = Dice.Game.Range(0, 100) <= LockOnRate(wins, hasBeenOnTarget: shotsOnTarget > 0);
        if (isLockedOn)
            shotsOnTarget++;
        return isLockedOn;
    }

    public float DrawAngle() => Dice.Game.Range(minAngle, maxAngle);

    /// <summary>How far to the right of its target a miss lands; a shade more than half go to the left.</summary>
    public float DrawMiss()
    {
        int side = Dice.Game.Range(0, 101) <= 50 ? -1 : 1;
        return side * Dice.Game.Range(minMissDistance, maxMissDistance);
    }
}

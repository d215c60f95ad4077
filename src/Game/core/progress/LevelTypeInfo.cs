namespace Kestrel;

/// <summary>The counter of one level type. It goes on past the last level.</summary>
public sealed class LevelTypeInfo(LevelType levelType, int currentLevel = 1, int maxLevel = int.MinValue)
{
    public LevelType LevelType => levelType;

    public int CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    public int MaxLevel => maxLevel;

    public int IncreaseLevel()
    {
        currentLevel = Helper.AddWithoutOverflow(currentLevel, 1);
        maxLevel = Math.Max(maxLevel, currentLevel);
        return currentLevel;
    }
}

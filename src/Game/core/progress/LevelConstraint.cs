namespace Kestrel;

/// <summary>Where the level scenes of each type stand in the build list. Those of one type are consecutive.</summary>
public sealed class LevelConstraint
{
    private const int NoScenes = -1;

    private static readonly LevelType[] Types = Enum.GetValues<LevelType>();

    /// <summary>By level type, its first build index, or -1 if it has no scenes.</summary>
    public List<int> startIndexes = [];
    public int[] bonusStep = [5];

    private int startIndex = NoScenes;

    public static bool IsBonusLevel(string sceneName) => HasNumbered(sceneName, "Level Bonus ");

    public static bool IsTutorialLevel(string sceneName) => HasNumbered(sceneName, "Level Tutorial ");

    public static bool IsNormalLevel(string sceneName) => HasNumbered(sceneName, "Level ");

    public int GetStartIndex(LevelType type) => (int)type < startIndexes.Count
        ? startIndexes[(int)type]
        : throw new ArgumentOutOfRangeException(
            $"{nameof(startIndexes)} has less values than {nameof(LevelType)}. There should be {Types.Length} values.");

    public int GetLevelCount(LevelType type)
    {
        if ((int)type >= startIndexes.Count)
            throw new ArgumentOutOfRangeException($"{nameof(startIndexes)} lacks a value for {type}");
        if (GetStartIndex(type) == NoScenes)
            return NoScenes;
        return (type == Types[^1] ? Scenes.BuildListLength : GetStartIndex(type + 1)) - GetStartIndex(type);
    }

    /// <summary>The smallest start index of any type.</summary>
    public int GetStartIndex()
    {
        if (startIndex == NoScenes)
            startIndex = startIndexes.Where(index => index != NoScenes).DefaultIfEmpty(NoScenes).Min();
        return startIndex;
    }

    public int GetLevelCount() => Scenes.BuildListLength - GetStartIndex();

    public LevelType GetLevelType(int buildIndex) =>
        Types.LastOrDefault(type => GetStartIndex(type) != NoScenes && GetStartIndex(type) <= buildIndex);

    /// <summary>The number, from 1, of the level at a build index.</summary>
    public int GetLevelIndex(int buildIndex) => buildIndex - GetStartIndex(GetLevelType(buildIndex)) + 1;

    /// <summary>The build list is already in level order, so there is nothing to keep.</summary>
    public void UpdateLevelOrder() { }

    // Somewhere in the name, the words and then a digit; the pattern engine is not worth loading for that.
    private static bool HasNumbered(string sceneName, string words)
    {
        for (int at = sceneName.IndexOf(words, StringComparison.Ordinal); at >= 0; at = sceneName.IndexOf(words, at + 1, StringComparison.Ordinal))
        {
            if (at + words.Length < sceneName.Length && char.IsDigit(sceneName[at + words.Length]))
                return true;
        }
        return false;
    }
}

namespace Kestrel;

/// <summary>The level record as the game manager changes and saves it.</summary>
public interface IDataLevel : ILevelInfo
{
    LevelConstraint LevelConstraint { get; set; }

    void SetLevel(LevelType type);

    void SetLevel(LevelType type, int level);

    void SetLevel(int buildIndex);

    /// <summary>The scene to load next in the game manager's mode, or -1.</summary>
    int GetBuildIndex();

    void IncreaseLevel();

    void IncreaseWins();

    void Save();

    string ToJson();
}

namespace Kestrel;

/// <summary>The level record as screens and gameplay read it.</summary>
public interface ILevelInfo
{
    LevelType LevelType { get; }

    int DisplayLevel { get; }

    int GetCurrentLevel();

    int GetNumberOfWins();
}

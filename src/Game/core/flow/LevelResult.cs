/// <summary>How a level or a match ended. A drawn match is <see cref="Failed"/>.</summary>
public enum LevelResult
{
    NotDecided,
    Win,
    Lose,
    Failed,
}

namespace Kestrel;

/// <summary>The kinds of level scene in the build list.</summary>
public enum LevelType
{
    Normal,
    Multi,
}

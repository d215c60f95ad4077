/*
 * Lists a builder for each scene and derives the named indices from the counts, so the order of
 * the list and the constants must change together.
 */
namespace Pitch.Content;

/// <summary>The scenes, by build index.</summary>
public static class BuildList
{
    public const int LevelCount = 50;
    public const int DuelCount = 4;

    public const int FirstLevel = 2;
    public const int FirstDuel = FirstLevel + LevelCount;
    /// <summary>
    /// Duels start at 2 + 50 = 52, so the lobby is 56 and versus 57.
    /// </summary>
    public const int Lobby = FirstDuel + DuelCount;
    public const int Versus = Lobby + 1;

    /// <summary>
    /// Entries are functions, so a scene is built only when its entry is called. Index 2 builds
    /// level 1, and index 52 builds backdrop 0.
    /// </summary>
    public static IReadOnlyList<Func<Node>> Scenes { get; } =
    [
        StartUpScene.Build,
        MasterScene.Build,
        .. Enumerable.Range(1, LevelCount).Select(level => (Func<Node>)(() => LevelScene.Build(level))),
        .. Enumerable.Range(0, DuelCount).Select(backdrop => (Func<Node>)(() => DuelScene.Build(backdrop))),
        LobbyScene.Build,
        VersusScene.Build,
    ];
}

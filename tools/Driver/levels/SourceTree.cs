namespace Pitch.Driver;

/// <summary>The levels and their solutions where they are edited, so that trying a change takes no build.</summary>
public static class SourceTree
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The numbers of the levels that have a file.</summary>
    public static IEnumerable<int> Levels =>
        Enumerable.Range(1, BuildList.LevelCount).Where(level => File.Exists(LevelPath(level)));

    public static string ReadLevel(int level) => File.ReadAllText(LevelPath(level));

    public static string SolutionPath(int level) => Path.Combine(Root, "tests", "solutions", $"{level:00}.json");

    private static string LevelPath(int level) => Path.Combine(Root, "assets", Level.FileOf(level));

    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "PitchGame.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("This program is not inside the source tree."));
}

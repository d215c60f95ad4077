namespace Pitch.Engine;

/// <summary>Finds the files that the build puts in the assets folder beside the program.</summary>
public static class AssetFiles
{
    /// <summary>The full path of, say, "levels/01.json", whatever the working directory is.</summary>
    public static string PathOf(string relative) => Path.Combine(AppContext.BaseDirectory, "assets", relative);
}

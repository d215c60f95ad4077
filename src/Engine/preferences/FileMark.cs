namespace Pitch.Engine;

/// <summary>
/// What lies at a path, told apart by size and time of writing without reading it: enough to see that a file was
/// written by someone else since this game last read or wrote it.
/// </summary>
internal readonly record struct FileMark(bool IsFile, bool IsFolder, long Length, DateTime Written)
{
    public static readonly FileMark Nothing = default;

    public static FileMark Of(string path)
    {
        var file = new FileInfo(path);
        if (file.Exists)
            return new FileMark(IsFile: true, IsFolder: false, file.Length, file.LastWriteTimeUtc);
        return Directory.Exists(path) ? new FileMark(IsFile: false, IsFolder: true, 0, default) : Nothing;
    }

    /// <summary>The mark that a file open here will leave at its path, once written and closed.</summary>
    public static FileMark Of(FileStream open) => new(IsFile: true, IsFolder: false, open.Length, File.GetLastWriteTimeUtc(open.SafeFileHandle));
}

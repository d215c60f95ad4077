namespace Pitch.Engine;

/// <summary>
/// Reads the game's own files in the data folder, which are small, so that one that is huge or never ends is refused
/// once that many bytes have come, whatever length it reports.
/// </summary>
public static class SmallFile
{
    /// <summary>Many times the largest save or settings file that the game writes or reads.</summary>
    public const long MostBytes = 1 << 20;

    /// <summary>The whole file, read into memory.</summary>
    /// <exception cref="InvalidDataException">The file is empty, is not a file, or holds more than <see cref="MostBytes"/>.</exception>
    public static Stream OpenRead(string path)
    {
        // A pipe or a device reports no length, as an empty file does. Opening a pipe waits for something to write to
        // it, and a device may never end, so none of them is opened: none holds anything of the game's.
        FileSystemInfo found = new FileInfo(path);
        if (found.LinkTarget is not null)
            found = found.ResolveLinkTarget(returnFinalTarget: true) ?? found;
        if (found is not FileInfo { Exists: true, Length: > 0 })
            throw new InvalidDataException("It is empty, or not a file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var read = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int count; (count = file.Read(buffer)) > 0;)
        {
            if (read.Length + count > MostBytes)
                throw new InvalidDataException($"It holds more than {MostBytes:N0} bytes, more than any file of the game.");
            read.Write(buffer, 0, count);
        }
        read.Position = 0;
        return read;
    }

    /// <inheritdoc cref="OpenRead"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(OpenRead(path));
        return reader.ReadToEnd();
    }

    /// <summary>Opens a file of the game's at its end to add to it, creating it if need be; none if a pipe is there.</summary>
    public static FileStream? OpenToAppend(string path)
    {
        // Opened to read as well, so that a pipe opens at once rather than once something reads it.
        var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        if (!file.CanSeek)
        {
            file.Dispose();
            return null;
        }
        file.Seek(0, SeekOrigin.End);
        return file;
    }
}

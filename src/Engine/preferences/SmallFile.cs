namespace Pitch.Engine;

/// <summary>Opens the game's own files in the data folder, which are small, so that a huge one is refused before it is read.</summary>
public static class SmallFile
{
    /// <summary>Many times the largest save or settings file that the game writes or reads.</summary>
    public const long MostBytes = 1 << 20;

    /// <exception cref="InvalidDataException">The file is larger than <see cref="MostBytes"/>.</exception>
    public static FileStream OpenRead(string path)
    {
        var file = File.OpenRead(path);
        long length = file.Length;
        if (length <= MostBytes)
            return file;
        file.Dispose();
        throw new InvalidDataException($"It holds {length:N0} bytes, more than any file of the game.");
    }

    /// <inheritdoc cref="OpenRead"/>
    public static string ReadAllText(string path)
    {
        using var file = OpenRead(path);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}

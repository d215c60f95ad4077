namespace Pitch.Engine;

/// <summary>The file of saved values, its last good copy, and the lock that keeps a second game out of their folder.</summary>
internal sealed class PreferenceFile : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly string path;
    private readonly string lastGoodPath;
    private readonly TextWriter messages;
    private FileStream? folderLock;
    // Until the file has been read or written, whatever lies there may be progress, and is kept when it is replaced.
    private string? keepUnreadAs;

    public PreferenceFile(string folder, TextWriter messages)
    {
        this.folder = folder;
        this.messages = messages;
        path = Path.Combine(folder, "preferences.json");
        lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
        keepUnreadAs = Path.Combine(folder, $"preferences.unreadable-{Guid.CreateVersion7():N}.json");
        try
        {
            LockFolder();
        }
        catch (Exception failure) when (IsDiskTrouble(failure) && failure is not FolderInUseException)
        {
            // Play goes on. The first write tries again, and reports it.
        }
    }

    public bool WasDamaged { get; private set; }

    /// <summary>The name that an unreadable file is kept under when its last good copy could not be read either.</summary>
    public string? LostProgressKeptAs { get; private set; }

    public static bool IsDiskTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public Dictionary<string, SavedValue> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        if (TryRead(path) is { } values)
        {
            keepUnreadAs = null;
            return values;
        }
        WasDamaged = true;
        var lastGood = TryRead(lastGoodPath);
        string outcome = lastGood is null ? "Starting afresh" : "Using the last good copy";
        messages.WriteLine($"{path} is unreadable and is kept as {Path.GetFileName(keepUnreadAs)}. {outcome}.");
        if (lastGood is null)
            LostProgressKeptAs = Path.GetFileName(keepUnreadAs);
        return lastGood ?? [];
    }

    public void Write(Dictionary<string, SavedValue> values)
    {
        LockFolder();
        if (keepUnreadAs is not null && File.Exists(path))
        {
            // Replacing, unlike moving, leaves no moment without a file, which would look like a new player's folder.
            File.Replace(WriteTemporary(values), path, keepUnreadAs);
        }
        else
        {
            File.Move(WriteTemporary(values), path, overwrite: true);
        }
        keepUnreadAs = null;
        File.Move(WriteTemporary(values), lastGoodPath, overwrite: true);
    }

    public void Dispose() => folderLock?.Dispose();

    private static Dictionary<string, SavedValue>? TryRead(string file)
    {
        try
        {
            using var json = File.OpenRead(file);
            return PreferenceJson.Read(json);
        }
        catch (Exception failure) when (IsDiskTrouble(failure) || failure is InvalidDataException or InvalidOperationException)
        {
            return null;
        }
    }

    private string WriteTemporary(Dictionary<string, SavedValue> values)
    {
        using var json = File.Create(path + ".tmp");
        PreferenceJson.Write(json, values);
        json.Flush(flushToDisk: true);
        return json.Name;
    }

    private void LockFolder()
    {
        Directory.CreateDirectory(folder);
        try
        {
            folderLock ??= File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (SharingViolations.Contains(failure.HResult))
        {
            throw new FolderInUseException(folder);
        }
    }
}

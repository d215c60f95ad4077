using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Pitch.Engine;

/// <summary>The file of saved values, its last good copy, and the lock that keeps a second game out of their folder.</summary>
internal sealed class PreferenceFile : IDisposable
{
    // How many names a new file may be written under before it replaces the saved one.
    private const int TemporaryNames = 4;

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly string path;
    private readonly string lastGoodPath;
    private readonly string lockPath;
    private readonly TextWriter messages;
    private readonly HashSet<string> namesTaken = [];
    private FileStream? folderLock;
    // The saved file as this game last read or wrote it. Without the lock, any other mark there means that someone else
    // has saved since.
    private FileMark savedMark;
    // What the saved file held then. A program that copies, restores or syncs files may put a copy of it in its place,
    // and of the lock too, each with a mark of its own: the same bytes tell that no one else has saved since.
    private byte[]? savedHash;
    // The lock has been held without a break since the saved file was last read or written, so no other copy of the game
    // can have saved in between: a program that copies, restores or syncs files may still have touched it.
    private bool lockedSinceSaved;
    // A damaged file found at launch may still hold progress, and is kept under this name when it is first replaced.
    private string? keepSavedAs;
    private string? keepLastGoodAs;

    public PreferenceFile(string folder, TextWriter messages)
    {
        this.folder = folder;
        this.messages = messages;
        path = Path.Combine(folder, "preferences.json");
        lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
        lockPath = Path.Combine(folder, "lock");
        try
        {
            HoldLock();
        }
        catch (Exception failure) when (IsDiskTrouble(failure) && failure is not FolderInUseException)
        {
            // Play goes on. The first write tries again, and reports it.
        }
    }

    /// <summary>What was read did not come whole from the saved file, which the first write then mends.</summary>
    public bool NeedsWriting { get; private set; }

    /// <summary>The name that an unreadable file is kept under when its last good copy could not be read either.</summary>
    public string? LostProgressKeptAs { get; private set; }

    public static bool IsDiskTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public Dictionary<string, SavedValue> Read()
    {
        savedMark = FileMark.Of(path);
        lockedSinceSaved = folderLock is not null;
        if (TryRead(path, out string? fault, out savedHash) is { } values)
            return values;
        var lastGood = TryRead(lastGoodPath, out string? lastGoodFault, out _);
        if (fault is null && lastGood is null && lastGoodFault is null)
            return [];
        NeedsWriting = true;
        string told;
        if (fault is null)
        {
            told = $"{path} is missing.";
        }
        else
        {
            keepSavedAs = SetAsideName();
            told = $"{path} is unreadable ({fault}) and is kept as {Path.GetFileName(keepSavedAs)}.";
        }
        if (lastGood is not null)
        {
            messages.WriteLine($"{told} Using the last good copy.");
            return lastGood;
        }
        if (lastGoodFault is not null)
        {
            keepLastGoodAs = SetAsideName();
            told += $" Its last good copy is unreadable too ({lastGoodFault}) and is kept as {Path.GetFileName(keepLastGoodAs)}.";
        }
        messages.WriteLine($"{told} Starting afresh.");
        LostProgressKeptAs = Path.GetFileName(keepSavedAs ?? keepLastGoodAs);
        return [];
    }

    /// <exception cref="SavedElsewhereException">Another copy of the game holds the folder, or has saved in it since.</exception>
    /// <exception cref="TooLargeToSaveException">The values would make a file that the game refuses to read.</exception>
    /// <exception cref="SaveInTheWayException">A folder stands where the lock is, or folders at every name that the new file may be written under.</exception>
    public void Write(Dictionary<string, SavedValue> values)
    {
        byte[] json = Serialize(values);
        HoldLock();
        // A file that is gone can be written again, but one that another copy wrote is newer than this copy's values.
        if (!lockedSinceSaved && FileMark.Of(path) is var found && found != FileMark.Nothing && found != savedMark &&
            !StillHoldsWhatWasSaved())
            throw new SavedElsewhereException($"{path} has been saved by someone else.");
        // A damaged file found at launch is moved aside by the first write. The last good copy goes first then, so that
        // from the moment the saved file is gone, the copy beside it already holds these values.
        if (keepSavedAs is not null)
            Put(WriteTemporary(json, out _), lastGoodPath, ref keepLastGoodAs);
        string written = WriteTemporary(json, out var mark);
        Put(written, path, ref keepSavedAs);
        savedMark = mark;
        savedHash = SHA256.HashData(json);
        lockedSinceSaved = true;
        Put(WriteTemporary(json, out _), lastGoodPath, ref keepLastGoodAs);
    }

    public void Dispose() => folderLock?.Dispose();

    private static Dictionary<string, SavedValue>? TryRead(string file, out string? fault, out byte[]? hash)
    {
        hash = null;
        fault = Directory.Exists(file) ? "it is a folder" : null;
        if (fault is not null || !File.Exists(file))
            return null;
        try
        {
            using var json = SmallFile.OpenRead(file);
            var values = PreferenceJson.Read(json);
            json.Position = 0;
            hash = SHA256.HashData(json);
            return values;
        }
        catch (Exception failure) when (IsDiskTrouble(failure) || failure is InvalidDataException or InvalidOperationException)
        {
            fault = failure.Message.ReplaceLineEndings(" ").TrimEnd('.');
            return null;
        }
    }

    private bool StillHoldsWhatWasSaved()
    {
        if (savedHash is null)
            return false;
        try
        {
            using var json = SmallFile.OpenRead(path);
            return SHA256.HashData(json).AsSpan().SequenceEqual(savedHash);
        }
        catch (Exception failure) when (IsDiskTrouble(failure) || failure is InvalidDataException)
        {
            return false;
        }
    }

    // Checked before anything is written, so that the files already there stay as they are.
    private static byte[] Serialize(Dictionary<string, SavedValue> values)
    {
        using var json = new MemoryStream();
        PreferenceJson.Write(json, values);
        if (json.Length > SmallFile.MostBytes)
        {
            throw new TooLargeToSaveException(
                $"The progress would take {json.Length:N0} bytes, more than the game reads back ({SmallFile.MostBytes:N0}).");
        }
        return json.ToArray();
    }

    private string WriteTemporary(byte[] json, out FileMark mark)
    {
        using var file = CreateTemporary();
        file.Write(json);
        file.Flush(flushToDisk: true);
        // Renaming keeps the time of writing, so this is the mark that the file leaves where it goes.
        mark = FileMark.Of(file);
        return file.Name;
    }

    // What lies at a temporary name was left there by a write cut short, or by some other program. A file, a link or a
    // pipe holds nothing of the player's and is replaced; a folder may, and is left alone for the next name. The new
    // file is only created, never opened, so that nothing already there is written through.
    private FileStream CreateTemporary()
    {
        for (int copy = 1; copy <= TemporaryNames; copy++)
        {
            string name = copy == 1 ? $"{path}.tmp" : $"{path}.tmp{copy}";
            if (Directory.Exists(name))
                continue;
            File.Delete(name);
            return new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        throw new SaveInTheWayException($"{path}.tmp", $"{path}.tmp and the {TemporaryNames - 1} names after it are folders, which the game leaves alone.");
    }

    private void Put(string written, string target, ref string? keepAs)
    {
        // Renaming needs only the folder, so a file that cannot even be read is still set aside.
        if (Directory.Exists(target))
            Directory.Move(target, keepAs ?? SetAsideName());
        else if (keepAs is not null && File.Exists(target))
            File.Move(target, keepAs);
        File.Move(written, target, overwrite: true);
        keepAs = null;
    }

    // Named by the time, so that a player can tell which is which; short, so that the game's message shows it whole.
    private string SetAsideName()
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int copy = 1; ; copy++)
        {
            string name = Path.Combine(folder, copy == 1 ? $"preferences.unreadable-{stamp}.json" : $"preferences.unreadable-{stamp}-{copy}.json");
            if (!Path.Exists(name) && namesTaken.Add(name))
                return name;
        }
    }

    private void HoldLock()
    {
        // A folder moved away takes this game's lock with it, and one put in its place is not this game's to write. The lock
        // open here and the one at its path are told apart as they are now, so that a lock that is only touched stays held.
        if (folderLock is not null && FileMark.Of(lockPath) != FileMark.Of(folderLock))
        {
            folderLock.Dispose();
            folderLock = null;
            lockedSinceSaved = false;
        }
        if (folderLock is not null)
            return;
        Directory.CreateDirectory(folder);
        // A folder may hold something of somebody's, so it is left where it is, and the player is told of it.
        if (Directory.Exists(lockPath))
            throw new SaveInTheWayException(lockPath, $"{lockPath} is a folder, which the game leaves alone.");
        // The lock holds nothing but the number of the process that holds it. A link or a pipe in its place is replaced:
        // the lock is neither written through a link nor opened on a pipe, which would wait for something to read it.
        if (new FileInfo(lockPath).LinkTarget is not null)
            File.Delete(lockPath);
        var taken = OpenLock();
        if (!taken.CanSeek)
        {
            taken.Dispose();
            File.Delete(lockPath);
            taken = OpenLock();
        }
        try
        {
            // Writing gives the lock a time of its own, which a lock in a folder put in this one's place does not share.
            taken.SetLength(0);
            taken.Write(Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            taken.Flush();
        }
        catch
        {
            taken.Dispose();
            throw;
        }
        folderLock = taken;
    }

    // Opened to read as well, so that a pipe opens at once.
    private FileStream OpenLock()
    {
        try
        {
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (SharingViolations.Contains(failure.HResult))
        {
            throw new FolderInUseException(folder);
        }
    }
}

namespace Pitch.Engine;

/// <summary>Holds the saved values: a new one in memory only, an opened one on disk too, whole frames at a time.</summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, SavedValue> values = [];
    private readonly BackgroundSaver? saver;
    private bool changed;
    private int troublesTold;

    public PreferenceStore()
    {
    }

    private PreferenceStore(PreferenceFile file, TextWriter messages)
    {
        values = file.Read();
        changed = file.NeedsWriting;
        LostProgressKeptAs = file.LostProgressKeptAs;
        saver = new BackgroundSaver(file, messages);
    }

    /// <summary>Opens the store in a folder. Trouble is told to <paramref name="messages"/>, or else to standard error.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has the folder open.</exception>
    public static PreferenceStore Open(string folder, TextWriter? messages = null)
    {
        messages ??= Console.Error;
        return new PreferenceStore(new PreferenceFile(folder, messages), messages) { Folder = folder };
    }

    /// <summary>Where the values are saved, and other files of the player's belong; none for a store in memory.</summary>
    public string? Folder { get; private init; }

    /// <summary>
    /// When neither the saved file nor its last good copy could be read and play starts afresh: the name of the file
    /// that the unreadable one is kept as, beside the new one. None otherwise.
    /// </summary>
    public string? LostProgressKeptAs { get; private init; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    internal SavedValue this[string key]
    {
        get => values.TryGetValue(key, out var value) ? value : default;
        set
        {
            changed |= this[key] != value;
            values[key] = value;
        }
    }

    /// <summary>While the trouble is <see cref="SaveTrouble.InTheWay"/>: the folder that stands where the game writes.</summary>
    public string? InTheWay => saver?.InTheWay;

    /// <summary>Trouble in saving that has begun since it was last asked for, and lasts; none otherwise.</summary>
    public SaveTrouble TakeNewTrouble()
    {
        if (saver is null || saver.Troubles == troublesTold)
            return SaveTrouble.None;
        troublesTold = saver.Troubles;
        return saver.Trouble;
    }

    /// <summary>Sends the frame's changes to the disk together, so that a purchase is never half saved.</summary>
    public void EndFrame()
    {
        if (changed)
        {
            changed = false;
            saver?.Save(new Dictionary<string, SavedValue>(values));
        }
    }

    /// <summary>Waits until everything is written, and frees the folder.</summary>
    public void Dispose()
    {
        EndFrame();
        saver?.Dispose();
    }
}

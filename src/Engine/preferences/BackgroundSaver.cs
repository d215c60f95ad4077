namespace Pitch.Engine;

/// <summary>Writes the newest snapshot of the saved values on a thread of its own, and keeps trying when that fails.</summary>
internal sealed class BackgroundSaver : IDisposable
{
    private static readonly TimeSpan PauseBetweenWrites = TimeSpan.FromMilliseconds(200);

    private readonly PreferenceFile file;
    private readonly TextWriter messages;
    private readonly Thread thread;
    private readonly AutoResetEvent work = new(false);
    private readonly ManualResetEventSlim closing = new();
    private Dictionary<string, SavedValue>? unsaved;
    // The trouble that the last write ended in, told once until a write succeeds or another trouble begins.
    private SaveTrouble failing;
    private bool stopped;
    private volatile SaveTrouble trouble;
    private volatile string? inTheWay;
    private int troubles;

    public BackgroundSaver(PreferenceFile file, TextWriter messages)
    {
        this.file = file;
        this.messages = messages;
        thread = new Thread(Run) { Name = "Saving", IsBackground = true };
        thread.Start();
    }

    public SaveTrouble Trouble => trouble;

    /// <summary>The folder that stands where the game writes, while that is the trouble.</summary>
    public string? InTheWay => inTheWay;

    /// <summary>How many times trouble has begun: a new one is told anew.</summary>
    public int Troubles => Volatile.Read(ref troubles);

    public void Save(Dictionary<string, SavedValue> snapshot)
    {
        Volatile.Write(ref unsaved, snapshot);
        work.Set();
    }

    public void Dispose()
    {
        closing.Set();
        work.Set();
        thread.Join();
        WriteUnsaved();
        file.Dispose();
    }

    private void Run()
    {
        do
        {
            work.WaitOne();
            WriteUnsaved();
        }
        while (!closing.Wait(PauseBetweenWrites));
    }

    private void WriteUnsaved()
    {
        if (stopped || Volatile.Read(ref unsaved) is not { } snapshot)
            return;
        try
        {
            file.Write(snapshot);
            Interlocked.CompareExchange(ref unsaved, null, snapshot);
            if (failing != SaveTrouble.None)
                (trouble, inTheWay) = (SaveTrouble.None, null);
            failing = SaveTrouble.None;
        }
        catch (Exception failure) when (failure is FolderInUseException or SavedElsewhereException)
        {
            // Whatever this copy writes now would be older than what the other one saved. Its lock, perhaps taken in a
            // folder put in place of its own, would only keep out a copy that can save.
            stopped = true;
            file.Dispose();
            Begin(SaveTrouble.SavedElsewhere);
            messages.WriteLine($"{failure.Message} This copy of the game no longer saves.");
        }
        catch (TooLargeToSaveException failure)
        {
            // The same values would be refused again, so only the next change is tried.
            if (Fail(SaveTrouble.TooLarge))
                messages.WriteLine($"{failure.Message} The last save is kept, and nothing newer is saved.");
        }
        catch (Exception failure) when (PreferenceFile.IsDiskTrouble(failure))
        {
            inTheWay = (failure as SaveInTheWayException)?.Folder;
            if (Fail(inTheWay is null ? SaveTrouble.CannotWrite : SaveTrouble.InTheWay))
                messages.WriteLine($"Progress cannot be saved for now; the game will keep trying. {failure.Message}");
            work.Set();
        }
    }

    /// <summary>Whether this trouble begins now, rather than going on.</summary>
    private bool Fail(SaveTrouble kind)
    {
        if (failing == kind)
            return false;
        failing = kind;
        Begin(kind);
        return true;
    }

    private void Begin(SaveTrouble kind)
    {
        trouble = kind;
        Interlocked.Increment(ref troubles);
    }
}

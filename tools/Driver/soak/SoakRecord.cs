namespace Pitch.Driver;

/// <summary>What a soak did and saw.</summary>
public sealed class SoakRecord
{
    private const int ActionsKept = 40;

    private readonly Queue<string> lastActions = [];

    /// <summary>Of frames played. Time spent minimised or skipped does not count.</summary>
    public double Seconds { get; internal set; }

    /// <summary>The most seconds for which there was nothing to press.</summary>
    public float LongestWait { get; internal set; }

    public int HighestLevel { get; internal set; }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    public IReadOnlyList<string> MissedScreens => [.. ScreenMap.LedTo.Except(Screens)];

    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> LastActions => lastActions;

    /// <summary>What went wrong, and what was on show then.</summary>
    public string? Failure { get; internal set; }

    internal void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    internal void Note(string action, object? detail = null)
    {
        Count($"did: {action}");
        lastActions.Enqueue($"{TimeSpan.FromSeconds(Seconds):d\\.hh\\:mm\\:ss\\.ff} {action} {detail}");
        if (lastActions.Count > ActionsKept)
            lastActions.Dequeue();
    }
}

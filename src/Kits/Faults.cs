namespace Pitch.Kits;

/// <summary>The ways in which the stand-ins can be made to fail. The shipped game sets none of them.</summary>
public sealed class Faults
{
    /// <summary>The network is unreachable, so loads, fetches and posts fail too.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Formats that have nothing to show: they do not load, and what they had loaded is not ready.</summary>
    public HashSet<AdKind> NoFill { get; } = [];

    public HashSet<AdKind> FailsToLoad { get; } = [];

    public HashSet<AdKind> FailsToDisplay { get; } = [];

    /// <summary>The consent step waits for <see cref="LocalConsent.AnswerForm"/>.</summary>
    public bool RequiresConsent { get; set; }

    public string? ConsentUpdateError { get; set; }

    public string? ConsentFormError { get; set; }

    public bool LacksDependencies { get; set; }

    public bool DependencyCheckThrows { get; set; }

    public bool IsFetchThrottled { get; set; }

    internal string? LoadErrorOf(AdKind kind) =>
        IsOffline ? "NoNetwork"
        : NoFill.Contains(kind) ? "NoFill"
        : FailsToLoad.Contains(kind) ? "LoadFailed"
        : null;
}

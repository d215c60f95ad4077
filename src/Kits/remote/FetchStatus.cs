namespace Pitch.Kits;

/// <summary>How the latest fetch of remote values stands.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Failure,
}

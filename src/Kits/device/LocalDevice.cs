namespace Pitch.Kits;

/// <summary>Stands in for a phone. The ads are local, so it counts as online; it has no store, reviews or vibrator.</summary>
public sealed class LocalDevice(Faults faults) : INetwork, IReviewService, IStorePage, IVibrator
{
    /// <summary>The resource path of the notice that there is no store; it removes itself.</summary>
    public const string StoreNotice = "Notice/NoStore";

    private Node? notice;

    /// <summary>Raised with the length of a vibration in milliseconds, which nobody can feel.</summary>
    public event Action<long>? Vibrated;

    public bool IsReachable => !faults.IsOffline;

    public ReviewOperation RequestTicket() => Unavailable();

    public ReviewOperation Launch(string ticket) => Unavailable();

    public void Open(string address)
    {
        notice?.DestroyNow();
        notice = Overlay.Spawn(StoreNotice);
    }

    public void Vibrate(long milliseconds) => Vibrated?.Invoke(milliseconds);

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) => Vibrate(pattern.Sum());

    public void Cancel() { }

    private static ReviewOperation Unavailable()
    {
        var operation = new ReviewOperation();
        MainThread.Post(() => operation.Finish(ReviewError.Unavailable));
        return operation;
    }
}

namespace Pitch.Kits;

/// <summary>A full-screen unit that shows one of the game's own cards.</summary>
public sealed class LocalFullScreenAd(AdStage stage, AdKind kind, string adUnitId)
    : LocalAdUnit(stage, kind, adUnitId), IFullScreenAd
{
    private bool isLoading;

    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    // Nothing is ready while a card is up, so that a second request cannot replace the reward of the first.
    public bool IsReady => IsLoaded && Stage.Card == null && !Stage.Faults.NoFill.Contains(Kind);

    public bool IsRewarded => Kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

    /// <summary>What the latest show was asked for with.</summary>
    public string Placement { get; private set; } = "";

    public void Load()
    {
        if (!isLoading)
            MainThread.Post(FinishLoad);
        isLoading = true;
    }

    public void Show(string placement = "")
    {
        bool canDisplay = IsReady && !Stage.Faults.FailsToDisplay.Contains(Kind);
        IsLoaded = false;
        Placement = placement;
        if (!canDisplay)
        {
            MainThread.Post(() => DisplayFailed?.Invoke());
            return;
        }
        Stage.Raise(this);
        MainThread.Post(() => Displayed?.Invoke());
        MainThread.Post(() => Pay(placement));
    }

    /// <summary>The card was watched to its end: a rewarded one pays now, though it is still up.</summary>
    internal void Reward()
    {
        if (IsRewarded)
            RewardReceived?.Invoke();
    }

    internal void Close()
    {
        Stage.Lower();
        Hidden?.Invoke();
    }

    protected override void FinishLoad()
    {
        isLoading = false;
        base.FinishLoad();
    }
}

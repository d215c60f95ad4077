namespace Pitch.Kits;

/// <summary>What the local ads of all formats do alike: they load in a frame, and an impression earns nothing.</summary>
public abstract class LocalAdUnit(AdStage stage, AdKind kind, string adUnitId) : IAdUnit
{
    protected const string Network = "local";

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    public AdKind Kind => kind;

    protected AdStage Stage => stage;

    protected bool IsLoaded { get; set; }

    public void Click() => Clicked?.Invoke();

    protected void Pay(string placement) => RevenuePaid?.Invoke(new AdInfo(adUnitId, Network, placement, Revenue: 0));

    protected virtual void FinishLoad()
    {
        if (stage.Faults.LoadErrorOf(kind) is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        IsLoaded = true;
        Loaded?.Invoke();
    }
}

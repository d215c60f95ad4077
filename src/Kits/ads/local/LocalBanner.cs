namespace Pitch.Kits;

/// <summary>A banner that shows the game's own tips in the strip at the bottom. It starts shown, as kits' banners do.</summary>
public sealed class LocalBanner(AdStage stage, AdKind kind, string adUnitId) : LocalAdUnit(stage, kind, adUnitId), IBannerView
{
    public const float StripHeight = 110;

    private Node? view;
    private bool isHidden;
    private bool isDestroyed;
    private bool hasBeenSeen;

    public event Action? ImpressionRecorded;

    // A local banner never opens anything.
    public event Action? FullScreenOpened { add { } remove { } }
    public event Action? FullScreenClosed { add { } remove { } }

    public Vector2 Size => new(Display.Width, StripHeight);

    public Color Background { get; set; }

    public string ResponseInfo => IsLoaded ? Network : "";

    public bool IsShown => IsLoaded && !isHidden;

    public void Load(IReadOnlyDictionary<string, string>? extras = null) => MainThread.Post(FinishLoad);

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Destroy()
    {
        isDestroyed = true;
        Stage.Remove(this);
    }

    internal void EnterScreen()
    {
        view = Overlay.Spawn(AdStage.ViewOf(Kind));
        if (!hasBeenSeen)
            MainThread.Post(RecordImpression);
        hasBeenSeen = true;
    }

    internal void LeaveScreen() => view?.DestroyNow();

    protected override void FinishLoad()
    {
        if (!isDestroyed)
            base.FinishLoad();
        Stage.RefreshBanners();
    }

    private void SetHidden(bool value)
    {
        isHidden = value;
        // Put off, so that showing a whole list of banners does not count an impression for each.
        MainThread.Post(Stage.RefreshBanners);
    }

    private void RecordImpression()
    {
        ImpressionRecorded?.Invoke();
        Pay(placement: "");
    }
}

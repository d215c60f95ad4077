/*
 * Creates a new banner view for each load and keeps it in a list, with currentBannerView pointing
 * at the newest. A successful load hides the mediation banner and shows the listed views; a failed
 * one brings the mediation banner back and hides them. Older views stay in the list until a later
 * load finds it too long, or until a forced destroy. The facade's shared instance must exist
 * before a view reports.
 */
namespace Kestrel;

/// <summary>Shows banners of the second ad kit in place of the mediation banner. Whichever view reported last decides.</summary>
public sealed class CollapsibleBannerController : Component
{
    private const string _adUnitId_Tier_1 = "ads-5180273946158203/2864071395";
    /// <summary>
    /// Trimming starts above this count. With 11 views listed, the next load destroys 10, keeps the
    /// current one and adds its own, leaving 2.
    /// </summary>
    private const int ViewsBeforeTrim = 10;
    /// <summary>
    /// Revenue arrives in whole units and is logged in millionths, so 0.0025 becomes 2500.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    private static readonly PerRun<CollapsibleBannerController> Current = new();

    private readonly List<IBannerView> _listBannerView = [];
    /// <summary>
    /// Null before the first load and after a forced destroy, when ShowBanner and HideBanner do
    /// nothing.
    /// </summary>
    private IBannerView? currentBannerView;

    public static CollapsibleBannerController Instance => Current.Value;

    public void LoadBannerAd()
    {
        // Runs before the current view is replaced, so a trim spares the previous banner while the
        // new one loads.
        DestroyBannerView(isForceDestroy: false);
        Log.Info("Creating banner view");
        var view = currentBannerView = Kit.MobileAds.CreateAdaptiveBanner(_adUnitId_Tier_1);
        view.Load(new Dictionary<string, string> { ["collapsible"] = "bottom" });
        _listBannerView.Add(view);

        view.Loaded += OnLoaded;
        view.LoadFailed += OnLoadFailed;
        view.RevenuePaid += ad => Log.Info($"Banner view paid {(long)(ad.Revenue * MicrosPerUnit)} USD.");
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.FullScreenOpened += () => Log.Info("Banner view full screen content opened.");
        view.FullScreenClosed += () => Log.Info("Banner view full screen content closed.");
    }

    public void ShowAllBanner() => _listBannerView.ForEach(view => view.Show());

    public void HideAllBanner() => _listBannerView.ForEach(view => view.Hide());

    /// <summary>Trims a list that has grown too long to the current view; when forced, destroys every view.</summary>
    public void DestroyBannerView(bool isForceDestroy)
    {
        // With no current view, the filter below matches every view in the list.
        if (isForceDestroy)
            currentBannerView = null;
        else if (_listBannerView.Count <= ViewsBeforeTrim)
            return;
        // FindAll returns a separate list, so removing from the original inside the loop does not
        // break the enumeration.
        foreach (var view in _listBannerView.FindAll(view => view != currentBannerView))
        {
            view.Destroy();
            _listBannerView.Remove(view);
        }
    }

    public void ShowBanner()
    {
        if (currentBannerView == null)
            return;
        Log.Info("show banner view.");
        currentBannerView.Show();
    }

    public void HideBanner()
    {
        if (currentBannerView == null)
            return;
        Log.Info("hide banner view.");
        currentBannerView.Hide();
    }

    /// <summary>
    /// The newest instance takes over, unlike the facade, where the first one stays.
    /// </summary>
    protected override void OnCreate() => Current.Value = this;

    private void OnLoaded()
    {
        Log.Info($"Banner view loaded an ad with response : {currentBannerView?.ResponseInfo}");
        // The mediation banner goes first, so that the two kinds do not stand on screen together.
        AdManager.Instance.HideBanner();
        ShowAllBanner();
    }

    private void OnLoadFailed(string error)
    {
        Log.Error($"Banner view failed to load an ad with error : {error}");
        AdManager.Instance.ShowBanner();
        HideAllBanner();
    }
}

namespace Kestrel;

/// <summary>The older app-open ad, served by the second ad kit. Nothing asks it to load or show.</summary>
public sealed class AppOpenAdManager
{
    private static readonly PerRun<AppOpenAdManager> Current = new(() => new());

    /// <summary>Cleared by every other full-screen ad, so that coming back from one does not bring up a second.</summary>
    public bool isShowOnResume = true;

    private IFullScreenAd? ad;

    public static AppOpenAdManager Instance => Current.Value;

    public void LoadAd(string adUnitId)
    {
        ad = Kit.MobileAds.CreateAppOpenAd(adUnitId);
        ad.RevenuePaid += paid => AnalyticsRevenueAds.SendAppOpenRevenue(paid.Revenue);
        ad.Hidden += ad.Load;
        ad.Load();
    }

    public void ShowAdIfAvailable()
    {
        if (isShowOnResume && ad is { IsReady: true })
            ad.Show();
        isShowOnResume = true;
    }
}

/*
 * Connects the mediation kit to the ad facade. Init starts the kit, and its Started event attaches
 * the handlers and requests the first ads. Show marks a full-screen ad as showing; when it closes
 * or fails to display, the format is reloaded and the mark removed. Rewards run the callback armed
 * in the facade, either from the rewarded video's own event or from the dismissal of an
 * interstitial marked by SetInterBackup. On return from a pause, the same showing mark decides
 * whether an app-open ad is due.
 */
namespace Kestrel;

/// <summary>The adapter over the mediation kit: keeps each format loaded and turns its events into rewards and reports.</summary>
public sealed partial class MediationController : Component, IMediationManager
{
    private const string InterstitialAdUnitId = "d41c7e09b3f25a86";
    private const string RewardedAdUnitId = "9e07b1c4a5d3f268";
    private const string BannerAdUnitId = "b7c2e5a0f9d41836";
    private const string AppOpenAdUnitId = "0c9d6e3a7b2f4518";
    /// <summary>
    /// Caps the retry delay at 1 &lt;&lt; 6 = 64.
    /// </summary>
    private const int MostDoublings = 6;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    /// <summary>
    /// Set just before an interstitial or rewarded ad is shown, and cleared when it ends or when
    /// the app resumes.
    /// </summary>
    private bool isAdsShowing;
    /// <summary>
    /// Good for one interstitial: EndInterstitial reads and clears it.
    /// </summary>
    private bool isBackupInter;

    private static AdManager adsManager => AdManager.Instance;

    /// <summary>
    /// Asks the kit on each use. The handlers attached at start-up count on the kit giving the same
    /// ad for the same kind and unit.
    /// </summary>
    private static IFullScreenAd Interstitial => Kit.Mediation.FullScreen(AdKind.Interstitial, InterstitialAdUnitId);

    private static IFullScreenAd Rewarded => Kit.Mediation.FullScreen(AdKind.Rewarded, RewardedAdUnitId);

    private static IFullScreenAd AppOpen => Kit.Mediation.FullScreen(AdKind.AppOpen, AppOpenAdUnitId);

    private static IBannerView Banner => Kit.Mediation.Banner(AdKind.Banner, BannerAdUnitId);

    public void Init()
    {
        // Subscribed before Start, so the event cannot be missed. Call Init once, since a second
        // call would attach the handlers again.
        Kit.Mediation.Started += OnKitStarted;
        Kit.Mediation.UserId = Kit.Attribution.DeviceId;
        Kit.Mediation.Start();
        Runtime.PauseChanged += OnPauseChanged;
    }

    public bool IsLoadInterstitial() => Interstitial.IsReady;

    public void LoadInterstitial() => Interstitial.Load();

    public void ShowInterstitial(string placement) => Show(Interstitial, placement);

    public bool IsLoadRewardedAd() => Rewarded.IsReady;

    public void LoadRewardedAd() => Rewarded.Load();

    public void ShowRewardedAd(string placement) => Show(Rewarded, placement);

    public void HideBanner() => Banner.Hide();

    public bool ShowBanner()
    {
        // Problems surface only as exceptions, which the facade turns into false.
        Banner.Show();
        return true;
    }

    public void SetInterBackup() => isBackupInter = true;

    public bool IsShowingAds() => isAdsShowing;

    /// <summary>
    /// If nothing is loaded, this call only begins the load, and a later call can show the ad.
    /// </summary>
    public void ShowAdIfReady()
    {
        if (AppOpen.IsReady)
            AppOpen.Show();
        else
            AppOpen.Load();
    }

    private void OnKitStarted()
    {
        // Each closing requests the next ad, so one can be ready for a later resume.
        AppOpen.Hidden += AppOpen.Load;
        AppOpen.RevenuePaid += ad => ReportRevenue(ad, format: null, "Rewarded ad revenue paid");
        AppOpen.Load();
        Log.Info("Mediation kit started");
        StartInterstitial();
        StartRewarded();
        StartBanner();
    }

    private void StartInterstitial()
    {
        Interstitial.Loaded += () => interstitialRetryAttempt = 0;
        // The counter goes up before it is passed, so the first failure is attempt 1. A successful
        // load sets it back to 0.
        Interstitial.LoadFailed += _ => Retry(Interstitial, ++interstitialRetryAttempt);
        // A failed display still needs the reload and the clearing of both marks, but it pays
        // nothing.
        Interstitial.DisplayFailed += () => EndInterstitial(wasSeen: false);
        Interstitial.Hidden += () =>
        {
            Log.Info("Interstitial dismissed");
            EndInterstitial(wasSeen: true);
        };
        Interstitial.Clicked += () =>
        {
            interstitialRetryAttempt = 0;
            Attribute("event_interstitial_ad_clicked", "interstitial_ad_clicked");
        };
        Interstitial.RevenuePaid += OnInterstitialPaid;
        Interstitial.Displayed += () => Attribute("event_interstitial_ad_impression", "event_interstitial_ad_impression");
        LoadInterstitial();
    }

    private void StartRewarded()
    {
        Rewarded.Loaded += () => rewardedRetryAttempt = 0;
        Rewarded.LoadFailed += _ => Retry(Rewarded, ++rewardedRetryAttempt);
        Rewarded.DisplayFailed += () => EndShow(Rewarded);
        Rewarded.Displayed += () => Log.Info("Rewarded ad displayed");
        Rewarded.Clicked += () => Attribute("event_video_reward_clicked", "clicked_video");
        // Closing only reloads. The reward hangs on RewardReceived, so a video closed without that
        // event pays nothing.
        Rewarded.Hidden += () => EndShow(Rewarded);
        Rewarded.RewardReceived += PayReward;
        Rewarded.RevenuePaid += ad => ReportRevenue(ad, "video_reward", "Rewarded ad revenue paid");
        LoadRewardedAd();
    }

    private static void StartBanner()
    {
        Banner.Loaded += () => Log.Info("Banner ad loaded");
        Banner.LoadFailed += error => Log.Info($"Banner ad failed to load with error code: {error}");
        Banner.Clicked += () => Log.Info("Banner ad clicked");
        Banner.RevenuePaid += ad => ReportRevenue(ad, "banner", "Banner ad revenue paid");
        Banner.Load();
        // Alpha 0 makes the area behind the banner transparent; it is set before the banner is
        // shown.
        Banner.Background = Color.Black.WithAlpha(0);
        Banner.Show();
    }

    private void Show(IFullScreenAd ad, string placement)
    {
        if (!ad.IsReady)
            return;
        // Set before the show, so that if the ad pauses the app, the resume handler already sees
        // it.
        isAdsShowing = true;
        ad.Show(placement);
    }

    private void EndShow(IFullScreenAd ad)
    {
        ad.Load();
        isAdsShowing = false;
    }

    // The mark goes even when nothing was seen, or the next ordinary interstitial would pay the old reward.
    private void EndInterstitial(bool wasSeen)
    {
        EndShow(Interstitial);
        // The mark is read before it is cleared, and the reward is paid last. A reward callback
        // may ask for another ad at once, and clearing afterwards would wipe the marks of that new
        // request.
        bool isRewardDue = isBackupInter && wasSeen;
        isBackupInter = false;
        if (isRewardDue)
            PayReward();
    }

    /// <summary>
    /// The delay doubles with each failure in a row: attempts 1, 2 and 3 wait 2, 4 and 8, and from
    /// the sixth on it stays at 64.
    /// </summary>
    private void Retry(IFullScreenAd ad, int attempt) => After(1 << Math.Min(MostDoublings, attempt), ad.Load);

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            return;
        // A return from one of the adapter's own ads must not bring up an app-open ad on top.
        // Clearing the mark afterwards makes the next return count as an ordinary one.
        if (!isAdsShowing)
            ShowAdIfReady();
        isAdsShowing = false;
    }

    /// <summary>
    /// The callback is looked up when the reward falls due, so whatever is armed at that moment
    /// runs; null pays nothing.
    /// </summary>
    private static void PayReward() => adsManager.onGetReward?.Invoke();

    private static void OnInterstitialPaid(AdInfo ad)
    {
        ReportRevenue(ad, "interstitial", "Interstitial revenue paid");
        // The watched count and the capping window follow the revenue event and not the request,
        // so an interstitial that never earns does not delay the next one.
        PlayerDataManager.SetForceAdWatched();
        KestrelAdManager.cappedTime = Clock.Steady;
    }

    /// <summary>
    /// The format may be null, as it is for app-open ads, and is passed on unchanged.
    /// </summary>
    private static void ReportRevenue(AdInfo ad, string? format, string logLine)
    {
        Log.Info(logLine);
        AnalyticsRevenueAds.SendEvent(
            new ImpressionData(Kit.Mediation.CountryCode, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement, ad.Revenue, format));
    }

    /// <summary>
    /// The entry text serves as both key and value of the event's single parameter.
    /// </summary>
    private static void Attribute(string name, string entry) => Kit.Attribution.SendEvent(name, (entry, entry));
}

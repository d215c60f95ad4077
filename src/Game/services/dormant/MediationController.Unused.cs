/*
 * Adds two ad formats to the controller, each with its own load state, and a banner switch. The
 * medium rectangle is created at its first use and takes turns with the banner on screen. The
 * rewarded interstitial must be started once, which attaches its handlers and loads it, before it
 * is shown.
 */
namespace Kestrel;

// The formats that nothing asks for: the medium rectangle and the rewarded interstitial; and a banner toggle.
public sealed partial class MediationController
{
    private const string RewardedInterstitialAdUnitId = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";
    private const string MRecAdUnitId = "";

    private int rewardedInterstitialRetryAttempt;
    private bool isBannerShowing;
    private bool isMrecShowing;
    private IBannerView? mRec;

    /// <summary>
    /// Follows the latest load result, not visibility: a failed load clears it even after an
    /// earlier success.
    /// </summary>
    public bool isMRecLoaded { get; private set; }

    private static IFullScreenAd RewardedInterstitial =>
        Kit.Mediation.FullScreen(AdKind.RewardedInterstitial, RewardedInterstitialAdUnitId);

    public bool IsShowingMrec() => isMrecShowing;

    public void ShowMRecVisibility(bool isActive)
    {
        // Even a call that hides creates and loads the rectangle. Later calls reuse it, so its
        // handlers are attached once.
        mRec ??= CreateMRec();
        isMrecShowing = isActive;
        SetShown(mRec, isActive);
        SetShown(Banner, !isActive);
        Log.Info($"Banner layout {Banner.Size}, medium rectangle layout {mRec.Size}");
    }

    /// <summary>
    /// The field is flipped first and its new value passed on. It starts false, so the first call
    /// shows the banner.
    /// </summary>
    public void ToggleBannerVisibility() => SetShown(Banner, isBannerShowing = !isBannerShowing);

    public void StartRewardedInterstitial()
    {
        // Handlers go on before the load, so that its outcome is not missed. A second call would
        // attach them again and pay the reward twice.
        RewardedInterstitial.Loaded += () => rewardedInterstitialRetryAttempt = 0;
        // The count rises before it is passed: the first failure gives 1, the next 2, and a
        // successful load returns it to 0.
        RewardedInterstitial.LoadFailed += _ => Retry(RewardedInterstitial, ++rewardedInterstitialRetryAttempt);
        RewardedInterstitial.DisplayFailed += () => EndShow(RewardedInterstitial);
        RewardedInterstitial.Hidden += () => EndShow(RewardedInterstitial);
        RewardedInterstitial.RewardReceived += PayReward;
        LoadRewardedInterstitialAd();
    }

    public bool IsLoadRewardedInterstitialAd() => RewardedInterstitial.IsReady;

    public void LoadRewardedInterstitialAd() => RewardedInterstitial.Load();

    public void ShowRewardedInterstitialAd(string placement) => Show(RewardedInterstitial, placement);

    private IBannerView CreateMRec()
    {
        var view = Kit.Mediation.Banner(AdKind.MediumRectangle, MRecAdUnitId);
        view.Loaded += () => isMRecLoaded = true;
        view.LoadFailed += _ => isMRecLoaded = false;
        view.Clicked += () => Log.Info("Medium rectangle clicked");
        view.RevenuePaid += OnInterstitialPaid;
        view.Load();
        return view;
    }

    private static void SetShown(IBannerView view, bool isShown)
    {
        if (isShown)
            view.Show();
        else
            view.Hide();
    }
}

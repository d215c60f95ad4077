/*
 * Stands between the game's ad requests and the mediation adapter. A request checks that an ad is
 * loaded, stores its callbacks in the public fields and then tells the adapter to show it; the
 * adapter later runs onGetReward when the reward is due. There is one set of callbacks, so a new
 * registration replaces the previous one. OnCreate must have set the shared instance before Init
 * is called, and Init must run before any ad can be shown.
 */
using static Kestrel.AdEnums;

namespace Kestrel;

/// <summary>The ad facade. Until <see cref="Init"/> there is no adapter, and every request finds nothing to show.</summary>
public sealed class AdManager : Component
{
    private static readonly PerRun<AdManager> Current = new();

    /// <summary>
    /// Null until Init. The calls below use ?. and compare with true or false, so a missing adapter
    /// counts as nothing loaded.
    /// </summary>
    public IMediationManager? Mediation;
    public Action? onLoaded;
    public Action<string>? onFailedToLoad;
    public Action? onOpening;
    public Action? onClosed;
    public Action? onLeavingApplication;

    /// <summary>The armed reward, which the adapter runs. Only the next request that finds an ad replaces it.</summary>
    public Action? onGetReward;

    public static AdManager Instance => Current.Value;

    /// <summary>
    /// The adapter must sit on the first child of this node.
    /// </summary>
    public void Init()
    {
        Mediation = Node.Children[0].Get<IMediationManager>();
        Mediation.Init();
    }

    /// <summary>Shows a rewarded video or, failing that, an interstitial in its place.</summary>
    public RewardAdStatus ShowAdsReward(Action? onRewarded, string placement, bool isAutoLog = true)
    {
        if (!Kit.Network.IsReachable)
        {
            Report("Monetize_reward_no_internet");
            Report("Monetize_interstitial_no_internet");
            return RewardAdStatus.NoInternet;
        }
        // A rewarded video is tried first. When none is loaded, this check also starts loading an
        // interstitial, which helps the present request only if one is ready already.
        if (IsReady())
        {
            // The combined delegate logs the watched video first and then runs the reward. Without
            // a reward there is no callback, so nothing is logged either.
            Action? reward = onRewarded == null ? null : (() => Analytics.LogEventWatchVideo(placement)) + onRewarded;
            ShowAd(placement, ShowType.VIDEO_REWARD, null, null, null, reward);
            return RewardAdStatus.ShowVideoReward;
        }
        Report("Monetize_no_reward");
        if (Mediation?.IsLoadInterstitial() == true)
        {
            // Must come before the show: an interstitial has no reward event, and the adapter pays
            // at its dismissal only if this mark is set.
            Mediation.SetInterBackup();
            ShowAd(placement, ShowType.INTERSTITIAL, null, null, null, onRewarded);
            return RewardAdStatus.ShowInterstitialReward;
        }
        Report("Monetize_no_interstitial");
        Report("Monetize_no_reward_no_interstitial");
        return RewardAdStatus.NoVideoNoInterstitialReward;

        // isAutoLog silences only these reports of missing ads; the watched-video event above is
        // logged regardless.
        void Report(string name)
        {
            if (isAutoLog)
                Analytics.LogEventByName(name);
        }
    }

    /// <summary>
    /// Null arguments clear the earlier callbacks. The this. prefix is needed where a parameter has
    /// the same name as a field.
    /// </summary>
    public void RegisterInterstitialListener(Action? onOpened, Action? onClosed, Action? onLeaving, Action? onGetReward) =>
        (onOpening, this.onClosed, onLeavingApplication, this.onGetReward) = (onOpened, onClosed, onLeaving, onGetReward);

    public bool ShowAd(
        string placement, ShowType type, Action? onOpened, Action? onClosed, Action? onLeaving, Action? onGetReward)
    {
        // Registration comes before the load check because a NO_AD request runs onClosed inside
        // that check.
        RegisterInterstitialListener(onOpened, onClosed, onLeaving, onGetReward);
        return ShowAd(placement, type);
    }

    /// <summary>
    /// Registers nothing, so the callbacks of an earlier request stay as they are.
    /// </summary>
    public bool ShowAd(string placement, ShowType type)
    {
        if (!IsInterstitialLoaded(type))
        {
            if (type == ShowType.INTERSTITIAL)
                Analytics.LogEventByName("Monetize_no_interstitial");
            return false;
        }
        if (type == ShowType.VIDEO_REWARD)
            Mediation?.ShowRewardedAd(placement);
        else if (type == ShowType.INTERSTITIAL)
            Mediation?.ShowInterstitial(placement);
        // Also reached by NO_AD, which passes the check although nothing is shown.
        AppOpenAdManager.Instance.isShowOnResume = false;
        return true;
    }

    /// <summary>Whether an ad of the type is loaded; if not, one starts loading.</summary>
    public bool IsInterstitialLoaded(ShowType type)
    {
        // With no adapter, the comparison with false fails, because null is not false. Both ad
        // types then fall through to the shared case, which returns false.
        switch (type)
        {
            case ShowType.VIDEO_REWARD when Mediation?.IsLoadRewardedAd() == false:
                Mediation.LoadRewardedAd();
                return false;
            case ShowType.INTERSTITIAL when Mediation?.IsLoadInterstitial() == false:
                Mediation.LoadInterstitial();
                return false;
            case ShowType.VIDEO_REWARD or ShowType.INTERSTITIAL:
                return Mediation != null;
            case ShowType.NO_AD:
                // There is no ad whose closing could report back, so the caller's continuation
                // runs here.
                onClosed?.Invoke();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Whether a rewarded video is loaded; if not, the interstitial that could stand in for it starts loading.</summary>
    public bool IsReady()
    {
        // Without an adapter the comparison with true fails, and the answer is false.
        if (Mediation?.IsLoadRewardedAd() == true)
            return true;
        Mediation?.LoadInterstitial();
        return false;
    }

    public bool IsShowingAds() => Mediation?.IsShowingAds() == true;

    public bool ShowBanner()
    {
        // An exception from the adapter is logged and answered with false, so a failing banner
        // does not stop the caller.
        try
        {
            return Mediation?.ShowBanner() == true;
        }
        catch (Exception exception)
        {
            DebugCustom.Log(exception);
            return false;
        }
    }

    public bool HideBanner()
    {
        Mediation?.HideBanner();
        return true;
    }

    public void ShowAOA() => Mediation?.ShowAdIfReady();

    protected override void OnCreate()
    {
        // The first instance wins and moves to the kept scene; a later one destroys its own node.
        Current.Value ??= this;
        if (Instance == this)
            Node.MoveToScene(Scenes.Kept);
        else
            Node.Destroy();
    }
}

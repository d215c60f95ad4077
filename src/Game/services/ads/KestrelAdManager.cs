namespace Kestrel;

/// <summary>The ad policy: start-up, the capping of interstitials, and the rewarded request that most screens use.</summary>
public static class KestrelAdManager
{
    /// <summary>The remote key of the seconds between interstitials, for the pacing and the capping alike.</summary>
    public const string CappingKey = "config_capping_time_inter_ads";

    private const int DefaultCappingSeconds = 30;

    private static readonly PerRun<long?> WindowStart = new();
    private static readonly PerRun<long?> cappedTimeCollab = new();

    /// <summary>When the current capping window began, as a reading of the steady clock.</summary>
    public static long? cappedTime
    {
        get => WindowStart.Value;
        set => WindowStart.Value = value;
    }

    public static bool IsCapping => IsWithinWindow(cappedTime, CappingKey);

    public static bool IsCappingCollab => IsWithinWindow(cappedTimeCollab.Value, "config_capping_time_collab");

    public static void Init()
    {
        AdManager.Instance.Init();
        cappedTime = cappedTimeCollab.Value = Clock.Steady;
    }

    public static void ShowInterstitial(string placement)
    {
        if (!IsCapping)
            AdManager.Instance.ShowAd(placement, AdEnums.ShowType.INTERSTITIAL);
    }

    /// <summary>As the facade's request, but it tells the player of a failure and counts the ad as watched.</summary>
    public static RewardAdStatus ShowAdsReward(Action? onRewarded, string placement, bool isAutoLog = true)
    {
        var status = AdManager.Instance.ShowAdsReward(onRewarded + PlayerDataManager.SetForceAdWatched, placement, isAutoLog);
        if (status == RewardAdStatus.ShowVideoReward)
            cappedTime = Clock.Steady;
        ExplainFailure(status);
        return status;
    }

    /// <summary>Raises the message popup for an answer that shows no ad.</summary>
    public static void ExplainFailure(RewardAdStatus status)
    {
        if (status == RewardAdStatus.NoVideoNoInterstitialReward)
            PopupDialogCanvas.Instance.Show("No Video!");
        else if (status == RewardAdStatus.NoInternet)
            PopupDialogCanvas.Instance.Show("No Internet!");
    }

    public static void ShowBannerCollab() => CollapsibleBannerController.Instance.LoadBannerAd();

    public static void ShowBannerMediation() => AdManager.Instance.ShowBanner();

    private static bool IsWithinWindow(long? start, string key) =>
        Clock.SecondsSince(start) < TesselRemoteConfig.GetIntConfig(key, DefaultCappingSeconds);
}

// OUTLINE
public static class KestrelAdManager
{
    public static void Init() { }
    public static void ShowBannerCollab() { }
    public static void ShowInterstitial(string placement) { }
    /// <summary>
    /// Returns NoInternet whatever the placement, without running onRewarded, so a caller must not
    /// wait for the reward.
    /// </summary>
    public static RewardAdStatus ShowAdsReward(Action? onRewarded, string placement, bool isAutoLog) => RewardAdStatus.NoInternet;
}

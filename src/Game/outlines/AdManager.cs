// OUTLINE
public class AdManager : Component
{
    /// <summary>
    /// The static initializer builds this once, so all callers share one object.
    /// </summary>
    public static AdManager Instance { get; } = new();
    public void ShowAOA() { }
    /// <summary>
    /// Answers NoInternet for every request, and onRewarded is not run.
    /// </summary>
    public RewardAdStatus ShowAdsReward(Action? onRewarded, string placement, bool isAutoLog) => RewardAdStatus.NoInternet;
}

// OUTLINE
public enum RewardAdStatus
{
    /// <summary>
    /// NoInternet is the zero value, so an unset status reads as a failure; the two middle values
    /// mean that an ad is shown.
    /// </summary>
    NoInternet, ShowVideoReward, ShowInterstitialReward, NoVideoNoInterstitialReward
}

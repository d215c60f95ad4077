namespace Kestrel;

/// <summary>The answer to a rewarded request. The reward follows only the two that show something.</summary>
public enum RewardAdStatus
{
    NoInternet,
    ShowVideoReward,
    ShowInterstitialReward,
    NoVideoNoInterstitialReward,
}

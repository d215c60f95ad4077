/// <summary>The house asks the ad facade itself, so its videos do not count toward the ad milestones.</summary>
internal static class HouseVideo
{
    public static void Ask(string placement, Action onRewarded)
    {
        var status = AdManager.Instance.ShowAdsReward(onRewarded, placement, true);
        if (status == RewardAdStatus.NoVideoNoInterstitialReward)
            PopupDialogCanvas.Instance.Show("No Video!");
        else if (status == RewardAdStatus.NoInternet)
            PopupDialogCanvas.Instance.Show("No Internet!");
    }
}

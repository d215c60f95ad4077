/// <summary>Asks the ad facade for a rewarded video again and again for a short while, under the wait overlay.</summary>
public static class VideoRetry
{
    /// <summary>
    /// In seconds, passed to the overlay with Show. The loop below gives up after about 2, well
    /// before this runs out.
    /// </summary>
    private const float OverlayLimit = 15;
    private const float Patience = 2;
    private const float Interval = 0.5f;

    public static IEnumerator<Wait> Run(Action onRewarded, string placement)
    {
        WaitingCanvas.Instance.Show("", null, OverlayLimit);
        var status = RewardAdStatus.NoVideoNoInterstitialReward;
        // Infinite, so that the first frame passes the interval test and asks at once; later
        // attempts wait for more than half a second.
        float sinceAttempt = float.PositiveInfinity;
        for (float total = 0; total < Patience; total += Clock.Delta)
        {
            sinceAttempt += Clock.Delta;
            if (sinceAttempt > Interval)
                (sinceAttempt, status) = (0, AdManager.Instance.ShowAdsReward(onRewarded, placement, false));
            // Any other status settles the matter, NoInternet included, so only a lack of video is
            // tried again until Patience is used up.
            if (status != RewardAdStatus.NoVideoNoInterstitialReward)
                break;
            yield return Wait.NextFrame;
        }

        // Reached by both ways out of the loop. A status other than the two below needs no
        // message.
        WaitingCanvas.Instance.Hide();
        if (status == RewardAdStatus.NoInternet)
            GiveUp("No Internet!", "Monetize_reward_no_internet", "Monetize_interstitial_no_internet");
        else if (status == RewardAdStatus.NoVideoNoInterstitialReward)
            GiveUp("No Video!", "Monetize_no_reward", "Monetize_no_reward_no_interstitial");
    }

    private static void GiveUp(string message, string firstEvent, string secondEvent)
    {
        PopupDialogCanvas.Instance.Show(message);
        Analytics.LogEventByName(firstEvent);
        Analytics.LogEventByName(secondEvent);
    }
}

/// <summary>Counts one showing towards the current end-game reward, and shows how near it is.</summary>
public sealed class RewardTrackDisplay : Component
{
    private const float FillSeconds = 1;
    private const float DialogDelay = 1;

    public required Image iconRewardBg;
    public required Image iconReward;
    public required Image imgProcessReward;
    public required Label txtProcessReward;
    public required Label txtCoinReward;
    public required DataRewardEndGame dataRewards;

    private int percentReward;
    /// <summary>
    /// The percentage at which the last finished count-up ended, and from which the next one
    /// starts.
    /// </summary>
    private int tmpPercent;
    private Tween? tweenCoin;

    /// <summary>Returns whether this showing earned the reward, whose dialog then opens by itself.</summary>
    public bool SetupRewardEndGame()
    {
        var reward = dataRewards.TakeCurrent();
        reward.Display(iconReward, txtCoinReward, reward.OlderIcon);
        iconRewardBg.Sprite = iconReward.Sprite;

        // The clamp brings a saved count back into range if the current reward needs fewer
        // showings than before: with NumberWin 5, a saved 3 gives 4, and a saved 9 is cut to 4 and
        // gives 5, which earns the reward. NumberWin must be at least 1, or Math.Clamp throws.
        int showings = Math.Clamp(PlayerDataManager.GetProcessReceiveRewardEndGame(), 0, reward.NumberWin - 1) + 1;
        bool isEarned = showings >= reward.NumberWin;
        // An earned reward resets the saved count at once, while the bar below still fills to the
        // end.
        PlayerDataManager.SetProcessReceiveRewardEndGame(isEarned ? 0 : showings);
        if (isEarned)
            StartRoutine(OpenDialogLater(reward));

        float share = (float)showings / reward.NumberWin;
        imgProcessReward.FillAmount = iconReward.FillAmount = 0;
        imgProcessReward.TweenFill(share, FillSeconds);
        iconReward.TweenFill(share, FillSeconds);
        // The cast cuts the fraction off, so 2 showings out of 3 read 66%.
        SetPercentReward((int)(share * 100));
        return isEarned;
    }

    private static IEnumerator<Wait> OpenDialogLater(RewardEndGame reward)
    {
        yield return Yielders.Get(DialogDelay);
        GameManager.Instance.UiController.OpenPopupReward(reward, TypeDialogReward.END_GAME);
    }

    private void SetPercentReward(int percent)
    {
        percentReward = percent;
        // The tween is built once and restarted. Its callbacks read the fields while running, so a
        // new percentReward takes effect without a new tween.
        tweenCoin ??= Node.TweenProgress(FillSeconds, ShowPercent).OnComplete(() => tmpPercent = percentReward);
        tweenCoin.Restart();
    }

    private void ShowPercent(float progress) =>
        txtProcessReward.Text = $"{(int)float.Lerp(tmpPercent, percentReward, progress)}%";
}

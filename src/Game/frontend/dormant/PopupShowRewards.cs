/// <summary>A popup that counts its own showings towards the next end-game reward.</summary>
public sealed class PopupShowRewards : UICanvas
{
    private const int DefaultRateLevel = 1000;

    public required RewardTrackDisplay track;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        if (_isShown)
            SetupRewardEndGame();
    }

    public void SetupRewardEndGame()
    {
        if (!track.SetupRewardEndGame())
            RatePolicy.TakeTheChance(DefaultRateLevel);
    }
}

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
        bool isEarned = track.SetupRewardEndGame();
        int rateLevel = TesselRemoteConfig.GetIntConfig("config_show_rate_game", DefaultRateLevel);
        if (!isEarned && Prefs.GetInt(SaveKeys.ShowRate) == 0 && GameManager.Instance.DataLevel.DisplayLevel >= rateLevel)
            Prefs.SetInt(SaveKeys.ShowRate, 1);
    }
}

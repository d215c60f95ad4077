// Progress towards a cosmetic reward for so many wins. Nothing sets it going, and the layout has no place for it.
public partial class UiWin
{
    private const float TrackSeconds = 1;

    public Image? iconRewardBg;
    public Image? iconReward;
    public Image? imgProcessReward;
    public Label? txtProcessReward;
    public Label? txtCoinReward;
    public DataRewardEndGame? dataRewards;
    private int percentReward;
    private int tmpPercent;
    private Tween? tweenCoin;

    public void SetupRewardEndGame()
    {
        if (dataRewards == null)
            return;
        int index = PlayerDataManager.GetCurrentIndexRewardEndGame();
        var reward = dataRewards.Datas.ElementAtOrDefault(index) ?? dataRewards.Datas[0];
        ShowReward(reward);

        int wins = Helper.AddWithoutOverflow(PlayerDataManager.GetProcessReceiveRewardEndGame(), 1);
        bool isEarned = wins >= reward.NumberWin;
        PlayerDataManager.SetProcessReceiveRewardEndGame(isEarned ? 0 : wins);
        if (isEarned)
            After(TrackSeconds, () => Game.UiController.OpenPopupReward(reward, TypeDialogReward.END_GAME));

        float share = Maths.Clamp01((float)wins / reward.NumberWin);
        imgProcessReward?.TweenFill(share, TrackSeconds);
        SetPercentReward((int)(share * 100));
    }

    private void ShowReward(RewardEndGame reward)
    {
        var icons = PlayerDataManager.Instance.DataTexture;
        bool isOwned = PlayerDataManager.GetUnlockSkin(reward.Type, reward.Id);
        var item = reward.Type == TypeEquipment.Hat ? icons.GetIconHat(reward.Id) : icons.GetIconSkin(reward.Id);
        iconReward?.Sprite = isOwned ? icons.IconCoin : item;
        iconRewardBg?.Sprite = iconReward?.Sprite;
        txtCoinReward?.Text = isOwned ? $"+{reward.NumberCoinReplace}" : "";
    }

    private void SetPercentReward(int percent)
    {
        (tmpPercent, percentReward) = (percentReward, percent);
        tweenCoin ??= Node.TweenProgress(
            TrackSeconds, progress => txtProcessReward?.Text = $"{(int)float.Lerp(tmpPercent, percentReward, progress)}%");
        tweenCoin.Restart();
    }
}

/// <summary>The track of end-game rewards.</summary>
public sealed class DataRewardEndGame
{
    public required List<RewardEndGame> Datas;

    public static void MoveToNextReward() => PlayerDataManager.SetCurrentIndexRewardEndGame(
        Helper.AddWithoutOverflow(PlayerDataManager.GetCurrentIndexRewardEndGame(), 1));

    /// <summary>The reward that the player is working towards. Past its end the track starts again.</summary>
    public RewardEndGame TakeCurrent()
    {
        if ((uint)PlayerDataManager.GetCurrentIndexRewardEndGame() >= Datas.Count)
            PlayerDataManager.SetCurrentIndexRewardEndGame(0);
        return Datas[PlayerDataManager.GetCurrentIndexRewardEndGame()];
    }
}

// OUTLINE
public class DataRewardEndGame
{
    /// <summary>
    /// Starts as an empty list, so a loop over it needs no null check.
    /// </summary>
    public List<RewardEndGame> Datas = [];
}

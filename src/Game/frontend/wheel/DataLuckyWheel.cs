/// <summary>The wheel's slots, its milestones and how many video spins a day allows.</summary>
public sealed class DataLuckyWheel
{
    public required int NumberSpinDaily;
    public required List<DataRewardLuckyWheel> ListDataRewrds;
    public required List<RewardEndGame> ListDataReceiveFrees;

    /// <summary>The slot of the next spin. The sixth and the ninth spin ever are fixed.</summary>
    public int GetIdLuckyWheel() => PlayerDataManager.GetNumberWatchVideoSpin() switch
    {
        5 => 0,
        8 => 2,
        _ => Dice.Game.Range(0, ListDataRewrds.Count),
    };
}

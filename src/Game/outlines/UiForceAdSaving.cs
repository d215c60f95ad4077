// OUTLINE
public class UiForceAdSaving : UICanvas
{
    /// <summary>
    /// Answers false for every count, so no reward is reported as claimable.
    /// </summary>
    public bool CheckRewardToClaim(int adWatched) => false;
}

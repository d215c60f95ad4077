namespace Kestrel.ZorbinVudeze;

/// <summary>The ad-watch milestones, in ascending order.</summary>
public sealed class D_ForceAdSaving
{
    public required InfoFasReward[] arrRewards;
}

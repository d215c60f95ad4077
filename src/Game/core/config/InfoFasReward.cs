namespace Kestrel.ZorbinVudeze;

/// <summary>A milestone: its reward, and how many watched ads unlock it.</summary>
public readonly record struct InfoFasReward(int requiredAdWatched, InfoDailyReward infoReward);

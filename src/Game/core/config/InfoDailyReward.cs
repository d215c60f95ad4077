namespace Kestrel.ZorbinVudeze;

/// <summary>One reward: the amount is coins for a coin reward, and the item's id otherwise.</summary>
public sealed record InfoDailyReward(TypeDailyReward typeDailyReward, int amount);

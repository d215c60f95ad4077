/*
 * Holds the end-of-game and wheel reward tables, each created once and shared.
 */
namespace Pitch.Content;

// OUTLINE
public static class RewardTables
{
    public static DataRewardEndGame EndGame { get; } = new();
    public static DataLuckyWheel Wheel { get; } = new();
}

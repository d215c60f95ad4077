namespace Pitch.Driver;

/// <summary>Chances in a player's words.</summary>
internal static class Odds
{
    public static bool OneIn(this Dice dice, int count) => dice.Range(0, count) == 0;
}

/*
 * Plays a number of matches in one arena or in all of them and prints a line for each arena.
 * PlayArena gathers the match records, then judges them twice: payouts must be right in every
 * match, while the balance counts only from 40 matches on, as fewer say too little. Any unsound
 * arena fails the verb.
 */
using Pitch.Content;

namespace Pitch.Playtest;

/// <summary>Plays seeded matches in each arena, and checks the payouts and, given enough matches, the balance.</summary>
internal static class MatchesVerb
{
    private const int FullRun = 40;
    private const float LeastOpponentRate = 0.15f;
    private const float MostOpponentRate = 0.4f;

    public static bool Run(string[] arguments)
    {
        var all = Enumerable.Range(0, ArenaPlan.Count);
        var (count, arenas) = arguments switch
        {
            [] => (FullRun, all),
            [var matches] => (Number(matches, 1, int.MaxValue), all),
            [var matches, var arena] => (Number(matches, 1, int.MaxValue), [Number(arena, 0, ArenaPlan.Count - 1)]),
            _ => throw new UsageException(),
        };
        if (count < FullRun)
            Console.WriteLine($"Fewer than {FullRun} matches an arena: the balance is printed but not judged.");
        // Count goes through all the arenas, so those after a failure are still played and
        // printed.
        return arenas.Count(arena => !PlayArena(arena, count)) == 0;
    }

    private static bool PlayArena(int arena, int count)
    {
        // Seeds depend only on arena and count, so a rerun uses the same ones: arena 2 starts at
        // 2001.
        var matches = Enumerable.Range(1000 * arena + 1, count).Select(seed => MatchRecord.Of(arena, seed)).ToList();
        int paidRight = matches.Count(match => match.WasPaidRight), wins = matches.Count(match => match.Lead > 0);
        float opponentRate = Rate(match => match.Opponent);
        // The player must win more than half but not all: 21 to 39 of 40.
        bool isBalanced = opponentRate is >= LeastOpponentRate and <= MostOpponentRate && wins * 2 > count && wins < count;
        bool isSound = paidRight == count && (isBalanced || count < FullRun);
        Console.WriteLine(
            $"arena {arena}: {paidRight} of {count} ended and paid right; "
            + $"won {wins}, drew {matches.Count(match => match.Lead == 0)}, lost {matches.Count(match => match.Lead < 0)}; "
            + $"the opponent scored with {opponentRate:P0} of its kicks, the player with {Rate(match => match.Player):P0}; "
            + $"{matches.Average(match => match.Seconds):0} s a match{(isSound ? "" : "  FAILED")}");
        return isSound;

        // Divides the goals of all matches by all their kicks, so a match with many kicks weighs
        // more. Without any kick the result is not a number, which fits no range and so isn't
        // balanced.
        float Rate(Func<MatchRecord, MatchRecord.Tally> side) =>
            (float)matches.Sum(match => side(match).Goals) / matches.Sum(match => side(match).Kicks);
    }

    private static int Number(string text, int least, int most) =>
        int.TryParse(text, out int number) && number >= least && number <= most ? number : throw new UsageException();
}

/*
 * Checks each level's stored solution and prints a verdict per level. FindFault runs its checks in
 * turn and returns the first fault as text, or null for a proven level. A level whose files can't
 * be read counts as failed through CountPassing, and the others are still checked.
 */
namespace Pitch.Playtest;

/// <summary>Shows that each level's solution wins with room for error, and that the level stands still by itself.</summary>
internal static class Proof
{
    private const int MostBalls = 3;
    private const int FastFrameRate = 120;

    public static bool Run(List<int> levels)
    {
        int proven = LevelsVerb.CountPassing(levels, level =>
        {
            string? fault = FindFault(level, PlannedKick.SolutionOf(level));
            Console.WriteLine($"level {level:00}  {(fault == null ? "ok" : $"FAILED: {fault}")}");
            return fault == null;
        });
        Console.WriteLine($"{proven} of {levels.Count} levels proven");
        return proven == levels.Count;
    }

    private static string? FindFault(int level, PlannedKick[] solution)
    {
        if (solution.Length is 0 or > MostBalls)
            return $"a solution has 1 to {MostBalls} kicks";
        // The block disposes these trials before the fast ones are made, so that two sets are
        // never alive together.
        using (var trials = new LevelTrials(level))
        {
            if (trials.FindUnrest() is { } unrest)
                return $"left alone, {unrest}";
            if (!trials.Wins(solution))
                return "the solution does not win";
            // Slips tell something only about a solution that wins when played exactly, so this
            // follows the plain win.
            if (trials.FindLosingSlip(solution) is { } slip)
                return $"the solution loses when it is off by {slip}";
        }
        using var fast = new LevelTrials(level, FastFrameRate);
        return fast.Wins(solution) ? null : $"the solution loses at {FastFrameRate} frames a second";
    }
}

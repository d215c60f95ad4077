/*
 * Plays every pair of angle and power on a level and keeps the outcomes in a table. The
 * constructor does the playing, so a finished Sweep holds its results; Run makes one per level,
 * collects shares and winning kicks, and prints them. Details are printed per level unless the
 * whole campaign is swept, and a summary follows when more than one level succeeded. The trials
 * must stay alive until the details are printed, since these play further kicks.
 */
namespace Pitch.Playtest;

/// <summary>Tries a grid of kicks on one level, to find its solutions and to measure how hard it is.</summary>
internal sealed class Sweep
{
    private const float AngleStep = 3;
    private const float Upwards = 90;
    private const float WaitAfterAKick = 4;
    private const int KicksListed = 4;
    private const int KicksTried = 40;

    private readonly LevelsRequest request;
    private readonly LevelTrials trials;
    private readonly float[] angles;
    /// <summary>
    /// First index the angle, second the power, as in the X and Y of a cell.
    /// </summary>
    private readonly bool[,] wins;

    private Sweep(LevelsRequest request, LevelTrials trials)
    {
        (this.request, this.trials) = (request, trials);
        // Asks about the level now loaded, so the trials must exist already. The quarters are 0 to
        // 87 and 93 to 180 degrees, 30 angles each; straight up belongs to neither.
        float[] towardsGoal = LevelTrials.IsGoalToTheLeft ? Quarter(Upwards + AngleStep) : Quarter(0);
        // Kicks away from one level's goal are kicks towards another's.
        angles = request.Angles ?? (request.IsWholeCampaign ? LevelsRequest.Steps(0, 2 * Upwards, AngleStep) : towardsGoal);
        wins = new bool[angles.Length, request.Powers.Length];
        foreach (var cell in Cells)
            wins[cell.X, cell.Y] = trials.Wins([.. request.EarlierKicks, KickAt(cell)]);
        // The share counts the goal's side alone, even when the campaign's grid of 0 to 180 was
        // played, so that it means the same in both cases. Exact comparison of floats works here
        // because these angles are small whole numbers. With 30 angles and 16 powers, 48 wins of
        // 480 make 10 %.
        var counted = Cells.Where(cell => request.Angles != null || towardsGoal.Contains(angles[cell.X])).ToList();
        Share = 100f * counted.Count(Wins) / counted.Count;
    }

    /// <summary>The percentage of kicks that score.</summary>
    private float Share { get; }

    private IEnumerable<(int X, int Y)> Cells =>
        from x in Enumerable.Range(0, angles.Length) from y in Enumerable.Range(0, request.Powers.Length) select (x, y);

    public static bool Run(LevelsRequest request)
    {
        List<(int Level, float Share)> shares = [];
        List<(int Level, PlannedKick Kick)> winners = [];
        int swept = LevelsVerb.CountPassing(request.Levels, level =>
        {
            using var trials = new LevelTrials(level) { ClearsTargets = request.ClearsTargets };
            var sweep = new Sweep(request, trials);
            shares.Add((level, sweep.Share));
            winners.AddRange(sweep.Cells.Where(sweep.Wins).Select(cell => (level, sweep.KickAt(cell))));
            // Unrest is added to the line as a warning and doesn't fail the level.
            string warning = trials.FindUnrest() is { } unrest ? $"; LEFT ALONE, {unrest}" : "";
            Console.WriteLine($"level {level:00}  {sweep.Share:0.0} % score{warning}");
            if (!request.IsWholeCampaign)
                sweep.PrintDetails();
            return true;
        });
        if (swept > 1)
            PrintSummary(shares, winners);
        return swept == request.Levels.Count;
    }

    /// <summary>
    /// Stops one step short of a full quarter, so 0 leads to 87.
    /// </summary>
    private static float[] Quarter(float from) => LevelsRequest.Steps(from, from + Upwards - AngleStep, AngleStep);

    private static void PrintSummary(List<(int Level, float Share)> shares, List<(int Level, PlannedKick Kick)> winners)
    {
        Console.WriteLine("\nPercent of kicks that score");
        // Ten levels to a row: 1 to 10 fall in group 0, 11 to 20 in group 1.
        foreach (var group in shares.GroupBy(entry => (entry.Level - 1) / 10))
        {
            string row = string.Concat(group.Select(entry => $"{entry.Share,6:0.0}"));
            float mean = group.Average(entry => entry.Share);
            Console.WriteLine($"{group.First().Level:00}-{group.Last().Level:00} {row}   mean {mean:0.0}");
        }
        // Relies on kicks with equal numbers being equal, so that one kick gathers the levels it
        // wins.
        var levelsByKick = winners.GroupBy(win => win.Kick, win => win.Level);
        foreach (var kick in levelsByKick.OrderByDescending(kick => kick.Count()).Take(KicksListed))
            Console.WriteLine($"{kick.Key} wins {kick.Count()} levels: {string.Join(" ", kick)}");
    }

    private void PrintDetails()
    {
        const int ColumnsToALabel = 5;
        // The strongest kicks are on top. The power and a blank take six characters, which the
        // label line below leaves free; a label stands under every fifth column.
        for (int y = request.Powers.Length - 1; y >= 0; y--)
            Console.WriteLine($"{request.Powers[y],5} {string.Concat(angles.Select((_, x) => wins[x, y] ? '#' : '.'))}");
        var labels = angles.Chunk(ColumnsToALabel).Select(columns => $"{columns[0],-ColumnsToALabel}");
        Console.WriteLine($"      {string.Concat(labels)}");

        // Wins surrounded by other wins are tried first, as they are likeliest to survive a slip.
        // The query runs only when joined below, and stops playing once four have survived or
        // forty were tried.
        var sure = Cells.Where(Wins).OrderByDescending(WinsAround).Take(KicksTried)
            .Select(cell => (PlannedKick[])[.. request.EarlierKicks, KickAt(cell)])
            .Where(kicks => trials.FindLosingSlip(kicks) == null)
            .Take(KicksListed)
            .Select(kicks => $"[{string.Join(", ", kicks.AsEnumerable())}]");
        Console.WriteLine(string.Join("\n", sure.DefaultIfEmpty("No kick here survives a slip of a degree or a percent.")));
    }

    private PlannedKick KickAt((int X, int Y) cell) =>
        new(angles[cell.X], request.Powers[cell.Y], request.Wait ?? (request.EarlierKicks.Count > 0 ? WaitAfterAKick : 0));

    private bool Wins((int X, int Y) cell) => wins[cell.X, cell.Y];

    /// <summary>
    /// Counts the cell itself too: 9 at most inside the grid, 4 in a corner.
    /// </summary>
    private int WinsAround((int X, int Y) cell) =>
        Cells.Count(other => Wins(other) && Math.Abs(other.X - cell.X) <= 1 && Math.Abs(other.Y - cell.Y) <= 1);
}

namespace Pitch.Driver;

/// <summary>Plays one level over and over through the pointer, each time from a fresh load and on the same timetable.</summary>
public sealed class LevelTrials : IDisposable
{
    private const float LongestFlight = 10;

    /// <summary>Seconds that everything must have lain still for; a gate takes one to move.</summary>
    private const float Lull = 1.2f;

    private const float RestSeconds = 10;
    private const float FallingSpeed = 2.5f;
    private const float ToppledDegrees = 8;

    private long loadFrame;

    public LevelTrials(int level, int frameRate = Timetable.Rate) =>
        Game = Play.InLevel(level, SourceTree.ReadLevel(level), new Launch { FrameRate = frameRate });

    public Play Game { get; }

    /// <summary>Takes every target of both boosters out of the level before each trial.</summary>
    public bool ClearsTargets { get; init; }

    /// <summary>Runs after each frame from the first kick on.</summary>
    public Action? Watcher { get; set; }

    public static bool IsGoalToTheLeft => Play.Level.Goal.Node.Position.X < Play.Level.Player.Node.Position.X;

    public bool Wins(params IEnumerable<PlannedKick> kicks)
    {
        Reload();
        if (!new Timetable(Game, loadFrame, Watcher).Kick(kicks))
            throw new InvalidOperationException("The level took too long to start.");
        int stillFrames = 0;
        Game.Reaches(
            () =>
            {
                Watcher?.Invoke();
                stillFrames = Play.Level.listProjectiles.TrueForAll(ball => ball.IsStopped()) ? stillFrames + 1 : 0;
                return Play.Level.IsEndgaming || stillFrames > Lull * Game.FrameRate;
            },
            LongestFlight);
        return Play.Level.IsEndgaming;
    }

    /// <summary>The first slip of a degree or a percent, made in every kick, that loses; null if none does.</summary>
    public string? FindLosingSlip(IReadOnlyList<PlannedKick> kicks)
    {
        foreach (int slip in (int[])[-1, 1])
        {
            if (!Wins(kicks.Select(kick => kick with { Angle = kick.Angle + slip })))
                return $"{slip:+0;-0} degree";
            if (!Wins(kicks.Select(kick => kick with { Power = kick.Power + slip })))
                return $"{slip:+0;-0} % of power";
        }
        return null;
    }

    /// <summary>What happens in the level with nobody kicking; null if nothing does.</summary>
    public string? FindUnrest()
    {
        Load();
        var things = Scenes.FindActive<Body>().Where(body => !body.IsKinematic).Select(body => body.Node)
            .Union(Scenes.FindActive<Destructible>().Select(piece => piece.Node))
            .Select(node => (Node: node, Start: node.Position, Angle: node.Rotation))
            .ToList();
        string? unrest = null;
        Game.Reaches(() => (unrest = things.Select(Trouble).FirstOrDefault(trouble => trouble != null)) != null, RestSeconds);
        return Play.Level.IsEndgaming ? "a goal is scored" : unrest;

        static string? Trouble((Node Node, Vector2 Start, float Angle) thing)
        {
            var body = thing.Node.Find<Body>() is { IsKinematic: false } loose ? loose : null;
            double tilt = Math.Abs(Math.IEEERemainder(thing.Node.Rotation - thing.Angle, 360));
            string? what =
                !thing.Node.IsActive ? "breaks"
                : thing.Node.Find<Enemy>() is { isDead: true } ? "is knocked out"
                : body?.Velocity.Y < -FallingSpeed ? "falls"
                : body != null && tilt > ToppledDegrees ? "topples"
                : null;
            return what == null ? null : $"the {thing.Node.Name} at {thing.Start:0.##} {what}";
        }
    }

    public void Reload()
    {
        Load();
        if (ClearsTargets)
        {
            foreach (var target in Play.Level.ListRemovableObject.Concat<Component>(Play.Level.ListEnemiesInLevel).ToList())
                target.Node.IsOn = false;
        }
        Game.StartLevel();
    }

    public void Dispose() => Game.Dispose();

    private void Load()
    {
        loadFrame = Clock.FrameCount;
        Play.Game.LoadLevel();
        Game.Frames();
    }
}

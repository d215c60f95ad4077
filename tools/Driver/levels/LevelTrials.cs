namespace Pitch.Driver;

/// <summary>Plays one level over and over through the pointer, each time from a fresh load and on the same timetable.</summary>
public sealed class LevelTrials : IDisposable
{
    /// <summary>Seconds from the load in which the picker of flags is dismissed and the first kick is aimed.</summary>
    private const float LeadIn = 1;

    private const float ShortestWait = 0.2f;
    private const float LongestFlight = 10;

    /// <summary>Seconds that everything must have lain still for; a gate takes one to move.</summary>
    private const float Lull = 1.2f;

    /// <summary>Kicks are timed in frames of this rate, which the faster one shares.</summary>
    private const int TimetableRate = 60;

    private const float RestSeconds = 10;
    private const float FallingSpeed = 2.5f;
    private const float ToppledDegrees = 8;

    private readonly int frameRate;
    private long loadFrame;

    public LevelTrials(int level, int frameRate = TimetableRate)
    {
        this.frameRate = frameRate;
        Game = Play.InLevel(level, SourceTree.ReadLevel(level), new Launch { FrameRate = frameRate });
    }

    public Play Game { get; }

    /// <summary>Takes every target of both boosters out of the level before each trial.</summary>
    public bool ClearsTargets { get; init; }

    /// <summary>Runs after each frame from the first kick on.</summary>
    public Action? Watcher { get; set; }

    public static bool IsGoalToTheLeft => Play.Level.Goal.Node.Position.X < Play.Level.Player.Node.Position.X;

    public bool Wins(params IEnumerable<PlannedKick> kicks)
    {
        Reload();
        double due = LeadIn;
        foreach (var (index, kick) in kicks.Index())
        {
            due += index == 0 ? kick.Wait : Math.Max(kick.Wait, ShortestWait);
            PlayUntil(due - ShortestWait);
            Game.Aim(kick.Angle, kick.Power / 100);
            if (!PlayUntil(due, framesEarly: 1))
                throw new InvalidOperationException("The level took too long to start.");
            Game.Release(Pointer.Position);
        }
        int stillFrames = 0;
        Game.Reaches(
            () =>
            {
                Watcher?.Invoke();
                stillFrames = Play.Level.listProjectiles.TrueForAll(ball => ball.IsStopped()) ? stillFrames + 1 : 0;
                return Play.Level.IsEndgaming || stillFrames > Lull * frameRate;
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

    /// <summary>False if that moment has passed.</summary>
    private bool PlayUntil(double secondsFromLoad, int framesEarly = 0)
    {
        long frame = loadFrame + (long)Math.Round(secondsFromLoad * TimetableRate) * frameRate / TimetableRate - framesEarly;
        while (Clock.FrameCount < frame)
        {
            Game.Frames();
            Watcher?.Invoke();
        }
        return Clock.FrameCount == frame;
    }
}

namespace Pitch.Driver;

/// <summary>One kick of a solution.</summary>
/// <param name="Angle">Degrees anticlockwise from the right.</param>
/// <param name="Power">Percent.</param>
/// <param name="Wait">Seconds after the kick before it, or after the level's first second.</param>
public sealed record PlannedKick(float Angle, float Power, float Wait = 0)
{
    /// <remarks>Read with the game's own JSON reader, so that the benchmark's game process loads no other.</remarks>
    public static PlannedKick[] SolutionOf(int level) =>
        [.. JsonValue.Parse(File.ReadAllText(SourceTree.SolutionPath(level))).Items.Select(kick => new PlannedKick(
            kick.GetField("angle").GetSingle(),
            kick.GetField("power").GetSingle(),
            kick.TryGetField("wait", out var wait) ? wait.GetSingle() : 0))];

    public override string ToString() =>
        FormattableString.Invariant($$"""{ "wait": {{Wait}}, "angle": {{Angle}}, "power": {{Power}} }""");
}

namespace Pitch.Driver;

/// <summary>One kick of a solution.</summary>
/// <param name="Angle">Degrees anticlockwise from the right.</param>
/// <param name="Power">Percent.</param>
/// <param name="Wait">Seconds after the kick before it, or after the level's first second.</param>
public sealed record PlannedKick(float Angle, float Power, float Wait = 0)
{
    public static PlannedKick[] SolutionOf(int level)
    {
        using var solution = Json.Parse(File.ReadAllText(SourceTree.SolutionPath(level)));
        return [.. solution.RootElement.EnumerateArray().Select(kick => new PlannedKick(
            kick.GetProperty("angle").GetSingle(),
            kick.GetProperty("power").GetSingle(),
            kick.TryGetProperty("wait", out var wait) ? wait.GetSingle() : 0))];
    }

    public override string ToString() =>
        FormattableString.Invariant($$"""{ "wait": {{Wait}}, "angle": {{Angle}}, "power": {{Power}} }""");
}

using System.Text.Json;

namespace Pitch.Driver;

/// <summary>One kick of a solution.</summary>
/// <param name="Angle">Degrees anticlockwise from the right.</param>
/// <param name="Power">Percent.</param>
/// <param name="Wait">Seconds after the kick before it, or after the level's first second.</param>
public sealed record PlannedKick(float Angle, float Power, float Wait = 0)
{
    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    public static PlannedKick[] SolutionOf(int level) =>
        JsonSerializer.Deserialize<PlannedKick[]>(File.ReadAllText(SourceTree.SolutionPath(level)), Format) ?? [];

    public override string ToString() =>
        FormattableString.Invariant($$"""{ "wait": {{Wait}}, "angle": {{Angle}}, "power": {{Power}} }""");
}

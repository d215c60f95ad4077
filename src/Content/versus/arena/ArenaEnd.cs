namespace Pitch.Content;

/// <summary>Where along the ground one side may stand, and where its goal's mouth may be. A match draws one of each.</summary>
public sealed record ArenaEnd
{
    /// <summary>The last of several is never drawn.</summary>
    public required IReadOnlyList<float> Stands { get; init; }

    public required IReadOnlyList<float> Goals { get; init; }

    internal static ArenaEnd Read(ContentJson fields) => new() { Stands = fields.Floats("stands"), Goals = fields.Floats("goals") };

    internal static Vector2[] OnGround(IEnumerable<float> places) => [.. places.Select(x => new Vector2(x, 0))];

    /// <param name="outward">The sign of x in this side's half.</param>
    internal void Check(string side, int outward)
    {
        if (Stands.Count == 0 || Goals.Count == 0)
            throw new InvalidDataException($"The {side} needs a place to stand and a place for the goal.");
        if (Stands.Concat(Goals).Any(x => x * outward is <= 0 or > ArenaPlan.HalfWidth - MatchGoalTemplate.Depth))
            throw new InvalidDataException($"A place of the {side} is outside that side's half.");
    }
}

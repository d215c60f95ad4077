namespace Pitch.Content;

/// <summary>Where a level's kicker has his feet. His ball lies 0.6 to the side that he aims at.</summary>
public sealed record KickerPlace
{
    public required Vector2 At { get; init; }

    /// <summary>He starts facing left.</summary>
    public bool Flip { get; init; }

    internal static KickerPlace Read(ContentJson fields) => new() { At = fields.Pair("at"), Flip = fields.Flag("flip") };
}

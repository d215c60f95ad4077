namespace Pitch.Content;

/// <summary>Where a level's kicker has his feet. His ball lies 0.6 to the side that he aims at.</summary>
public sealed record KickerPlace
{
    public required float X { get; init; }

    public float Y { get; init; }

    public bool FacesLeft { get; init; }
}

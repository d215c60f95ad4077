namespace Pitch.Content;

/// <summary>Where a level's goal has the foot of its post. Its mouth opens to the left.</summary>
public sealed record GoalPlace
{
    public required float X { get; init; }

    public float Y { get; init; }

    /// <summary>The mouth opens to the right.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Degrees anticlockwise about the foot of the post.</summary>
    public float Angle { get; init; }
}

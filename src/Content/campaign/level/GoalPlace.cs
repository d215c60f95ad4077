namespace Pitch.Content;

/// <summary>Where a level's goal has the foot of its post. Its mouth opens to the left.</summary>
public sealed record GoalPlace
{
    public required Vector2 At { get; init; }

    /// <summary>The mouth opens to the right.</summary>
    public bool Flip { get; init; }

    /// <summary>Degrees anticlockwise about the foot of the post.</summary>
    public float Rotation { get; init; }

    internal static GoalPlace Read(ContentJson fields) =>
        new() { At = fields.Pair("at"), Flip = fields.Flag("flip"), Rotation = fields.Float("rotation", 0) };
}

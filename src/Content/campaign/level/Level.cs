/*
 * Turns a level's JSON text into a checked record that LevelScene can build from. Parse reads the
 * fields through the Read methods of the place and piece types, then FindFault looks for the first
 * broken rule. Kicker, goal, idea and theme have no fallback, while camera and pieces keep their
 * defaults when absent.
 */
namespace Pitch.Content;

/// <summary>A campaign level, as its file in assets/levels describes it.</summary>
public sealed record Level
{
    /// <summary>What the level is about, in a line, for whoever edits it.</summary>
    public required string Idea { get; init; }

    /// <summary>One of <see cref="GameConfig.Themes"/>.</summary>
    public required string Theme { get; init; }

    public CameraPlace Camera { get; set; } = new();

    public required KickerPlace Kicker { get; init; }

    public required GoalPlace Goal { get; init; }

    public IReadOnlyList<Piece> Pieces { get; set; } = [];

    /// <summary>
    /// Pads to two digits: 7 gives levels/07.json, and 123 gives levels/123.json.
    /// </summary>
    public static string FileOf(int number) => $"levels/{number:00}.json";

    /// <exception cref="InvalidDataException">The text is not a sound level.</exception>
    public static Level Parse(string json)
    {
        var level = ContentJson.Parse(json, fields =>
        {
            var level = new Level
            {
                Idea = fields.String("idea"),
                Theme = fields.String("theme"),
                Kicker = fields.Object("kicker", KickerPlace.Read),
                Goal = fields.Object("goal", GoalPlace.Read),
            };
            // The level's own default is passed as the fallback, so it has to exist before these
            // two are read.
            level.Camera = fields.Object("camera", CameraPlace.Read, level.Camera);
            level.Pieces = fields.Objects("pieces", Piece.Read, level.Pieces);
            return level;
        });
        return level.FindFault() is { } fault ? throw new InvalidDataException(fault) : level;
    }

    private string? FindFault()
    {
        if (!GameConfig.Themes.Contains(Theme))
            return $"There is no theme \"{Theme}\".";
        // The ranges are checked before the sight tests, since Field is computed from Distance and
        // Ground.
        if (Camera.Distance is < CameraPlace.Nearest or > CameraPlace.Farthest)
            return $"The camera's distance must be from {CameraPlace.Nearest} to {CameraPlace.Farthest}.";
        if (Camera.Ground is < CameraPlace.LowestGround or > CameraPlace.HighestGround)
            return $"The camera's ground must be from {CameraPlace.LowestGround} to {CameraPlace.HighestGround}.";
        // Field begins at y = 0, so feet below the ground count as out of sight.
        if (!Camera.Field.Contains(Kicker.At))
            return "The kicker is out of sight.";
        return Camera.Field.Contains(Goal.At) ? null : "The goal is out of sight.";
    }
}

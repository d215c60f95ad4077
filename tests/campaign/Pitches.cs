namespace Pitch.Tests;

/// <summary>Levels made for tests.</summary>
internal static class Pitches
{
    /// <summary>Room for any kick to either side.</summary>
    public const string Wide = """
        { "idea": "", "theme": "night", "camera": { "distance": 24 }, "kicker": { "at": [-2, 0] }, "goal": { "at": [6, 0] } }
        """;

    public static string With(string pieces = "", string goal = """ "at": [2.3, 0] """) =>
        $$"""{ "idea": "", "theme": "stadium", "kicker": { "at": [-2.5, 0] }, "goal": { {{goal}} }, "pieces": [{{pieces}}] }""";

    /// <summary>Kicks a ball, and sets it down somewhere with a velocity.</summary>
    public static Projectile Throw(this Play game, Vector2 from, Vector2 velocity)
    {
        game.Kick(90, 0.5f).Frames();
        var ball = Play.Level.listProjectiles[^1];
        ball.Rb.Teleport(from);
        ball.Rb.Velocity = velocity;
        return ball;
    }
}

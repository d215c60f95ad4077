namespace Pitch.Driver;

// Trying out level pieces.
public sealed partial class Play
{
    /// <summary>A level of these pieces between kicker and goal, with the in-level display up.</summary>
    public static Play Among(string pieces, string theme = "stadium") => InLevel(2, $$"""
        { "idea": "", "theme": "{{theme}}", "kicker": { "at": [-3.2, 0] }, "goal": { "at": [2.6, 0] }, "pieces": [{{pieces}}] }
        """).Click(AimPoint);

    /// <summary>Kicks a ball, and at once puts it somewhere else with another velocity.</summary>
    public Projectile Throw(Vector2 from, Vector2 velocity)
    {
        Kick(90, 0.5f).Frames();
        var ball = Level.listProjectiles[^1];
        ball.Rb.Teleport(from);
        ball.Rb.Velocity = velocity;
        return ball;
    }
}

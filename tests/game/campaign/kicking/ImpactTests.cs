/*
 * Throws balls at a wall or at the kicker and checks the sound, the flash and the rebound. HitWall
 * sets up the wall, throws the ball and steps the game until the ball has turned back. The tests
 * then read the clips heard and the effects still active, so they have to look straight after the
 * hit.
 */
namespace Pitch.Tests;

public sealed class ImpactTests
{
    /// <summary>
    /// The speeds lie close to the steps: no flash at 5.9, a small one at 6.1 and 14.9, a big one
    /// at 15.1. SingleOrDefault gives null for no match and throws for two, so a doubled sound or
    /// flash fails as well.
    /// </summary>
    [Theory]
    [InlineData("Platform", 5.9f, "ball_ground", null)]
    [InlineData("Wood", 6.1f, "ball_wood", "Small impact")]
    [InlineData("Goal", 14.9f, "ball_post", "Small impact")]
    [InlineData("Enemy", 15.1f, "ball_body", "Big impact")]
    [InlineData("Float", 2, "ball_bouncy", null)]
    [InlineData("Projectile", 8, "ball_ball", "Small impact")]
    [InlineData("Bounce", 3, "ball_bouncy", null)]
    [InlineData("", 20, null, "Big impact")]
    public void AnImpactSoundsByItsSurfaceAndFlashesByItsSpeed(string tag, float speed, string? sound, string? effect)
    {
        using var game = Play.InLevel(1);
        HitWall(game, tag, new Vector2(speed, 0));
        var effects = Scenes.FindActive<AutoDestructorFX>().Select(playing => playing.Node.Name);
        Assert.Equal(sound, game.Audio.Heard.SingleOrDefault(clip => clip.StartsWith("ball_")));
        Assert.Equal(effect, effects.SingleOrDefault(name => name.EndsWith("impact")));
    }

    /// <summary>
    /// The rebound has a speed of 20 whatever came in: (0.8, 0.6) mirrored in x and multiplied by
    /// 20 is (-16, 12).
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    public void ABouncySurfaceMirrorsABallAtOneSpeed(float speed)
    {
        using var game = Play.InLevel(1);
        Vector2 rebound = HitWall(game, "Bounce", new Vector2(0.8f, 0.6f) * speed);
        Assert.InRange(Vector2.Distance(new Vector2(-16, 12), rebound), 0, 0.01f);
    }

    [Fact]
    public void ABallThatHitsItsOwnKickerNeitherSoundsNorFlashes()
    {
        using var game = Play.InLevel(1);
        var ball = game.Throw(Play.Level.Player.Node.Position + new Vector2(1.5f, 0.9f), new Vector2(-12, 0)).Rb;
        ball.GravityScale = 0;
        // The drop from a speed of 12 to under 6 shows that the ball did strike him; without it
        // the silence would prove nothing.
        game.Until(() => ball.Velocity.X > -6, seconds: 1);
        Assert.DoesNotContain(game.Audio.Heard, clip => clip.StartsWith("ball_"));
        Assert.DoesNotContain(Scenes.FindActive<AutoDestructorFX>(), effect => effect.Node.Name.EndsWith("impact"));
    }

    private static Vector2 HitWall(Play game, string tag, Vector2 velocity)
    {
        // The wall's near face is at x = 0.5, just ahead of the ball's start at 0, and gravity is
        // switched off so that the ball arrives at the speed given.
        var wall = new Node("Wall") { Tag = tag, LocalPosition = new(1, 5) };
        wall.Add(new BoxCollider { Size = new(1, 6) }).Node.MoveToScene(Scenes.Main);
        var ball = game.Throw(new Vector2(0, 5), velocity).Rb;
        ball.GravityScale = 0;
        game.Until(() => ball.Velocity.X < 0, seconds: 1);
        return ball.Velocity;
    }
}

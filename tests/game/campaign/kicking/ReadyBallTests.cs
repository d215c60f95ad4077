/*
 * Rolls a spent ball back to the kicker's feet and checks that it comes to rest beside the ball
 * waiting there, whichever way he faces and whether he started so or was turned.
 */
namespace Pitch.Tests;

public sealed class ReadyBallTests
{
    /// <summary>A spent ball rolled back along the ground to the kicker's feet, from his front.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABallThatRollsBackStopsAgainstTheReadyBallNotOnIt(bool startsFacingLeft, bool turnsRound)
    {
        using var game = Play.InLevel(2, $$"""
            { "idea": "", "theme": "stadium", "kicker": { "at": [0, 0], "flip": {{(startsFacingLeft ? "true" : "false")}} },
              "goal": { "at": [-3.5, 0], "flip": true } }
            """);
        var kicker = Play.Level.Player;
        var ball = game.Throw(new Vector2(0, 5), Vector2.Zero);
        // He ends up facing left if he starts so and is not turned, or starts facing right and is.
        bool facesRight = startsFacingLeft == turnsRound;
        if (kicker.isFacingRight != facesRight)
            kicker.Flip();
        var spot = kicker.Baller.StartPos.Position;
        float ahead = facesRight ? 1 : -1;
        ball.Rb.Teleport(new Vector2(spot.X + ahead * 2.4f, 0.3f));
        ball.Rb.Velocity = new Vector2(-ahead * 3, 0.5f);
        game.Wait(4).Until(ball.IsStopped, "the ball to stop");
        // Balls that just touch have centres two radii apart, so a smaller distance, bar 0.02 of
        // give, means that they overlap.
        Assert.InRange(Vector2.Distance(ball.Rb.Position, spot), Kicking.BallRadius * 2 - 0.02f, 0.6f);
    }
}

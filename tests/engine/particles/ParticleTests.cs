/*
 * Checks particle effects and trails in a running level by counting the quads of the whole
 * picture. Each count also holds the level itself, so the tests compare it with one taken before
 * the effect or the move.
 */
namespace Pitch.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void AnEffectGoesBackToThePoolAndPlaysAfresh()
    {
        using var game = Play.InLevel(1);
        int quiet = QuadCount();
        var first = SimplePool.Spawn(Effects.Explosion);
        game.Frames(2);
        int burst = QuadCount() - quiet;
        Assert.True(burst > 30);

        game.Until(() => !first.IsOn, seconds: 2);
        // The pool must hand out the same node again, and its second burst must be about as large
        // as the first.
        Assert.Same(first, SimplePool.Spawn(Effects.Explosion));
        game.Frames(2);
        Assert.InRange(QuadCount() - quiet, burst - 5, burst + 5);
    }

    [Fact]
    public void EffectsLeaveTheGamesDiceAlone()
    {
        Assert.Equal(RollAfter(effects: 0), RollAfter(effects: 3));

        static int RollAfter(int effects)
        {
            // Each roll comes from a level started anew and run equally long, so the two differ if
            // effects draw from Dice.Game.
            using var game = Play.InLevel(1);
            for (int i = 0; i < effects; i++)
                SimplePool.Spawn(Effects.ConfettiBlast);
            game.Wait(1);
            return Dice.Game.Range(0, int.MaxValue);
        }
    }

    [Fact]
    public void ATrailFollowsAFlightButNotAJump()
    {
        using var game = Play.InLevel(1);
        var ball = new Node("Ball") { LocalPosition = new(-3, 5) };
        Trails.AddTo(ball)[(int)TypeTrail.STAR].IsOn = true;
        ball.MoveToScene(Scenes.Main);
        game.Frames();
        // A move of 3 units within a frame counts as a jump and leaves no trail, while a move of 1
        // does.
        Assert.Equal(0, QuadsAfterMoving(3));
        Assert.True(QuadsAfterMoving(1) > 4);

        int QuadsAfterMoving(float distance)
        {
            int before = QuadCount();
            ball.Position += new Vector2(distance, 0);
            game.Frames();
            return QuadCount() - before;
        }
    }

    private static int QuadCount()
    {
        var picture = new DrawList();
        picture.Capture();
        return picture.QuadCount;
    }
}

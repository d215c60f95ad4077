/*
 * Plays the campaign's pieces one or a few at a time and checks how they answer to balls and to
 * each other. Most tests build a small level from JSON with Play.Among, send balls through Roll
 * and then read bodies, switches or the sounds heard. Roll takes away gravity, so a ball's path
 * follows from its speed and time until it hits something; tests that need a falling ball use
 * Throw alone. Balls stay in the level after a roll, so a test switches one off where it would get
 * in the way of the next.
 */
namespace Pitch.Tests;

public sealed class PieceTests
{
    /// <summary>
    /// The two speeds lie on either side of the hit that fells a mob, somewhere from 2.9 to 3.01.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.01f, true)]
    public void AMobFallsOnlyToAHardHitAndThenLetsBallsPass(float speed, bool falls)
    {
        using var game = Play.Among("""{ "piece": "mob", "at": [0, 0] }""");
        var mob = Play.Level.enemies.Single();
        Roll(game, new(-0.7f, 0.5f), new(speed, 0), 0.3f).Node.IsOn = false;
        Assert.Equal((falls, falls), (mob.isDead, Play.Level.enemies.Count == 0));

        // An unhindered ball gets from -1 to 2 in this time, 2.5 times 1.2 being 3, so ending
        // beyond 1.5 means that it went through the mob's place.
        Assert.Equal(falls, Roll(game, new(-1, 0.4f), new(2.5f, 0), 1.2f).Position.X > 1.5f);
    }

    [Fact]
    public void TwoMobsThatMeetHardBothFall()
    {
        using var game = Play.Among("""{ "piece": "mob", "at": [-0.5, 0] }, { "piece": "mob", "at": [0.5, 0] }""");
        Play.Level.enemies[0].Node.Get<Body>().Velocity = new Vector2(5, 0);
        game.Wait(0.5f);
        Assert.Empty(Play.Level.enemies);
    }

    [Fact]
    public void ABouncyPlatformSquashesAtEveryHit()
    {
        using var game = Play.Among("""{ "piece": "bouncy", "at": [0, 2] }""");
        var visual = Scenes.FindAll<BouncyPlatform>().Single().visual.Node;
        Vector2 rest = visual.LocalScale;
        for (int hit = 0; hit < 2; hit++)
        {
            // Without gravity the ball does not fall back after its bounce, so the platform takes
            // one hit per round.
            game.Throw(new(0, 3), new(0, -5)).Rb.GravityScale = 0;
            float least = rest.X;
            // The squash is brief, so the smallest width is gathered frame by frame. After 45
            // frames the platform must be back at its exact rest scale, or a second hit would
            // start from a wrong size.
            for (int frame = 0; frame < 45; frame++)
            {
                game.Frames();
                least = Math.Min(least, visual.LocalScale.X);
            }
            Play.Level.listProjectiles[^1].Node.IsOn = false;
            Assert.Equal(rest.X * 0.9f, least, 0.01);
            Assert.Equal(rest, visual.LocalScale);
        }
    }

    [Fact]
    public void AKeyOpensItsOwnDoorForABallOnly()
    {
        // The crate starts just above the key, and the second of waiting lets it fall past. The
        // doors checked next must still be shut, since a crate opens nothing.
        using var game = Play.Among("""
            { "piece": "key", "at": [0, 3], "color": "red" }, { "piece": "crate", "at": [0, 4] },
            { "piece": "door", "at": [1, 1.2], "color": "red" }, { "piece": "door", "at": [2, 1.2] }
            """).Wait(1);
        var doors = Scenes.FindAll<CampaignDoor>();
        Assert.All(doors, door => Assert.True(door.IsActive));

        // The second ball flies the same path, but the key is to be heard once, so it must be
        // spent after the first.
        for (int ball = 0; ball < 2; ball++)
            Roll(game, new(-1, 3), new(5, 0), 0.3f).Node.IsOn = false;
        Assert.Equal([false, true], doors.Select(door => door.IsActive));
        Assert.Single(game.Audio.Heard, "key");
    }

    [Fact]
    public void ASwitchTakesNoHitWhileItsGateMovesAndClosesItOnTheNext()
    {
        using var game = Play.Among("""
            { "piece": "switch", "at": [-1, 0] }, { "piece": "gate", "at": [1, 1.2], "slide": [0, 2] }
            """);
        var gate = Scenes.FindAll<CampaignDoor>().Single().Node;
        // The second ball comes while the gate is still on its way and must not turn it back. The
        // gate therefore ends at 1.2 + 2 = 3.2, and the third ball, sent once it rests, brings it
        // back to 1.2.
        Roll(game, new(-1, 1), new(0, -4), 0.3f);
        Roll(game, new(-1, 0.8f), new(0, -2), 1.5f);
        Assert.Equal(3.2f, gate.Position.Y, 0.001);

        Roll(game, new(-1, 0.8f), new(1, -4), 1.3f);
        Assert.Equal(1.2f, gate.Position.Y, 0.001);
    }

    [Theory]
    [InlineData("teleporter", 1)]
    [InlineData("portals", 5)]
    public void AWarpMovesABallOnceAndKeepsItsVelocity(string kind, float heightAfterEnteringTheFarEnd)
    {
        using var game = Play.Among($$"""{ "piece": "{{kind}}", "at": [-1, 5], "to": [0, 1] }""");
        // The ball reaches the near end at x = -1 after about 0.4 seconds and spends the rest
        // moving on from the far end at height 1.
        var ball = Roll(game, new(-1.8f, 5), new(2, 0), 0.8f);
        Assert.Equal((new Vector2(2, 0), 1), (ball.Velocity, ball.Position.Y));

        // Sends the ball back into the far end. The teleporter works one way and leaves it at
        // height 1, while the portals return it to height 5.
        ball.Velocity = new Vector2(-2, 0);
        game.Wait(0.9f);
        Assert.Equal(heightAfterEnteringTheFarEnd, ball.Position.Y);
    }

    [Theory]
    [InlineData("""{ "piece": "block", "at": [0, 4], "size": [0.5, 1], "drops": true, "move": { "path": [[0.1, 0]] } }""")]
    [InlineData("""{ "piece": "balloon", "at": [0, 5], "load": { "piece": "crate", "at": [0, -2.2] } }""")]
    [InlineData("""{ "piece": "balloon", "at": [0, 4.2], "load": { "piece": "ledge", "at": [0, -2], "size": [2, 0.4] } }""")]
    public void WhatHangsStaysUpUntilABallComes(string piece)
    {
        using var game = Play.Among(piece);
        // The tag picks out the load, since a balloon may have a body too.
        var load = Scenes.FindAll<Body>().Single(body => body.Node.Tag is Tags.Wood or Tags.Ground);
        float height = load.Position.Y;
        // Ten seconds show up a slow drift that a short wait would miss.
        game.Wait(10);
        Assert.Equal(height, load.Position.Y, 0.02);

        Roll(game, new(-1, 4), new(4, 0), 2);
        Assert.True(load.Position.Y < 0.6f);
    }

    [Theory]
    [InlineData("rock", 6.9f, false, "rock_break")]
    [InlineData("rock", 7.1f, true, "rock_break")]
    [InlineData("timber", 4.1f, true, "wood_break")]
    public void ABreakablePieceSoundsOnceAndLetsAHardHitThrough(string kind, float speed, bool breaks, string sound)
    {
        using var game = Play.Among($$"""{ "piece": "{{kind}}", "at": [0, 3], "size": [0.5, 1] }""");
        var piece = Scenes.FindAll<Destructible>().Single().Node;
        // Switching the piece off and on before the hit must not make it sound twice when it is
        // struck.
        piece.IsOn = false;
        piece.IsOn = true;
        var ball = Roll(game, new(-1, 3), new(speed, 0), 0.3f);

        // A ball that still moves right went through the broken piece; one that hit a whole piece
        // has stopped or bounced back.
        Assert.Equal((breaks, breaks), (!piece.IsOn, ball.Velocity.X > 0));
        Assert.Single(game.Audio.Heard, clip => clip.StartsWith(sound, StringComparison.Ordinal));
    }

    [Fact]
    public void ABreakablePieceSwitchedOffAndOnSoundsOnceAHit()
    {
        using var game = Play.Among("""{ "piece": "timber", "at": [0, 3], "size": [0.5, 1] }""");
        var piece = Scenes.FindAll<Destructible>().Single().Node;
        for (int time = 0; time < 2; time++)
            (piece.IsOn, piece.IsOn) = (false, true);
        // At speed 2 the timber holds, so three balls give three hits. Each ball is switched off
        // before the next is sent.
        for (int hit = 0; hit < 3; hit++)
            Roll(game, new(-1, 3), new(2, 0), 0.5f).Node.IsOn = false;

        Assert.Equal(3, game.Audio.Heard.Count(clip => clip.StartsWith("wood_break", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(false, 0.15f, 0)]
    [InlineData(true, 2, 0)]
    public void ABreakablePieceSoundsOnlyInPlayAndOnlyToAFirmTouch(bool afterAGoal, float speed, int sounds)
    {
        using var game = Play.Among("""{ "piece": "rock", "at": [0, 3], "size": [0.5, 1] }""");
        // The ball is put beside the rock at rest, so that it is already there when the goal
        // changes the game's state, and is set moving afterwards.
        var ball = game.Throw(new(-0.6f, 3), Vector2.Zero).Rb;
        ball.GravityScale = 0;
        if (afterAGoal)
        {
            game.Throw(new Vector2(2, 1), new Vector2(12, 0));
            game.Until(() => Play.Game.GameStateController.CurrentGameState != GameState.IN_GAME);
        }

        ball.Velocity = new Vector2(speed, 0);
        game.Wait(1);
        Assert.Equal(sounds, game.Audio.Heard.Count(clip => clip == "rock_break"));
    }

    [Fact]
    public void AnExplosionSpreadsThroughBarrelsAndNoFarther()
    {
        using var game = Play.Among("""
            { "piece": "barrel", "at": [-1.5, 2.5] }, { "piece": "barrel", "at": [0, 2.5] },
            { "piece": "mob", "at": [0.5, 0] }, { "piece": "rock", "at": [2.2, 3], "size": [0.5, 1] }
            """);
        // The ball sets off the left barrel, that one the barrel 1.5 away, and that one the mob
        // beside it. The rock, 2.2 to the right of the second barrel, must outlast it, and so must
        // the ball.
        var ball = Roll(game, new(-1.5f, 3.5f), new(0, -2), 0.4f);

        Assert.Empty(Play.Level.enemies);
        Assert.Equal([nameof(RockPiece), ball.Node.Name], Scenes.FindActive<Destructible>().Select(left => left.Node.Name));
    }

    [Fact]
    public void SpikesFellAMobAndPopBallsWhichThenCountAsStopped()
    {
        using var game = Play.Among("""{ "piece": "spikes", "at": [0, 0], "width": 3 }, { "piece": "mob", "at": [1, 0.35] }""");
        for (int ball = 0; ball < 3; ball++)
            Assert.False(Roll(game, new(-1, 1), new(0, -4), 0.3f).Node.IsOn);

        Assert.Empty(Play.Level.enemies);
        // The popped balls never come to rest, so Retry shows within a second only if a popped
        // ball counts as stopped.
        game.Until(() => game.CanPress("Retry"), seconds: 1);
    }

    [Fact]
    public void ABallDigsUntilItIsSpentAndTheNextGoesOnFromThere()
    {
        using var game = Play.Among("""{ "piece": "sand", "at": [0.5, 2], "size": [3, 4] }""");
        // The sand reaches from -1 to 2 across and from 0 to 4 up. The ball enters from the left
        // and must come to rest inside it.
        var first = game.Throw(new(-1.6f, 3.7f), new(8, 0)).Rb;
        game.Wait(4);
        Assert.InRange(first.Position.X, -0.5f, 1.2f);
        Assert.InRange(first.Position.Y, 2.5f, 3.75f);
        Assert.InRange(first.Velocity.Length(), 0, 0.1f);

        first.Node.IsOn = false;
        // The second ball comes out beyond the right edge at 2 because the first has dug part of
        // the way. The first is switched off so that it does not block the tunnel.
        Assert.True(Roll(game, new(-1.6f, 3.7f), new(10, 0), 0.6f).Position.X > 2);
    }

    [Fact]
    public void AHoleThatReachesPastTheEdgeIsCutUpToIt()
    {
        using var game = Play.Among("""{ "piece": "sand", "at": [0, 2], "size": [1, 1] }""");
        var sand = Scenes.FindAll<TextureController>().Single().Node;
        var pixels = (PixelTexture)sand.Get<SpriteView>().Sprite!.Page;
        // Row 0 is the bottom of the picture, so the last row at column 0 is the sand's upper left
        // corner, where the ball strikes. The opposite corner must stay whole.
        var (corner, farCorner) = ((0, pixels.Height - 1), (pixels.Width - 1, 0));
        Assert.Equal((255, 255, true), (Alpha(corner), Alpha(farCorner), OutlineHasCorner()));

        // In 0.1 seconds the ball moves from (-0.9, 2.9) to about (-0.4, 2.4), across the corner
        // at (-0.5, 2.5).
        Roll(game, new(-0.9f, 2.9f), new(5, -5), 0.1f);
        Assert.Equal((0, 255, false), (Alpha(corner), Alpha(farCorner), OutlineHasCorner()));

        int Alpha((int X, int Y) pixel) => pixels.GetPixel(pixel.X, pixel.Y).A;
        // The outline is in the sand's own space, where the same corner is (-0.5, 0.5). Picture
        // and collider must lose it together.
        bool OutlineHasCorner() => sand.Get<OutlineCollider>().Loops.Any(loop =>
            loop.Any(point => Vector2.Distance(point, new Vector2(-0.5f, 0.5f)) < 0.05f));
    }

    [Fact]
    public void ALooseThingLeavesAPadAtOneSpeed()
    {
        using var game = Play.Among("""{ "piece": "pad", "at": [0, 0.22] }, { "piece": "crate", "at": [0, 6] }""");
        var crate = Scenes.FindAll<BounceController>().Single().Node.Get<Body>();
        // Waits for the fall first, then for the turn upwards, so the speed is read just after the
        // bounce, before gravity wears it down.
        game.Until(() => crate.Velocity.Y < 0).Until(() => crate.Velocity.Y > 0);
        Assert.Equal(5, crate.Velocity.Y, 0.01);
    }

    [Theory]
    [InlineData("""{ "piece": "wheel", "at": [0, 4], "speed": 40 }""", 1.8f, 4.6f)]
    [InlineData("""{ "piece": "spinner", "at": [0, 3], "speed": 120 }""", 0.8f, 4.2f)]
    [InlineData("""{ "piece": "ledge", "at": [0, 3], "size": [3, 0.4], "move": { "path": [[1, 2]], "phase": 0.1 } }""", 0, 4)]
    public void MovingPiecesCarryAndPushABallAlikeAtBothFrameRates(string piece, float x, float y)
    {
        // Each call to End plays a whole game of its own. The check on height below rules out two
        // balls that agree because both fell to the ground.
        Assert.InRange(Vector2.Distance(End(60), End(120)), 0, 0.03f);
        Assert.True(End(60).Y > 1);

        Vector2 End(int frameRate)
        {
            using var game = Play.InLevel(1, Pitches.With(piece), new Launch { FrameRate = frameRate });
            Play.Game.LoadLevel();
            game.Wait(0.1f);
            var ball = Kicking.BuildBall().Body;
            ball.Node.Position = new Vector2(x, y);
            // The ball is built by hand rather than thrown, so it has to be moved into the level's
            // scene to be with the pieces there.
            ball.Node.MoveToScene(Play.Level.Node.Scene!);
            game.Wait(1);
            return ball.Position;
        }
    }

    [Fact]
    public void APetWalksUpToItsTargetAndStops()
    {
        using var game = Play.Among("");
        var pet = Pet.Spawn(Catalogue.Looks, petId: -1);
        game.Wait(0.5f);
        pet.target = new Vector3(1.5f, 0, 0);
        // The pet moves by the calls made here, one per frame, and must stop 0.3 to 0.6 short of
        // its target at 1.5.
        for (int frame = 0; frame < 60; frame++)
            game.Do(_ => pet.MoveToTarget()).Frames();
        Assert.InRange(pet.Node.Position.X, 0.9f, 1.2f);
    }

    /// <summary>Sends a weightless ball in a straight line for some seconds.</summary>
    private static Body Roll(Play game, Vector2 from, Vector2 velocity, float seconds)
    {
        // Gravity is taken away before any time passes, so the whole path is straight.
        var ball = game.Throw(from, velocity).Rb;
        ball.GravityScale = 0;
        game.Wait(seconds);
        return ball;
    }
}

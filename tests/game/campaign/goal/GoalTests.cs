/*
 * Checks when a ball counts as a goal and what follows from one. Balls are kicked, or thrown from
 * places worked out in the goal's own space, so that the same shot fits a mirrored or tilted goal.
 * Play.Level.IsEndgaming marks the moment of scoring, and the celebration and win screen are timed
 * from there on Clock.Time.
 */
namespace Pitch.Tests;

public sealed class GoalTests
{
    [Fact]
    public void OnLevelOneEveryFirmLowKickScores()
    {
        var misses = from degrees in (int[])[10, 15, 20, 25, 30]
                     from power in (float[])[0.75f, 0.85f, 1]
                     where !Scores(degrees, power)
                     select (degrees, power);
        // The query is lazy, so the fifteen kicks are played here, each in its own game, and a
        // failure lists the angles and powers that missed.
        Assert.Empty(misses);

        static bool Scores(float degrees, float power)
        {
            using var game = Play.InLevel(1);
            return game.Kick(degrees, power).Scores();
        }
    }

    // Places and velocities are in the goal's own space: the line is at x = 0 and the net towards +x.
    [Theory]
    [InlineData("a shot", -1, 1, 25, 0, true)]
    [InlineData("a shot under the bar", -0.6f, 1.85f, 25, 0, true)]
    [InlineData("a ball that dies on the line", 0.05f, 0.27f, 0, 0, true)]
    [InlineData("on to the roof", 0.45f, 2.9f, 0, -25, false)]
    [InlineData("into the back", 1.7f, 1, -25, 0, false)]
    [InlineData("across the mouth", -0.4f, 2.8f, 0, -25, false)]
    public void ABallInTheNetScoresAndOneOutsideDoesNot(string what, float x, float y, float speedX, float speedY, bool scores)
    {
        string[] goals = [""" "at": [0.5, 0] """, """ "at": [1, 3], "flip": true """, """ "at": [1, 4], "rotation": -12 """];
        foreach (string goal in goals)
        {
            using var game = Play.InLevel(1, Pitches.With(goal: goal));
            var space = Play.Level.Goal.Node.WorldMatrix;
            // Transform moves and turns the place, while TransformNormal leaves out the goal's
            // position, which must not be added to a velocity.
            game.Throw(Vector2.Transform(new Vector2(x, y), space), Vector2.TransformNormal(new Vector2(speedX, speedY), space));
            // A miss is watched for only 0.15 s, in which a ball at 25 units a second covers at
            // most 3.75 units, so just its first pass is judged.
            Assert.True(scores == game.Scores(seconds: scores ? 2 : 0.15f), $"{what}, with the goal at {goal}");
            AssertReadsRightWayUp(Play.Level.Goal.GoalFlag);
        }
    }

    [Fact]
    public void ABallHeldOnTheLineStopsAndScoresOnlyOnceItIsFreed()
    {
        // The goal line is at x = 2.3 by default. The block's near face is at 2.9 - 0.2 = 2.7,
        // which holds a ball placed at 2.35 before it is fully in.
        const string Plug = """{ "piece": "block", "at": [2.9, 0.4], "size": [0.4, 0.8], "dynamite": true }""";
        using var game = Play.InLevel(1, Pitches.With(Plug));
        var ball = game.Throw(new Vector2(2.35f, 0.27f), Vector2.Zero);
        game.Wait(3);
        Assert.True(ball.IsStopped());
        Assert.False(Play.Level.IsEndgaming);
        Play.Level.ListRemovableObject.Single().Node.IsOn = false;
        Assert.True(game.Scores());
    }

    [Fact]
    public void OnlyAKickedBallScores()
    {
        using var game = Play.InLevel(1);
        var stray = new Node("Stray") { LocalPosition = new(1.5f, 1) };
        stray.Add(new CircleCollider { Radius = 0.2f });
        stray.Add(new Body { Velocity = new(8, 0) });
        stray.MoveToScene(Scenes.Main);
        // The stray covers the 1.6 units in about 0.2 s, and three more frames leave time for a
        // wrong goal to be noticed.
        game.Until(() => stray.Position.X > 3.1f, seconds: 1).Frames(3);
        Assert.False(Play.Level.IsEndgaming);
    }

    [Fact]
    public void APauseHoldsTheCelebrationAndASecondBallThroughTheNetChangesNothing()
    {
        // The missed ball is kept so that it can be sent through the net later as the second one.
        using var game = Play.InLevel(2, Pitches.With()).Miss();
        var (goal, first) = (Play.Level.Goal, Play.Level.listProjectiles[0]);
        int celebrations = 0;
        goal.Scored += () => celebrations++;
        game.Throw(Vector2.Transform(new Vector2(-1, 1), goal.Node.WorldMatrix), new Vector2(25, 0));
        game.Until(() => Play.Level.IsEndgaming);
        double scoredAt = Clock.Time;

        Clock.TimeScale = 0;
        // Five seconds would outlast the whole celebration if any of it ignored the time scale.
        game.Wait(5);
        Assert.False(game.Ui.PopupGoal.IsOn || game.Shows<UiWin>());
        Clock.TimeScale = 1;
        first.Rb.Teleport(Vector2.Transform(new Vector2(-1, 1), goal.Node.WorldMatrix));
        first.Rb.Velocity = new Vector2(25, 0);

        game.Until<UiWin>();
        // The five paused seconds are not in this figure, since Clock.Time stands still at a time
        // scale of 0.
        Assert.Equal(3.35, Clock.Time - scoredAt, 0.08);
        Assert.Equal(1, celebrations);
    }

    [Fact]
    public void AGoalClearsTheScreensCelebratesAndWinsOnce()
    {
        using var game = Play.InLevel(2, Pitches.With()).Kick(30, 1).Kick(20, 1);
        game.Ui.UiForceAdSaving.Show(true, true);
        game.Until(() => Play.Level.IsEndgaming);
        double scoredAt = Clock.Time;
        Assert.False(game.Shows<UiForceAdSaving>() || game.Shows<UiSingleInGame>());

        // Two of three balls were spent before the goal. This kick comes after it and must not
        // spend the third.
        game.Kick(45, 1).Until(() => game.Ui.PopupGoal.IsOn);
        Assert.Equal(1.1, Clock.Time - scoredAt, 0.04);
        Assert.Equal(1, Play.Level.Player.ammo);

        game.Until<UiWin>();
        Assert.Equal(3.35, Clock.Time - scoredAt, 0.08);
        game.Wait(4);
        Assert.False(game.Ui.PopupGoal.IsOn);
        // The extra wait gives a second win time to show itself, which would move the level past
        // 3.
        Assert.Equal((3, 25), (Play.Game.CurrentLevel, PlayerDataManager.GetProgressEndgameReward()));
    }

    /// <summary>Neither tilted nor mirrored in the world, whatever the goal beneath it is.</summary>
    internal static void AssertReadsRightWayUp(GoalFlag flag)
    {
        var world = flag.flagObject.WorldMatrix;
        // These four values hold turn, scale and mirroring without position. A tilt of 12 degrees
        // would make the first 0.978 and mirroring would make it -1, while rounding hides float
        // error.
        float[] axes = [.. new[] { world.M11, world.M12, world.M21, world.M22 }.Select(value => MathF.Round(value, 3))];
        Assert.Equal([1, 0, 0, 1], axes);
        Assert.All([flag.flagRenderer, flag.bgRenderer, flag.outlineBlocker], layer => Assert.False(layer.Node.IsMirrored));
    }
}

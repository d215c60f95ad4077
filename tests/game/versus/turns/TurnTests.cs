/*
 * Steers versus matches by drag, clock and placed ball, and checks which turn follows and what the
 * score says. A kick leads from PLAYER to WAIT while the ball is out, then through EMPTY to ENEMY,
 * and the same way back. RecordTurns listens to these changes, and HoldBallOnTheLine makes a ball
 * that touches the goal without scoring. Play.Match and Turns belong to the running match, so a
 * test starts its game before it uses either.
 */
using static Kestrel.ZorbinVudeze.Pvp_TurnManager;

namespace Pitch.Tests;

/// <summary>Turns, clocks and goals.</summary>
public sealed class TurnTests
{
    private static Pvp_TurnManager Turns => Play.Match.TurnManager;

    [Fact]
    public void A_drag_kicks_along_its_dots_and_a_tap_kicks_nothing()
    {
        // A power of 0.04 counts as a tap: the turn stays and no ball appears.
        using var game = Play.InMatch().Kick(40, 0.04f).Wait(0.2f);
        Assert.True(game.IsPlayersTurn && game.Ball == null);

        game.Aim(130, 0.505f);
        // 0.505 reads as 50%, not 51%. IsPlayersTurn is false during a drag, so elsewhere a true
        // value also means that no drag is held.
        Assert.True(game.ShowsText("50%") && !game.IsPlayersTurn);
        // The dot's place is taken before the release, while the aiming line is still drawn for
        // this drag.
        Vector2 dot = Play.Match.player.lineRenderer.Dots[3].Position;
        var ball = game.Release(Pointer.Position).Ball!;
        Assert.True(game.Reaches(() => Vector2.Distance(ball.Node.Position, dot) < 0.15f, seconds: 0.3f));
        Assert.True(ball.Node.Position.X < Play.Match.player.Node.Position.X);
    }

    [Fact]
    public void A_tap_after_a_drag_that_was_let_go_over_a_button_does_not_waste_the_turn()
    {
        using var game = Play.InMatch();
        game.Drag(Play.AimPoint, game.Ui.UiPvpIngame.BtnSetting.Node.Position).Click(Play.AimPoint);
        Assert.True(game.IsPlayersTurn && game.Ball == null);
    }

    [Fact]
    public void A_drag_that_the_window_loses_kicks_nothing_and_leaves_the_turn_to_the_player()
    {
        using var game = Play.InMatch().Aim(130, 0.95f);
        // The pointer is let go while the window is away, so the drag must end without a kick.
        game.Minimise(TimeSpan.FromSeconds(3), () => Input.ReleasePointer(Pointer.Position));
        // The result is ignored: this only gives an ad time to appear, so that SkipAds can clear
        // it.
        game.Reaches(() => game.Ad != null, seconds: 1);
        game.SkipAds().Frames(2);
        Assert.True(game.IsPlayersTurn && game.Ball == null);
        Assert.False(game.Ui.UiPlayerInfo.IsShow || Play.Match.player.lineRenderer.Dots.Any(dot => dot.IsOn));
        Assert.False(Play.Game.FeelManager.arrFeedbacks[0].IsPlaying);

        // The second way to lose a drag is for the pointer itself to be taken; the release that
        // follows must then do nothing.
        game.Aim(130, 0.5f);
        Input.LosePointer();
        game.Frames().Release(Pointer.Position).Frames(2);
        Assert.True(game.IsPlayersTurn && game.Ball == null);
        // A fresh drag has to kick, which shows that the lost ones left the input working.
        Assert.NotNull(game.Kick(130, 0.5f).Ball);
    }

    /// <summary>
    /// Before one second nothing is spent. After it, a ball at rest is, and so is one creeping back
    /// to its kicker: -0.4 for the player, 0.4 for the enemy. Creeping forward at 0.4, or coming
    /// back at 0.6, it plays on even at 9 s. At 10 s even a speed of 15 no longer helps.
    /// </summary>
    [Theory]
    [InlineData(TypeTurn.PLAYER, 0, 0.9f, false)]
    [InlineData(TypeTurn.PLAYER, 0, 1, true)]
    [InlineData(TypeTurn.PLAYER, -0.4f, 1, true)]
    [InlineData(TypeTurn.PLAYER, 0.4f, 9, false)]
    [InlineData(TypeTurn.ENEMY, 0.4f, 1, true)]
    [InlineData(TypeTurn.ENEMY, 0.6f, 9, false)]
    [InlineData(TypeTurn.ENEMY, -15, 10, true)]
    public void A_ball_is_spent_at_rest_creeping_back_or_in_time(TypeTurn kicker, float speed, float time, bool isSpent) =>
        Assert.Equal(isSpent, Pvp_IngameState.CheckIfEndWaitTurn(kicker, new Vector2(speed, 0), time));

    /// <summary>
    /// The weak, steep kick comes to rest; the full one at 45 degrees leaves the field.
    /// </summary>
    [Theory]
    [InlineData(80, 0.1f)]
    [InlineData(45, 1)]
    public void A_ball_that_stops_or_flies_out_gives_the_opponent_one_kick(float degrees, float power)
    {
        using var game = Play.InMatch();
        var turns = RecordTurns();
        game.Kick(degrees, power).UntilTurn();
        Assert.Equal([TypeTurn.WAIT, TypeTurn.EMPTY, TypeTurn.ENEMY, TypeTurn.WAIT, TypeTurn.EMPTY, TypeTurn.PLAYER], turns);
        Assert.Null(game.Ball);
    }

    [Fact]
    public void An_own_goal_counts_for_the_opponent_and_stops_the_clock_for_the_celebration()
    {
        using var game = Play.InMatch().PutBallIn(Play.Match.playerGoal);
        float clock = Turns.ElapsedTime;
        game.Wait(1.9f);
        // The clock was read right after the goal, so equality 1.9 s later means it stood still
        // throughout.
        Assert.Equal(((0, 1), clock), (Play.Score, Turns.ElapsedTime));
        Assert.True(game.Ui.PopupGoal.IsOn && Play.Match.LevelManager.Stadium.fxBlink.IsOn);
        Assert.Equal(
            ["ui/ball_on", "ui/ball_off", "ui/ball_off"],
            game.Ui.UiPvpIngame.arrBallScoreEnemy.Select(ball => ball.Sprite!.Name));
        game.UntilTurnOf(TypeTurn.ENEMY).Wait(0.1f);
        Assert.True(Turns.ElapsedTime > clock);
    }

    [Fact]
    public void The_third_goal_ends_the_match()
    {
        using var game = Play.InMatch();
        (Play.Match.Secretary.playerScore, Play.Match.Secretary.enemyScore) = (2, 2);
        // From 2-2 a single goal makes three, so the match ends by score and not by time.
        game.PutBallIn(Play.Match.enemyGoal).Until<Ui_PvpWin>();
        Assert.Contains("whistle_full_time", game.Audio.Heard);
    }

    [Fact]
    public void A_goal_is_shut_while_its_keeper_has_to_kick_from_behind_it()
    {
        // The move below falls in the gap before the player's turn, so the turn begins with him
        // already 1.5 units behind the goal's centre.
        using var game = Play.InMatch().Kick(80, 0.1f).UntilTurnOf(TypeTurn.ENEMY).UntilTurnOf(TypeTurn.EMPTY);
        var (goal, score) = (Play.Match.playerGoal, Play.Score);
        Play.Match.player.Node.Position = goal.Center.Position with { Y = 0 } - Vector2.UnitX * 1.5f;
        game.UntilTurn().PutBallIn(goal);
        Assert.Equal(score, Play.Score);
        Assert.Equal(1, goal.arrRenderer[0].Alpha);
    }

    [Fact]
    public void A_spent_ball_that_slips_over_the_line_neither_scores_nor_hands_over_twice()
    {
        using var game = Play.InMatch();
        var turns = RecordTurns();
        var ball = HoldBallOnTheLine(game);
        // The ball is spent by now, as the helper returns in EMPTY. Pushing it fully into the goal
        // must neither score nor start a second handover.
        ball.Rb.Teleport(Play.Match.enemyGoal.Node.Position + new Vector2(1.1f, 0.5f));
        game.UntilTurnOf(TypeTurn.ENEMY).Wait(2);
        Assert.Equal([TypeTurn.WAIT, TypeTurn.EMPTY, TypeTurn.ENEMY], turns);
        Assert.Equal((0, 0), Play.Score);
    }

    [Fact]
    public void A_ball_removed_on_the_line_is_forgotten_by_the_goal()
    {
        using var game = Play.InMatch();
        var (goal, first) = (Play.Match.enemyGoal, HoldBallOnTheLine(game));
        var reused = game.UntilTurnOf(TypeTurn.ENEMY).UntilTurnOf(TypeTurn.WAIT).Ball!;
        // The test depends on the enemy's kick reusing the same ball object; with another one, a
        // stale entry in the goal could not show.
        Assert.Same(first, reused);

        // It enters a shut goal and leaves an open one, which scores only if it is still listed.
        goal.ToggleAvailable(false);
        reused.FreezeBall();
        reused.Rb.Teleport(goal.Node.Position + new Vector2(0.4f, 1));
        // These frames let the entry be noticed while the goal is still shut, before it opens
        // again.
        game.Frames(3);
        goal.ToggleAvailable(true);
        reused.Rb.Teleport(new Vector2(0, 3));
        game.Frames(3);
        Assert.Equal((0, 0), Play.Score);
    }

    [Theory]
    [InlineData(false, TypeTurn.ENEMY)]
    [InlineData(true, TypeTurn.WAIT)]
    public void The_turn_clock_warns_once_and_then_passes_the_turn_or_lets_the_drag_go(bool isDragging, TypeTurn next)
    {
        // A turn lasts 20 s, so 3.5 s are left and the clock shows 3. The wait of 3.7 s below ends
        // at 20.2 s, just past the limit.
        using var game = Play.InMatch().Wait(16.5f);
        Assert.True(game.ShowsText("3"));
        Assert.DoesNotContain("clock_warning", game.Audio.Heard);
        if (isDragging)
            game.Aim(45, 0.95f);
        game.Wait(3.7f);
        Assert.Equal(next, Turns.CurrentTurn);
        Assert.Single(game.Audio.Heard, "clock_warning");
        Assert.Equal(!isDragging, game.Audio.Sounding.Contains("whistle_kick_off"));
        Assert.False(Play.Game.FeelManager.arrFeedbacks[0].IsPlaying);
    }

    [Theory]
    [InlineData(TypeTurn.PLAYER)]
    [InlineData(TypeTurn.WAIT)]
    [InlineData(TypeTurn.EMPTY)]
    [InlineData(TypeTurn.ENEMY)]
    public void Full_time_in_any_turn_leaves_no_ball_and_starts_no_turn(TypeTurn turn)
    {
        using var game = Play.InMatch().Aim(80, 0.2f);
        if (turn != TypeTurn.PLAYER)
            game.Release(Pointer.Position).UntilTurnOf(turn);
        // Recording starts once the wanted turn is reached, so the list holds only what full time
        // causes: one EMPTY, even when the turn was EMPTY already.
        var turns = RecordTurns();
        game.EndMatchAt(0, 0).Wait(3);
        Assert.Equal([TypeTurn.EMPTY], turns);
        Assert.True(game.Ball == null && game.Shows<Ui_PvpDraw>());
    }

    [Fact]
    public void Aiming_allocates_nothing_between_the_seconds_of_the_clocks()
    {
        // Starting 0.2 s past a whole second leaves room for 20 frames before the clock's text
        // changes.
        using var game = Play.InMatch().Aim(40, 0.95f).Wait(2.2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<TypeTurn> RecordTurns()
    {
        // The list goes on filling after it is returned. The turn under way at the call is not in
        // it.
        List<TypeTurn> turns = [];
        Turns.OnTurnEnter += turns.Add;
        return turns;
    }

    // As if something had wedged it there, until the wait ends.
    private static PvpProjectile HoldBallOnTheLine(Play game)
    {
        var ball = game.Kick(60, 0.5f).Ball!;
        // The condition doubles as the step that holds the ball: each check freezes it and puts it
        // back, until EMPTY ends the wait.
        game.Until(() =>
        {
            ball.FreezeBall();
            ball.Rb.Teleport(Play.Match.enemyGoal.Node.Position + new Vector2(0.4f, 1));
            return Turns.CurrentTurn == TypeTurn.EMPTY;
        });
        return ball;
    }
}

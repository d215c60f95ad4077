/*
 * Checks the computer's aim and the boosters of both sides, partly on bare calculations and partly
 * in a running match. LandingOffset fires one opponent shot and works out where it would land,
 * without waiting for the flight. Endless and Rounds go together: the first keeps goals from
 * ending the match, the second plays turn after turn and records a value at each of the player's
 * turns.
 */
using static Kestrel.ZorbinVudeze.Pvp_TurnManager;

namespace Pitch.Tests;

/// <summary>The computer's aim, and the boosters of both sides.</summary>
public sealed class OpponentTests
{
    /// <summary>
    /// The limits belong to the lower band: 5 wins still give 10 and 40, and 6 give 20 and 50. A
    /// negative count gets the same rates as 41.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 40)]
    [InlineData(5, 10, 40)]
    [InlineData(6, 20, 50)]
    [InlineData(40, 35, 80)]
    [InlineData(41, 40, 90)]
    [InlineData(-1, 40, 90)]
    public void Wins_select_the_lock_on_rates(int wins, int before, int after) =>
        Assert.Equal((before, after), (new D_ConfigAI().LockOnRate(wins, false), new D_ConfigAI().LockOnRate(wins, true)));

    /// <summary>
    /// At 45 degrees a target 20 away needs the root of 9.81 * 20, about 14.01. One 30 away at 20
    /// degrees would need about 21.4 and gets the limit of 20. The last target lies above the line
    /// of the kick, so no speed reaches it and the limit is used too.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, 45, 14.01f)]
    [InlineData(-30, 0, 20, 20)]
    [InlineData(1, 9, 20, 20)]
    public void The_kick_reaches_its_target_or_is_as_hard_as_can_be(float x, float y, float degrees, float speed) =>
        Assert.Equal(speed, Ballistics.SpeedFor(new Vector2(x, y), degrees), tolerance: 0.01f);

    [Fact]
    public void Shots_come_down_on_the_player_or_two_to_four_units_to_either_side()
    {
        using var game = Play.InMatch();
        float[] offsets = [.. Enumerable.Range(0, 500).Select(_ => LandingOffset(Play.Match.enemy))];
        Assert.All(offsets, offset => Assert.True(Math.Abs(offset) is < 0.1f or (> 1.9f and < 4.1f), $"{offset}"));
        // Out of 500 shots 32 to 50 percent must be direct and, below, 22 to 38 percent must fall
        // to the left. The ranges leave room for chance.
        Assert.InRange(offsets.Count(offset => Math.Abs(offset) < 0.1f), 160, 250);
        Assert.InRange(offsets.Count(offset => offset < -1), 110, 190);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.15)]
    [InlineData(int.MaxValue, 0.3)]
    public void The_more_the_player_has_won_the_more_the_opponent_uses_boosters(int wins, double share)
    {
        using var game = Play.InMatch(prepare: () => Prefs.SetInt("NUMBER_OF_PVP_WIN", wins));
        // Averages 2000 answers, so the share may stray by 0.03. The largest int shows that the
        // share stops at 0.3.
        Assert.Equal(share, Enumerable.Range(0, 2000).Average(roll => Play.Match.enemy.IsUsingBooster(out _) ? 1 : 0), 0.03);

        // While one booster is active the opponent must not ask for another.
        Pvp_EnemyBoosterManager.Instance.ActivateBooster(TypePvpEnemyBooster.GROW_SIZE);
        Assert.DoesNotContain(Enumerable.Range(0, 100), roll => Play.Match.enemy.IsUsingBooster(out _));
    }

    [Fact]
    public void The_opponents_booster_runs_out_in_its_third_turn_after()
    {
        using var game = Endless(Play.InMatch());
        Pvp_EnemyBoosterManager.Instance.ActivateBooster(TypePvpEnemyBooster.SHRINK_GOAL);
        Assert.Equal([true, true, false], Rounds(game, 3, () => Play.Match.enemyGoal.arrVisuals[1].IsOn));
        Assert.False(Play.Match.playerGoal.arrVisuals[1].IsOn);
    }

    [Fact]
    public void The_player_grows_twice_shrinks_his_own_goal_once_and_both_last_three_turns()
    {
        // Skipping the ad gives no booster, so the player stays short.
        using var game = Endless(Play.InMatch()).Press("GROW").SkipAds();
        var (sizer, goal) = (Play.Match.player.Sizer, Play.Match.playerGoal);
        Assert.Equal(TypeSize.SHORT, sizer.CurrentTypeSize);

        game.Press("GROW").WatchAd("rv_booster_growsize").Press("SHRINK").WatchAd("rv_booster_shrinkgoal");
        // One round passes between the boosters. The goal therefore returns to full size a turn
        // before the player does, and the second GROW starts his three turns anew.
        Rounds(game, 1, () => 0);
        game.Press("GROW").WatchAd();
        Assert.False(game.CanPress("GROW") || game.CanPress("SHRINK"));
        Assert.True(sizer.NaturalCollider.Size.Y > goal.goalLineCollider.Size.Y);
        Assert.Equal(
            [(TypeSize.LONG, true), (TypeSize.LONG, false), (TypeSize.SHORT, false)],
            Rounds(game, 3, () => (sizer.CurrentTypeSize, goal.arrVisuals[1].IsOn)));
        Assert.True(game.Wait(0.5f).CanPress("GROW") && game.CanPress("SHRINK"));
    }

    [Fact]
    public void A_rented_hair_survives_a_change_of_size_but_not_the_match()
    {
        using var game = Play.InMatch().Press("HAIR").WatchAd("rv_pvp_change_hair").Press("GROW").WatchAd();
        // The skin is read from the skeleton of the current size, so this fails if a change of
        // size does not carry the hair over.
        Assert.Equal("new skin", WornSkin());
        game.EndMatchAt(0, 1);
        Assert.Equal((TypeSize.SHORT, "new skin"), (Play.Match.player.Sizer.CurrentTypeSize, WornSkin()));
        game.Press("RETRY").SkipAds().Wait(0.1f).SkipAds().KickOff();
        Assert.Equal("mix-skin", WornSkin());

        static string WornSkin() => Play.Match.player.Sizer.GetCurrentSkeleton().Skeleton.Skin.Name;
    }

    // Where the ball would come down to the player's feet, measured from them.
    private static float LandingOffset(Pvp_Enemy enemy)
    {
        // Adds a ball for this shot, which is taken back below, so hundreds of calls do not run
        // out.
        enemy.Baller.IncreaseAmmo(1);
        enemy.CalculateShootInfo();
        enemy.Shoot();
        var (from, velocity, gravity) = (enemy.shootPoint.Position, enemy.CurrentBall!.Rb.Velocity, -Physics.Gravity.Y);
        enemy.TakeBallBack();
        // The later root of from.Y + velocity.Y * t - gravity * t² / 2 = 0, the moment the ball
        // reaches height 0. From height 0 with an upward speed of 9.81 it is 2 seconds.
        float time = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * from.Y)) / gravity;
        return from.X + velocity.X * time - Play.Match.player.Node.Position.X;
    }

    private static Play Endless(Play game) => game.Do(_ => Play.Match.Secretary.amountToWin = int.MaxValue);

    /// <summary>
    /// A weak kick uses up the player's turn, then the opponent's turn passes and the value is read
    /// when the player is to move again. The spread runs the rounds at once, so the list is
    /// complete on return.
    /// </summary>
    private static List<T> Rounds<T>(Play game, int count, Func<T> look) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        game.Kick(80, 0.1f).UntilTurnOf(TypeTurn.ENEMY).UntilTurn();
        return look();
    })];
}

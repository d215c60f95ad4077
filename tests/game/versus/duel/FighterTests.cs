/*
 * Plays duels through the Play harness and checks what becomes of a fighter's ball, health and
 * looks. Play.InDuel starts the game and UntilDuelTurn brings it to a turn where input counts; the
 * steps then read the live objects. Kicker is looked up anew on each use, so it needs a running
 * game.
 */
namespace Pitch.Tests;

/// <summary>The duel's fighters: their shots, their health and their looks.</summary>
public sealed class FighterTests
{
    private static Player Kicker => LevelManager.instance.Player;

    /// <summary>
    /// The numbers after the sprite are balls that share one shot. The last is equipped before the
    /// duel, so the first row starts with 4 and then applies 0, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("duel/rocket", 0, 3, 4)]
    [InlineData("duel/bomb", 5, 6)]
    [InlineData("duel/boot", 1, 2, 7, 8)]
    public void The_ball_chooses_the_shot_and_an_unknown_ball_changes_nothing(string sprite, params int[] balls)
    {
        using var game = Play.InDuel(0, () => Play.EquipBall(balls[^1])).UntilDuelTurn();
        var chosen = Kicker.projectilePrefab;
        foreach (int ball in (int[])[.. balls, 9, -1])
        {
            Kicker.InitProjectile(ball);
            Assert.Same(chosen, Kicker.projectilePrefab);
        }
        game.Kick(45, 0.5f);
        Assert.Equal(sprite, Kicker.GetProjectile()!.Get<Projectile>().VisualChanger.ballVisual.Sprite!.Name);
    }

    [Fact]
    public void A_health_bar_drains_at_its_own_pace_and_no_health_left_is_death()
    {
        using var game = Play.InDuel().UntilDuelTurn();
        var bar = game.Ui.UiPvpIngame.PlayerHealthBar;
        Kicker.Damage(70);
        game.Wait(0.2f);
        // The bar is still falling from 100 to 30 here, which holds for a reduceSpeed up to 350.
        // Reaching 30 by 1.2 s takes at least 70 / 1.2, about 58.
        Assert.Equal(100 - 0.2f * bar.reduceSpeed, bar.slider.Value, tolerance: 0.1f);
        game.Wait(1);
        Assert.Equal((30, false), (bar.slider.Value, Kicker.isDead));

        Kicker.Damage(30);
        Assert.True(Kicker.isDead);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(135)]
    public void The_longest_shot_bursts_on_the_ground_and_does_not_take_the_camera_under_it(float degrees)
    {
        using var game = Play.InDuel().UntilDuelTurn().Kick(degrees, 1).Until(() => !Kicker.GetProjectile()!.IsActive);
        Assert.True(Play.Game.MainCamera.Camera.Node.Position.Y > 0);
    }

    [Fact]
    public void The_opponents_portraits_look_like_him_and_are_those_of_a_rival_again_in_the_next_match()
    {
        using var game = Play.InDuel(0, () => PlayerDataManager.SetGold(Play.MatchPurse));
        var figure = Play.DuelOpponent.Node.Get<SkinChanger>().skeletonAnimation;
        Assert.Equal(LookOf(figure), LookOf(game.Ui.UiPvpLobby.enemy));
        game.HitOpponent().Until<UiEnemyTurn>();
        Assert.Equal(LookOf(figure), LookOf(game.Ui.UiEnemyTurn.enemy));

        // The duel dressed this same lobby portrait, so a look left over from it would show in the
        // next match.
        game.UntilDuelTurn().Press("Home").SkipAds().StartLevel().Press("VS").Press("PLAY").SkipAds().KickOff();
        Assert.Equal(LookOf(Play.Match.enemy.Sizer.GetCurrentSkeleton()), LookOf(game.Ui.UiPvpLobby.enemy));

        static (Attachment?, Attachment?, Color) LookOf(SkeletonView view)
        {
            var (shirt, hair) = (view.Skeleton.FindSlot("shirt")!, view.Skeleton.FindSlot(FootballerRig.HairSlot)!);
            return (view.Skeleton.ShownIn(shirt), view.Skeleton.ShownIn(hair), hair.Color);
        }
    }

    [Fact]
    public void Aiming_allocates_nothing()
    {
        using var game = Play.InDuel().UntilDuelTurn().Aim(40, 0.95f).Wait(2);
        // Taking off the physics library's bytes in both readings leaves only the game's own
        // allocations to tell them apart.
        long before = GC.GetAllocatedBytesForCurrentThread() - Physics.BytesAllocatedByLibrary;
        game.Frames(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread() - Physics.BytesAllocatedByLibrary);
    }
}

/*
 * Reads the small map out of a drawn frame, where it appears as the single inset, and checks what
 * is drawn inside its rectangle. The tests cover a turn of a match, a duel's shot in flight and a
 * shot that leaves the map at the top.
 */
namespace Pitch.Tests;

public class MinimapTests
{
    private const float Banner = 110;

    [Fact]
    public void The_map_of_a_turn_draws_the_whole_arena_in_a_frame_clear_of_the_banner()
    {
        using var game = Play.InMatch(2).Wait(1);
        var arena = Play.Match.LevelManager;
        var frame = new DrawnFrame();
        var map = Assert.Single(frame.Insets);
        // Screen heights count from the centre, so the map's lower edge must be at least 110 above
        // the bottom and no higher than the middle.
        Assert.InRange(map.Min.Y, -Display.Height / 2 + Banner, 0);
        Assert.InRange(map.Size.X, 0.7f * Display.Width, Display.Width);

        Assert.NotEmpty(frame.QuadsOf(Art.Get("scenery/arena_2/sky"), map));
        var ball = arena.Player.Baller.defaultBall;
        var (_, drawn) = Assert.Single(frame.QuadsOf(ball.Sprite!, map));
        // Scales the ball's place in the arena to the map: a ball at x = HalfWidth would be drawn
        // half the map's width right of its centre.
        float across = ball.Node.Position.X / (2 * ArenaPlan.HalfWidth) * map.Size.X;
        Assert.Equal(map.Centre.X + across, drawn.X, tolerance: 3);

        Node[] parts = [arena.Player.Node, arena.Enemy.Node, arena.PlayerGoal.Node, arena.EnemyGoal.Node];
        Assert.All(parts, part =>
        {
            // Hiding a part must lower the number of quads in the map. It is switched on again
            // before the next part, since each count is compared with the full frame.
            part.IsOn = false;
            int without = new DrawnFrame().QuadsIn(map);
            part.IsOn = true;
            Assert.True(without < frame.QuadsIn(map), $"The map does not draw {part.Name}.");
        });
    }

    [Fact]
    public void The_map_of_a_duel_follows_a_shot_in_flight()
    {
        using var game = Play.InDuel(1).HitOpponent().Wait(0.3f);
        var shot = Scenes.FindActive<Projectile>().Single();
        var sprite = shot.VisualChanger.ballVisual.Sprite!;

        var frame = new DrawnFrame();
        var map = Assert.Single(frame.Insets);
        var (_, early) = Assert.Single(frame.QuadsOf(sprite, map));
        game.Wait(0.3f);
        var (_, later) = Assert.Single(new DrawnFrame().QuadsOf(sprite, map));
        Assert.True(map.Contains(early) && map.Contains(later));
        Assert.True(later.X > early.X + 20, "The shot stands still in the map.");
    }

    [Fact]
    public void A_shot_above_the_map_is_marked_on_its_top_edge()
    {
        using var game = Play.InDuel(3).UntilDuelTurn().Kick(75, 0.9f);
        var pin = Art.Get("fx/aim_arrow");
        var map = Assert.Single(new DrawnFrame().Insets);
        // No pin may show just after the kick, so the one found later is due to the ball's height.
        Assert.Empty(new DrawnFrame().QuadsOf(pin, map));

        game.Wait(1.5f);
        var frame = new DrawnFrame();
        Assert.Empty(frame.QuadsOf(Scenes.FindActive<Projectile>().Single().VisualChanger.ballVisual.Sprite!, map));
        var (_, mark) = Assert.Single(frame.QuadsOf(pin, map));
        Assert.InRange(mark.Y, map.Max.Y - 40, map.Max.Y);
    }
}

/*
 * Runs the physics through whole Runtime frames in a scene that holds only what each test adds to
 * root. The constructor starts the runtime and Dispose shuts it down, so every test has a world of
 * its own. Contacts and triggers are noted as text in heard by a Listener, while positions are
 * compared with values worked out by hand, within a tolerance that leaves room for the solver.
 */
using Pitch.Engine;

namespace Pitch.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly List<string> heard = [];
    private Node root = null!;

    public PhysicsTests()
    {
        // The builder sets root each time it builds the scene, so a reload replaces it.
        Runtime.Start(new RuntimeOptions { BuildList = [() => root = new Node("scene")], Preferences = new PreferenceStore() });
        Runtime.Frame(0);
    }

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_kicked_ball_follows_its_parabola_and_is_drawn_evenly()
    {
        var ball = Ball(0, 0);
        ball.ApplyImpulse(new Vector2(6, 6));
        Run(0.5f, fps: 120);
        float before = ball.Node.Position.X;
        Run(1 / 120f, fps: 120);

        // At 6 units a second the node must move 0.05 in one frame of 1/120 s. The height after
        // half a second is 6 * 0.5 - 9.81 * 0.5² / 2, about 1.77.
        Assert.Equal(6 / 120f, ball.Node.Position.X - before, 0.001);
        Assert.Equal(3 - 9.81f / 8, ball.Position.Y, 0.06);
    }

    [Fact]
    public void A_hit_reports_the_speed_before_it_and_may_move_the_ball()
    {
        Box("wall", 3, 0, new(0.05f, 4));
        var ball = Ball(0, 0);
        Collision hit = default;
        // The ball is moved from inside the callback: the normal points from the wall to the ball,
        // so it lands at (-5, 0).
        ball.Node.Add(new Listener(heard) { OnHit = collision => ball.Teleport((hit = collision).Normal * 5) });
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(25, 0));
        Run(0.5f);

        Assert.Equal(["hit wall"], heard);
        // The relative velocity is the wall's less the ball's, 0 - 25, taken before the hit slowed
        // the ball. The ball must then stay where it was put for the rest of the run.
        Assert.Equal((new Vector2(-25, 0), -Vector2.UnitX), (hit.RelativeVelocity, hit.Normal));
        Assert.Equal(-5, ball.Node.Position.X, 0.01);
    }

    [Fact]
    public void Triggers_hear_each_visit_once_and_no_exit_from_what_is_switched_off()
    {
        var zone = root.AddChild("zone", 0, -2).Add(new BoxCollider { Size = new(4, 2), IsTrigger = true });
        zone.Node.Add(new Listener(heard));
        var second = Ball(1, 0);
        Ball(-1, 0);
        Run(0.6f);
        // By now both balls are inside. Resizing the zone must not report them again, and the ball
        // switched off next must leave without an exit, so the one exit heard is that of the ball
        // that falls through.
        zone.Size = new Vector2(5, 2);
        second.Node.IsOn = false;
        Run(1);

        Assert.Equal(["enter ball", "enter ball", "exit ball"], heard);
    }

    [Fact]
    public void A_tweened_platform_carries_a_crate_alike_at_any_frame_rate_and_exactly_so_on_a_reload()
    {
        Vector2 first = Carry(60);

        Assert.Equal(3, first.X, 0.1);
        // Different frame rates may differ by 0.01, but the same rate after a reload must give
        // exactly the same position.
        Assert.Equal(first.X, Carry(120).X, 0.01);
        Assert.Equal(first, Carry(60));

        Vector2 Carry(int fps)
        {
            // Reloads the scene, so that nothing of the run before is left; root is read only
            // after the empty frame.
            Scenes.Load(0, SceneLoadMode.Single);
            Runtime.Frame(0);
            var lift = root.AddChild("lift");
            lift.AddChild(Box("deck", 0, -0.5f, new(3, 0.5f)).Node);
            lift.TweenPosition3(new Vector3(3, 1, 0), 3).Eased(Ease.InOutSine);
            var crate = Box("crate", 0, 0.26f, Vector2.One).Node.Add(new Body());
            // The tween ends after 3 s, and the rest lets the crate settle.
            Run(3.51f, fps);
            return crate.Position;
        }
    }

    [Fact]
    public void A_sleeping_crate_falls_when_its_support_goes_or_its_hinge_breaks()
    {
        var shelf = Box("shelf", 0, -1, Vector2.One);
        var resting = Box("crate", 0, 0.02f, Vector2.One).Node.Add(new Body());
        var hanging = Box("crate", 5, 0, Vector2.One).Node.Add(new Body());
        var hook = root.AddChild("hook", 5, 2).Add(new Body { IsKinematic = true });
        var hinge = hanging.Node.Add(new Hinge { Connected = hook, Anchor = new(0, 2) });
        // Gives both crates time to come to rest. Neither is touched afterwards, so losing the
        // shelf or the hinge must itself wake them; a free fall of 1 s covers about 4.9 units.
        Run(3);
        Assert.All([resting, hanging], crate => Assert.Equal(0, crate.Position.Y, 0.03));

        shelf.Node.IsOn = false;
        hinge.BreakForce = 0;
        Run(1);
        Assert.All([resting, hanging], crate => Assert.True(crate.Position.Y < -4));
    }

    [Fact]
    public void Layers_filter_contacts_and_queries()
    {
        var floor = Box("floor", 0, -1, new(9, 1));
        floor.Ignores = LayerMask.Of(3);
        var (solid, ghost) = (Ball(-1, 0), Ball(1, 0));
        ghost.Node.Layer = 3;
        // The near edge of the ghost is at 1 - 0.25 = 0.75, so a circle of 0.8 reaches it and one
        // of 0.7 does not. The solid ball is as near, but on another layer.
        Assert.Equal([ghost], Physics.OverlapCircle(Vector2.Zero, 0.8f, LayerMask.Of(3)).Select(found => found.Body));
        Assert.Empty(Physics.OverlapCircle(Vector2.Zero, 0.7f, LayerMask.Of(3)));
        Run(1);

        Assert.True(solid.Position.Y > -0.3f && ghost.Position.Y < -4);
    }

    [Fact]
    public void A_traced_outline_has_the_holes_of_its_texture()
    {
        var texture = new PixelTexture(Art.Get("scenery/dig/sand"));
        // Clears a square of 60 by 60 pixels, from 34 to 93 each way: the remainder gives the
        // column and the quotient the row.
        for (int i = 0; i < 60 * 60; i++)
            texture.SetPixel(34 + i % 60, 34 + i / 60, default);
        var outline = root.AddChild("ground").Add(new OutlineCollider(texture, new Vector2(4)));
        var (inside, onTop) = (Ball(0, 0), Ball(0, 3));
        Run(2);

        // One loop of four corners is the outer edge and the other the hole. The ball inside rests
        // on the hole's floor, and the one on top at 2 + 0.25.
        Assert.Equal([4, 4], outline.Loops.Select(loop => loop.Length));
        Assert.Equal(-0.69, inside.Position.Y, 0.06);
        Assert.Equal(2.25, onTop.Position.Y, 0.03);
    }

    private static void Run(float seconds, int fps = 60)
    {
        // The number of frames is rounded, so 3.51 s at 60 frames a second runs 211 of them.
        for (int frame = 0; frame < MathF.Round(seconds * fps); frame++)
            Runtime.Frame(1f / fps);
    }

    /// <summary>
    /// Without a Body the box stays where it is put, as floors and walls need; a test that wants a
    /// crate adds one.
    /// </summary>
    private BoxCollider Box(string name, float x, float y, Vector2 size) =>
        root.AddChild(name, x, y).Add(new BoxCollider { Size = size });

    private Body Ball(float x, float y) =>
        root.AddChild("ball", x, y).Add(new CircleCollider { Radius = 0.25f }).Node.Add(new Body());

    private sealed class Listener(List<string> heard) : Component
    {
        public Action<Collision>? OnHit { get; init; }

        protected override void OnCollisionEnter(Collision collision)
        {
            heard.Add($"hit {collision.Node.Name}");
            OnHit?.Invoke(collision);
        }

        protected override void OnTriggerEnter(Collider other) => heard.Add($"enter {other.Node.Name}");

        protected override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Node.Name}");
    }
}

/*
 * Drives nodes, routines, tweens and sequences through a Sandbox, whose Run steps whole frames of
 * 0.1 s, and checks what happened after a given number of them. The order of hooks is read from a
 * Probe, which lists the name of each hook as it is called. The expected positions and counts all
 * rest on that frame length, so changing it would change them.
 */
namespace Pitch.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_wait_for_a_scene_and_then_run_in_order()
    {
        using var box = new Sandbox();
        var node = new Node("Built apart");
        var probe = node.Add(new Probe());
        Assert.Empty(probe.Calls);

        box.Root.AddChild(node);
        box.Run(1);
        node.IsOn = false;
        box.Run(1);
        node.IsOn = true;
        // Destroy does not act at once: the probe is still alive on the next line, and the
        // expected list has one more update and late before the last disable and destroy.
        node.Destroy();
        Assert.True(probe.IsAlive);
        box.Run(2);

        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', probe.Calls));
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void A_routine_runs_at_once_stands_still_in_a_pause_and_ends_when_its_node_is_switched_off()
    {
        using var box = new Sandbox();
        var probe = box.Root.AddChild("Owner").Add(new Probe());
        int steps = 0;
        // The routine runs up to its first yield inside this call, so one step is counted before
        // any frame.
        probe.StartRoutine(Count());
        Assert.Equal(1, steps);

        Clock.TimeScale = 0;
        box.Run(10);
        Clock.TimeScale = 1;
        // Two frames make 0.2 s, short of the 0.25 s wait, and the third passes it. The ten frames
        // at time scale 0 added nothing.
        box.Run(2);
        Assert.Equal(1, steps);
        box.Run(1);
        Assert.Equal(2, steps);

        // Switching off ends the routine for good: switching on again before the next frame does
        // not bring it back.
        probe.Node.IsOn = false;
        probe.Node.IsOn = true;
        box.Run(10);
        Assert.Equal(2, steps);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(0.25f);
            }
        }
    }

    [Fact]
    public void An_exception_in_a_hook_leaves_the_frame_unless_the_host_takes_it()
    {
        using (var strict = new Sandbox())
        {
            strict.Root.Add(new Probe { Fails = true });
            Assert.Throws<InvalidOperationException>(() => strict.Run(1));
        }

        // With a handler the exception is collected, and the component after the failing one still
        // gets its update in the same frame.
        List<Exception> taken = [];
        using var box = new Sandbox(taken.Add);
        box.Root.Add(new Probe { Fails = true });
        var next = box.Root.Add(new Probe());
        box.Run(1);
        Assert.Single(taken);
        Assert.Contains("update", next.Calls);
    }

    [Fact]
    public void A_cover_freezes_everything_but_itself_and_a_stall_counts_as_a_short_frame()
    {
        using var box = new Sandbox();
        var cover = box.Root.AddChild("Cover");
        var behind = box.Root.AddChild("Behind");
        cover.TweenLocalX(10, 1).Eased(Ease.Linear);
        behind.TweenLocalX(10, 1).Eased(Ease.Linear);

        Runtime.Cover = cover;
        box.Run(5);
        Runtime.Cover = null;
        // The 60 s frame counts as 0.1 s. At 10 units a second the cover has moved for 0.5 + 0.1 s
        // and stands at 6, while the node behind it moved only in this frame and stands at 1.
        Runtime.Frame(60);

        Assert.Equal(6, cover.LocalPosition.X, 3f / 1000);
        Assert.Equal(1, behind.LocalPosition.X, 3f / 1000);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_and_can_be_replayed()
    {
        using var box = new Sandbox();
        var node = box.Root.AddChild("Moved");
        int completions = 0;
        // The moves take 0 to 0.2 s, the pause lasts to 0.5 s and the way back to 0.7 s. Four
        // frames therefore stop inside the pause, and six more go past the end.
        var sequence = new Sequence(node)
            .Append(node.TweenLocalX(4, 0.2f)).Join(node.TweenLocalY(2, 0.2f))
            .AppendPause(0.3f)
            .Append(node.TweenLocalX(-1, 0.2f))
            .OnComplete(() => completions++);

        for (int pass = 1; pass <= 2; pass++)
        {
            box.Run(4);
            Assert.Equal(new Vector2(4, 2), node.LocalPosition);
            box.Run(6);
            Assert.Equal((new Vector2(-1, 2), pass), (node.LocalPosition, completions));
            // Restart puts the node back at its start at once, without a frame.
            sequence.Restart();
            Assert.Equal(Vector2.Zero, node.LocalPosition);
        }
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw comes before Add is called, so a failing probe records no update.
        /// </summary>
        protected override void OnUpdate() => Calls.Add(Fails ? throw new InvalidOperationException() : "update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}

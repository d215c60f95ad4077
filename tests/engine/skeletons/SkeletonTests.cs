/*
 * Poses a figure with one bone and one slot, then reads the bone's rotation back after a set
 * number of frames. xUnit makes a new instance for each test case, so the constructor starts the
 * static Runtime and Dispose shuts it down around that case. Tests play clips on the view directly
 * or through an Animator, advance time with Run and compare Angle.
 */
namespace Pitch.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string Arm = "arm";

    /// <summary>
    /// The key at 0.5 in "swing" has no arm value, so the arm turns evenly from 0 to 100 across it:
    /// 25 at 0.25 s, 75 at 0.75 s. The array form adds an offset, here 8 along x.
    /// </summary>
    private static readonly Dictionary<string, AnimationClip> Clips = ClipFile.Parse("""
        {
          "rest": [{ "at": 0, "arm": 0 }, { "at": 1, "arm": 0 }],
          "raised": [{ "at": 0, "arm": 90 }, { "at": 1, "arm": 90 }],
          "swing": [{ "at": 0, "ease": "Linear", "arm": 0 }, { "at": 0.5, "hand": "fist" }, { "at": 1, "arm": [100, 8, 0] }]
        }
        """);

    private readonly SkeletonView view = new(new SkeletonData([new(Arm, null)], [new("hand", Arm)], [new Skin("plain")]));

    public SkeletonTests()
    {
        var figure = new Node("figure").Add(view).Node;
        Runtime.Start(new RuntimeOptions { BuildList = [() => figure], Preferences = new PreferenceStore() });
        Runtime.Frame(0);
    }

    private float Angle => view.Skeleton.PoseOf(Arm).Rotation;

    public void Dispose() => Runtime.Shutdown();

    [Theory]
    [InlineData(true, 0.25f, 25, "hand")]
    [InlineData(true, 0.75f, 75, "fist")]
    [InlineData(true, 1.25f, 25, "hand")]
    [InlineData(false, 3, 100, "fist")]
    public void A_clip_moves_bones_and_swaps_attachments_then_loops_or_holds(bool loop, float seconds, float angle, string shown)
    {
        view.Play(Clips["swing"], loop);
        Run(seconds);

        Assert.Equal(angle, Angle, 0.01);
        Assert.Equal(shown, view.Skeleton.FindSlot("hand")!.AttachmentName);
    }

    [Fact]
    public void A_clip_that_interrupts_a_fade_starts_from_the_pose_on_show()
    {
        view.Play(Clips["rest"]);
        view.Play(Clips["raised"]);
        Run(0.05f);
        float midway = Angle;
        view.Play(Clips["rest"]);
        // Apply poses the skeleton without time passing, so the exact comparison with midway
        // catches a jump at the interruption.
        view.Apply();

        Assert.InRange(midway, 10, 80);
        Assert.Equal(midway, Angle);
        Run(0.2f);
        Assert.Equal(0, Angle);
    }

    [Fact]
    public void A_bone_control_follows_the_bone_or_holds_it()
    {
        var control = view.Node.AddChild("control").Add(new BoneControl(view, Arm));
        view.Play(Clips["swing"]);
        Run(0.5f);
        Assert.Equal(4, control.Node.LocalPosition.X, 0.01);

        // The clip alone would reach 75 a quarter of a second later, so 50 shows that the control
        // holds the angle.
        control.Overrides = true;
        Run(0.25f);
        Assert.Equal(50, Angle, 0.01);
    }

    [Fact]
    public void A_trigger_is_used_once_and_a_transition_can_wait_for_the_end_of_its_clip()
    {
        AnimatorState rest = new(Clips["rest"]), raised = new(Clips["raised"]);
        Transition[] transitions = [new(null, raised) { Trigger = "go" }, new(raised, rest) { AfterPlays = 1 }];
        var animator = Animate(new AnimatorLayer(rest, transitions));

        // The raised clip lasts one second, so it still shows at 0.9 s and has given way to rest
        // by 1.4 s. A trigger left set would fire the sourceless transition again and give 90.
        animator.SetTrigger("go");
        Run(0.9f);
        Assert.Equal(90, Angle);
        Run(0.5f);
        Assert.Equal(0, Angle);
    }

    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    public void The_leg_layer_counts_only_while_running(bool isRunning, float angle)
    {
        var legs = new AnimatorState(Clips["raised"]) { Behaviours = [new WeightAdjustor { layerIndexLeg = 1 }] };
        Animate(new AnimatorLayer(new(Clips["rest"]), []), new AnimatorLayer(legs, [])).SetBool("Run", isRunning);
        Run(0.1f);

        Assert.Equal(angle, Angle);
    }

    [Fact]
    public void Random_values_cover_their_range_until_the_stop_value_is_set()
    {
        var picker = new AutoRandomValue
        {
            valueParameter = "pick",
            minValue = 1,
            maxValue = 3,
            stopValue = 9,
            transitionParameter = "again",
            percentCompleteBeforeCallTrigger = 0.1f,
        };
        var state = new AnimatorState(Clips["rest"]) { Behaviours = [picker] };
        var animator = Animate(new AnimatorLayer(state, [new(null, state) { Trigger = "again" }]));
        var picks = new SortedSet<int>();
        for (int i = 0; i < 40; i++)
        {
            // A round of 0.2 s is longer than a tenth of the one-second clip, which leaves time
            // for a new pick between samples.
            Run(0.2f);
            picks.Add(animator.GetInteger("pick"));
        }
        animator.SetInteger("pick", 9);
        Run(1);

        Assert.Equal([1, 2, 3], picks);
        Assert.Equal(9, animator.GetInteger("pick"));
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a float product just above a whole number from adding a frame: 0.05f
        // gives 5 frames.
        for (int frame = 0; frame < MathF.Round(seconds * 100); frame++)
            Runtime.Frame(0.01f);
    }

    private Animator Animate(params AnimatorLayer[] layers) => view.Node.Add(new Animator(view, layers));
}

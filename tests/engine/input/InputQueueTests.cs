/*
 * Checks how queued input is spread over frames and what is dropped when there is too much of it
 * or a frame stalls. Calls to Input only queue up; Runtime.Frame takes them in, after which
 * Pointer, Input.Typed and the buttons show the result. The constructor lays out three buttons
 * that do not overlap and count their clicks by name.
 */
namespace Pitch.Tests;

public sealed class InputQueueTests : IDisposable
{
    private const float FrameSeconds = 1f / 60;

    private readonly Sandbox box = new();
    private readonly Dictionary<string, int> clicks = [];

    public InputQueueTests()
    {
        var canvas = box.Root.AddChild("Canvas").Add(new Canvas()).Node;
        AddButton(canvas, "Background", Vector2.Zero);
        AddButton(canvas, "Play", new Vector2(0, 800));
        AddButton(canvas, "Back", new Vector2(-300, 0)).IsBack = true;
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Ten_clicks_within_one_frame_all_count_once_each()
    {
        for (int i = 0; i < 10; i++)
            Click(Vector2.Zero);
        // Ten clicks are twenty presses and releases, which take at least twenty frames at one a
        // frame.
        Frames(60);
        Assert.Equal(10, clicks["Background"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void After_a_flood_of_clicks_the_next_click_acts_within_a_fraction_of_a_second(int framesAfter)
    {
        // 2,000 clicks in 11 s, far more than the one press or release a frame that the game takes.
        for (int frame = 0; frame < 660; frame++)
        {
            for (int i = 0; i < 3; i++)
                Click(Vector2.Zero);
            Frames(1);
        }
        Frames(framesAfter);
        Click(new Vector2(0, 800));

        int frames = 0;
        // The limit of 600 frames makes a click that got lost fail the range check below instead
        // of looping forever.
        while (clicks["Play"] == 0 && frames < 600)
            frames += Frames(1);
        Assert.InRange(frames * FrameSeconds, 0, 0.45f);
        // Of the 1,980 clicks made, a good part must be dropped for the queue to stay short, yet
        // the button must keep responding during the flood.
        Assert.InRange(clicks["Background"], 100, 1000);
    }

    [Fact]
    public void A_stalled_frame_drops_what_was_done_meanwhile_but_ends_the_press_it_held_and_starts_the_one_held_after()
    {
        Input.PressPointer(Vector2.Zero);
        Frames(1);

        // Done while a frame took two seconds: the release of the press before it, two clicks, a finger that came and
        // went and a word during a drag, and a press that is still down.
        Input.ReleasePointer(Vector2.Zero);
        Click(Vector2.Zero);
        Click(new Vector2(0, 800));
        Input.MoveFinger(1, Vector2.Zero);
        Input.PressPointer(new Vector2(100, 0));
        Input.LiftFinger(1);
        Input.Type('a');
        Input.ReleasePointer(new Vector2(0, 800));
        Input.PressPointer(new Vector2(0, 100));
        Input.MovePointer(new Vector2(0, 200));

        List<(bool Down, bool Up, Vector2 At, string Typed)> seen = [];
        for (int frame = 0; frame < 3; frame++)
        {
            // Only the first frame is long, and everything queued above is waiting when it runs.
            Frames(1, seconds: frame == 0 ? 2 : FrameSeconds);
            seen.Add((Pointer.WentDown, Pointer.WentUp, Pointer.Position, Input.Typed));
        }
        // The stalled frame shows just the release, at the place of the old press. The next starts
        // the press still held, at its own point and not where the pointer has moved since, and
        // brings the typed letter. The move comes last.
        Assert.Equal([(false, true, Vector2.Zero, ""), (true, false, new Vector2(0, 100), "a"), (false, false, new Vector2(0, 200), "")], seen);
        // The one click on Background is the press from before the stall, ended by its release.
        Assert.Equal((1, 0), (clicks["Background"], clicks["Play"]));
        Assert.Empty(Pointer.Touches);
    }

    [Fact]
    public void Escape_pressed_during_a_stalled_frame_is_dropped_and_one_pressed_after_it_counts_once()
    {
        for (int i = 0; i < 5; i++)
            Input.PressBack();
        Frames(1, seconds: 2);
        Frames(30);
        Assert.Equal(0, clicks["Back"]);

        Input.PressBack();
        Frames(30);
        Assert.Equal(1, clicks["Back"]);
    }

    private static void Click(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
    }

    /// <summary>
    /// Returns the count so that a waiting loop can add up the frames it ran.
    /// </summary>
    private static int Frames(int count, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(seconds);
        return count;
    }

    private Button AddButton(Node parent, string name, Vector2 position)
    {
        // The entry has to exist before a click, since tests also read the count of buttons that
        // were never clicked.
        clicks[name] = 0;
        var button = parent.AddChild(name).Add(new Button { Size = new Vector2(200) });
        button.Node.Position = position;
        button.Clicked += () => clicks[name]++;
        return button;
    }
}

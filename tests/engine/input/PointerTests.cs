/*
 * Checks how presses, drags, scrolls and fingers reach the Pointer and the controls, frame by
 * frame, and how Runtime.Cover and a lost pointer change that. Tests queue events through Input,
 * run frames of the Sandbox to have them taken in, and then read Pointer, the view or the shared
 * click count. Flags such as WentUp last a single frame, so the number of frames run before a
 * check matters.
 */
namespace Pitch.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly Node canvas;
    private int clicks;

    public PointerTests() => canvas = box.Root.AddChild("Canvas").Add(new Canvas()).Node;

    public void Dispose() => box.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_all_count_but_not_through_what_covers_the_button()
    {
        AddButton(canvas);
        Click();
        Click();
        // Two clicks are four events, taken one a frame.
        box.Run(4);
        Assert.Equal(2, clicks);

        // Added after the button and as large as the display, so it lies on top and takes the
        // click.
        canvas.AddChild("Dim").Add(new Control { Size = Display.Size });
        Click();
        box.Run(2);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_drag_turns_the_page_and_presses_nothing()
    {
        var view = canvas.AddChild("View").Add(new PagedScrollView { Size = new Vector2(600) });
        var content = view.Node.AddChild("Pages");
        AddButton(content.AddChild("First"));
        content.AddChild("Second");

        // The drag starts over the button on the first page, so a click would be counted if
        // dragging did not cancel the press.
        Input.PressPointer(Vector2.Zero);
        Input.ReleasePointer(new Vector2(-200, 0));
        box.Run(10);

        Assert.Equal((1, 0), (view.CurrentPage, clicks));
    }

    [Fact]
    public void A_press_that_a_cover_interrupts_is_released_afterwards_and_one_on_the_cover_never_arrives()
    {
        var cover = box.Root.AddChild("Cover");
        Input.PressPointer(Vector2.Zero);
        box.Run(1);
        Runtime.Cover = cover;
        Input.ReleasePointer(Vector2.Zero);
        box.Run(2);
        Runtime.Cover = null;
        box.Run(1);
        // The release came while the cover was up and was kept back, so the game sees the end of
        // its press in the first frame after.
        Assert.True(Pointer.WentUp);

        // Here the press itself falls on the cover, so the game must not be told of a release
        // without a press.
        Runtime.Cover = cover;
        Input.PressPointer(Vector2.Zero);
        box.Run(1);
        Runtime.Cover = null;
        Input.ReleasePointer(Vector2.Zero);
        box.Run(1);
        Assert.False(Pointer.WentUp || Pointer.WentDown);
    }

    [Fact]
    public void A_lost_press_ends_without_a_release_or_a_click_and_a_cover_keeps_the_loss_for_the_game()
    {
        AddButton(canvas);
        var cover = box.Root.AddChild("Cover");
        foreach (bool isCoveredMeanwhile in (bool[])[false, true])
        {
            Input.PressPointer(Vector2.Zero);
            box.Run(1);
            Runtime.Cover = isCoveredMeanwhile ? cover : null;
            Input.LosePointer();
            Input.ReleasePointer(Vector2.Zero);
            box.Run(2);
            Runtime.Cover = null;

            List<(bool, bool)> seen = [];
            for (int frame = 0; frame < 3; frame++)
            {
                box.Run(1);
                seen.Add((Pointer.WasLost, Pointer.WentUp));
            }
            // Without a cover the loss has already passed in the two frames above, so nothing is
            // seen. With one, it is held back and shows in the first frame after, once. The
            // release never shows in either case.
            Assert.Equal([(isCoveredMeanwhile, false), (false, false), (false, false)], seen);
        }
        Assert.Equal(0, clicks);

        // Losing the pointer with no press held must not swallow the click that follows.
        Input.LosePointer();
        Click();
        box.Run(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Small_scrolls_add_up_to_one_page()
    {
        var view = canvas.AddChild("View").Add(new PagedScrollView { Size = new Vector2(600) });
        var content = view.Node.AddChild("Pages");
        for (int page = 0; page < 4; page++)
            content.AddChild("Page");

        Input.MovePointer(Vector2.Zero);
        // Five scrolls of 0.25 make 1.25, which turns one page; the four pages leave room for a
        // wrong second turn to show.
        for (int frame = 0; frame < 5; frame++)
        {
            Input.Scroll(-0.25f);
            box.Run(1);
        }

        Assert.Equal(1, view.CurrentPage);
    }

    [Fact]
    public void Fingers_keep_their_order_and_moving_them_allocates_nothing()
    {
        Input.MoveFinger(7, Vector2.Zero);
        Input.MoveFinger(3, Vector2.UnitX);
        Input.LiftFinger(99);
        box.Run(1);

        // The second reading is taken before Assert.Equal runs, so only the move, the call to
        // SetPaused and the frame are measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Input.MoveFinger(7, Vector2.One);
        Runtime.SetPaused(false);
        box.Run(1);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Touches stay in the order the fingers came down, not by number, and the unknown finger
        // 99 has left no trace.
        Assert.Equal([new(7, Vector2.One, HasMoved: true), new(3, Vector2.UnitX, HasMoved: false)], Pointer.Touches);

        Input.LiftFinger(7);
        box.Run(1);
        Assert.Equal(3, Assert.Single(Pointer.Touches).Id);
    }

    private static void Click()
    {
        Input.PressPointer(Vector2.Zero);
        Input.ReleasePointer(Vector2.Zero);
    }

    private void AddButton(Node parent) =>
        parent.AddChild("Button").Add(new Button { Size = new Vector2(500) }).Clicked += () => clicks++;
}

/*
 * Exercises a bare UICanvas on a node in a sandbox, without the rest of the game. The constructor
 * makes the screen switched off, and xUnit builds a new instance for each case, so no callbacks or
 * flags carry over.
 */
namespace Pitch.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly UICanvas screen;

    public ScreenTests() => screen = box.Root.AddChild(new Node("Screen") { IsOn = false }).Add(new UICanvas());

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Open callbacks are taken from the latest back, one per change. Going back while hidden and
    /// showing what is already shown use none up, and setting null removes none.
    /// </summary>
    [Fact]
    public void Each_change_runs_one_callback_the_latest_first_and_each_showing_comes_to_the_front()
    {
        List<string> calls = [];
        screen.SetActionOpen(() => calls.Add("earlier"));
        screen.SetActionOpen(() => calls.Add("later"));
        screen.SetActionOpen(null);
        // The node must still be on when the close callback runs.
        screen.SetActionClose(() => calls.Add(screen.Node.IsOn ? "closing" : "too late"));

        screen.OnBackPressed();
        screen.Show(true);
        box.Root.AddChild("Another screen");
        screen.Show(true);
        Assert.Same(screen.Node, box.Root.Children[^1]);

        screen.OnBackPressed();
        screen.Show(true);
        Assert.Equal(["later", "closing", "earlier"], calls);
    }

    /// <summary>
    /// Only the third case destroys the screen: destroying is asked for and disabling is not. In
    /// each case the node ends up inactive.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void Closing_destroys_only_a_screen_that_asks_for_nothing_else(bool disables, bool destroys, bool survives)
    {
        (screen.isDisableWhenClosed, screen.isDestroyWhenClosed) = (disables, destroys);

        screen.Show(true);
        screen.OnBackPressed();
        box.Run(1);

        Assert.Equal((survives, false), (screen.IsAlive, screen.Node.IsActive));
    }
}

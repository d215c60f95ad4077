namespace Kestrel.ZorbinVudeze;

/// <summary>A text that shows a time. It may be fed every frame, and is rewritten only when the whole second changes.</summary>
public sealed class ClockLabel(Label label)
{
    private int shownSeconds = -1;

    public Node Node => label.Node;

    public void ShowMinutes(float time)
    {
        if (MovesTo(time))
            label.Text = Helper.FormatTime(shownSeconds / 60, shownSeconds % 60, isSpaceSpecial: false);
    }

    public void ShowSeconds(float time)
    {
        if (MovesTo(time))
            label.Text = $"{shownSeconds % 60}";
    }

    /// <summary>For a duel, which has no clocks.</summary>
    public void ShowInstead(string text) => (label.Text, shownSeconds) = (text, -1);

    private bool MovesTo(float time)
    {
        int before = shownSeconds;
        shownSeconds = Math.Max((int)time, 0);
        return shownSeconds != before;
    }
}

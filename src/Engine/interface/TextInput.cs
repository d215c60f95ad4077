namespace Pitch.Engine;

/// <summary>One line that takes what is typed for as long as it is on screen. Its label is aligned left.</summary>
public sealed class TextInput : Control
{
    private const int MaxLength = 24;
    private const float BlinkSeconds = 1;

    private float sinceTyped;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    /// <summary>A sibling of the label, kept at the end of the text.</summary>
    public required Node Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void OnUpdate()
    {
        foreach (char typed in Input.Typed)
            Take(typed);
        sinceTyped = Input.Typed.Length > 0 ? 0 : (sinceTyped + Clock.UnscaledDelta) % BlinkSeconds;
        Caret.IsOn = sinceTyped < BlinkSeconds / 2;
        Caret.LocalPosition = Label.Node.LocalPosition + new Vector2(Label.Width + Label.FontSize / 5, 0);
    }

    // A surrogate pair comes and goes whole.
    private void Take(char typed)
    {
        if (typed == '\r')
            Submitted?.Invoke();
        else if (typed == '\b' && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (char.IsLowSurrogate(typed) ? Text.Length > 0 && char.IsHighSurrogate(Text[^1]) : CanAdd(typed))
            Text += typed;
    }

    private bool CanAdd(char typed) => !char.IsControl(typed) && Text.Length < MaxLength;
}

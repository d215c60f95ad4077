/*
 * Shows a short message that rises, holds and fades by itself. Init builds the animation on first
 * use and replays it for each later message, and the animation's completion hides the canvas
 * again.
 */
namespace Arena;

/// <summary>The toast that says the player cannot afford something.</summary>
public sealed class UiNotEnough : UICanvas
{
    private const float RiseSeconds = 0.5f;
    private const float HoldSeconds = 0.75f;
    private const float PanelFadeSeconds = 0.75f;
    private const float TextFadeSeconds = 0.5f;

    public required Label txtNotEnough;
    public required Image imgBg;
    public required Label txtDisplay;

    private Sequence? animSequence;

    /// <summary>Shows the text from the toast's beginning, even while it is showing another.</summary>
    public void Init(string text)
    {
        animSequence ??= BuildSequence();
        Show(false, true);
        // Rewound while hidden, so that a toast cut short does not flash its old state when shown
        // again.
        animSequence.Rewind();
        txtNotEnough.Text = text;
        Show(true, true);
        animSequence.Play();
    }

    private Sequence BuildSequence()
    {
        // Join runs beside the step before it, so the whole lasts 0.5 + 0.75 + 0.75 = 2 seconds,
        // with the text gone 0.25 seconds before the panel.
        var sequence = new Sequence(Node)
            .Append(imgBg.Node.TweenLocalY(0, RiseSeconds))
            .Join(imgBg.TweenAlpha(1, RiseSeconds))
            .Join(txtDisplay.TweenAlpha(1, RiseSeconds))
            .AppendPause(HoldSeconds)
            .Append(imgBg.TweenAlpha(0, PanelFadeSeconds).Eased(Ease.Linear))
            .Join(txtDisplay.TweenAlpha(0, TextFadeSeconds).Eased(Ease.Linear));
        sequence.OnComplete(() => Show(false, true));
        return sequence;
    }
}

namespace Pitch.Engine;

/// <summary>A control that is clicked. While it is not interactable it still keeps the pointer from what is behind.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>The back or close button of its screen, which Escape presses.</summary>
    public bool IsBack { get; set; }

    protected internal override void OnClick()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}

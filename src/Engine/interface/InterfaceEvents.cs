namespace Pitch.Engine;

/// <summary>Turns the pointer into hovers, clicks, drags and scrolls of controls.</summary>
internal static class InterfaceEvents
{
    private static readonly PerRun<Gesture> Current = new(() => new());

    public static Control? Hovered => Current.Value.Hovered;

    public static Control? Pressed => Current.Value.Pressed;

    /// <summary>A cover went by itself a moment ago, and a press now would be taken as aimed at it.</summary>
    public static bool IsJustUncovered => Clock.SecondsSince(Current.Value.CoverGoneAt) < Pointer.SightSeconds;

    public static void Dispatch()
    {
        try
        {
            Dispatch(Current.Value, Input.State);
        }
        catch (Exception exception) when (Runtime.Report(exception))
        {
        }
    }

    /// <summary>Notes what covers the picture that is about to be drawn.</summary>
    public static void EndFrame() => NoteCover(Current.Value);

    private static void Dispatch(Gesture gesture, InputState input)
    {
        gesture.Hovered = Canvas.ControlAt(input.Position);
        if (input.Scroll != 0)
            gesture.Hovered?.Node.FindAbove<IScrollable>()?.OnScroll(input.Scroll);
        if (input.WentBack && !input.IsHeld)
            PressBack(gesture);
        if (input.WentDown)
        {
            // The player still saw the cover when he pressed, so the press is the cover's, and goes with it.
            if (IsJustUncovered)
                gesture.Hovered = gesture.GoneCover;
            (gesture.Pressed, gesture.LastPosition, gesture.LastTouch) = (gesture.Hovered, input.Position, Clock.Steady);
        }

        Vector2 movement = input.Position - gesture.LastPosition;
        if (movement.Length() > Pointer.Slack && gesture.Pressed?.Node.FindAbove<IDraggable>() is { } draggable)
            (gesture.Dragged, gesture.Pressed) = (draggable, null);
        if (gesture.Dragged != null && movement != Vector2.Zero)
        {
            gesture.LastPosition = input.Position;
            gesture.Dragged.OnDrag(movement);
        }

        if (input.IsHeld)
            return;
        var (pressed, dragged) = (gesture.Pressed, gesture.Dragged);
        (gesture.Pressed, gesture.Dragged) = (null, null);
        if (pressed != null || dragged != null)
            gesture.LastTouch = Clock.Steady;
        dragged?.OnDragEnd();
        if (pressed == null || input.WasLost || pressed != gesture.Hovered || FallsThrough(gesture.LastClick, pressed, input.Position))
            return;
        gesture.LastClick = new Click(pressed, input.Position, Clock.Steady);
        pressed.OnClick();
    }

    // A cover that goes long after the player's last touch went by itself, as a wait overlay does when its wait is over.
    private static void NoteCover(Gesture gesture)
    {
        var cover = Canvas.ScreenCover();
        if (cover == gesture.Cover)
            return;
        if (gesture.Cover is { } gone && !(gone.IsAlive && gone.IsActive) && Clock.SecondsSince(gesture.LastTouch) >= Pointer.SightSeconds)
            (gesture.GoneCover, gesture.CoverGoneAt) = (gone, Clock.Steady);
        gesture.Cover = cover;
    }

    // Only as a click could: the button shows, nothing covers its centre and it can be used.
    private static void PressBack(Gesture gesture)
    {
        if (Canvas.TopmostBackButton() is not { IsInteractable: true } button || Canvas.ControlAt(button.Node.Position) != button)
            return;
        gesture.LastClick = new Click(button, button.Node.Position, Clock.Steady);
        gesture.LastTouch = Clock.Steady;
        button.OnClick();
    }

    // The second half of a double click was not meant for whatever the first half brought under the pointer.
    private static bool FallsThrough(Click first, Control control, Vector2 position) =>
        control != first.Control
        && Vector2.Distance(position, first.Position) <= Pointer.Slack
        && Clock.SecondsSince(first.Time) < Pointer.DoubleClickSeconds;

    // Times are readings of the steady clock.
    private readonly record struct Click(Control? Control, Vector2 Position, long? Time);

    private sealed class Gesture
    {
        public Control? Hovered;
        public Control? Pressed;
        public IDraggable? Dragged;
        public Vector2 LastPosition;
        public Click LastClick;

        /// <summary>The full-screen control on top, and the last one that went by itself.</summary>
        public Control? Cover;
        public Control? GoneCover;
        public long? CoverGoneAt;

        /// <summary>When the player last pressed, released or went back.</summary>
        public long? LastTouch;
    }
}

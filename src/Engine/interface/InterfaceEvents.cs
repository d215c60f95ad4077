namespace Pitch.Engine;

/// <summary>Turns the pointer into hovers, clicks, drags and scrolls of controls.</summary>
internal static class InterfaceEvents
{
    private static readonly PerRun<Gesture> Current = new(() => new());

    public static Control? Hovered => Current.Value.Hovered;

    public static Control? Pressed => Current.Value.Pressed;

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

    private static void Dispatch(Gesture gesture, InputState input)
    {
        gesture.Hovered = Canvas.ControlAt(input.Position);
        if (input.Scroll != 0)
            gesture.Hovered?.Node.FindAbove<IScrollable>()?.OnScroll(input.Scroll);
        if (input.WentDown)
            (gesture.Pressed, gesture.LastPosition) = (gesture.Hovered, input.Position);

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
        dragged?.OnDragEnd();
        if (pressed == null || input.WasLost || pressed != gesture.Hovered || FallsThrough(gesture.LastClick, pressed, input.Position))
            return;
        gesture.LastClick = new Click(pressed, input.Position, Clock.Now);
        pressed.OnClick();
    }

    // The second half of a double click was not meant for whatever the first half brought under the pointer.
    private static bool FallsThrough(Click first, Control control, Vector2 position) =>
        control != first.Control
        && Vector2.Distance(position, first.Position) <= Pointer.Slack
        && Math.Abs((Clock.Now - first.Time).TotalSeconds) < Pointer.DoubleClickSeconds;

    private readonly record struct Click(Control? Control, Vector2 Position, DateTime Time);

    private sealed class Gesture
    {
        public Control? Hovered;
        public Control? Pressed;
        public IDraggable? Dragged;
        public Vector2 LastPosition;
        public Click LastClick;
    }
}

namespace Pitch.Driver;

// What a player's hand does. Points are in screen units from the centre of the picture.
public sealed partial class Play
{
    private const int DragSteps = 4;
    private const float SettledDrift = 3;

    private Button? lastPressed;

    /// <summary>The usable buttons that nothing covers at their centre.</summary>
    public static List<Button> PressableButtons() =>
        Scenes.FindActive<Button>().FindAll(button => button.IsInteractable && Canvas.ControlAt(button.Node.Position) == button);

    public bool CanPress(string name) => FindPressable(name) != null;

    /// <summary>Waits until a button of that name or caption can be pressed, in any case of letters, and clicks it.</summary>
    public Play Press(string name) => Until(() => CanPress(name), $"a \"{name}\" button").Press(FindPressable(name)!);

    public Play Press(Button button)
    {
        // A popup that is still springing in would carry its button from under the click.
        Vector2 before;
        int frames = launch.FrameRate;
        do
        {
            before = button.Node.Position;
            Frames();
        }
        while (Vector2.Distance(before, button.Node.Position) > SettledDrift && --frames > 0);

        // Pressed at once, another button on the same spot would take it for the rest of a double click.
        if (button != lastPressed && Vector2.Distance(Pointer.Position, button.Node.Position) <= Pointer.Slack)
            Skip(TimeSpan.FromSeconds(Pointer.DoubleClickSeconds));
        lastPressed = button;
        return Click(button.Node.Position);
    }

    public Play Click(Vector2 point) => Touch(point).Release(point);

    public Play Touch(Vector2 point)
    {
        // A player sees that a cover has gone before he presses what it hid.
        if (Pointer.IsJustUncovered)
            Skip(TimeSpan.FromSeconds(Pointer.SightSeconds));
        Input.PressPointer(point);
        return Frames();
    }

    public Play MoveTo(Vector2 point)
    {
        Input.MovePointer(point);
        return Frames();
    }

    public Play Release(Vector2 point)
    {
        if (Pointer.Position != point)
            MoveTo(point);
        Input.ReleasePointer(point);
        return Frames();
    }

    /// <summary>Presses and drags, and keeps the button down.</summary>
    public Play Pull(Vector2 from, Vector2 to)
    {
        Touch(from);
        for (int step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        return this;
    }

    public Play Drag(Vector2 from, Vector2 to) => Pull(from, to).Release(to);

    /// <summary>Puts the game away for a while, as minimising its window does, which loses a press held then.</summary>
    public Play Minimise(TimeSpan away, Action? meanwhile = null)
    {
        Runtime.SetPaused(true);
        Input.LosePointer();
        meanwhile?.Invoke();
        Skip(away);
        Runtime.SetPaused(false);
        return this;
    }

    public Play Scroll(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.Scroll(notches);
        return Frames();
    }

    /// <summary>Presses Escape, which goes back from the screen on top.</summary>
    public Play Escape()
    {
        Input.PressBack();
        return Frames();
    }

    public Play Type(string text)
    {
        foreach (char character in text)
            Input.Type(character);
        return Frames();
    }

    private static Button? FindPressable(string name) => PressableButtons().Find(button =>
        name.Equals(button.Node.Name, StringComparison.OrdinalIgnoreCase)
        || name.Equals(button.Node.Find<ButtonLook>()?.Caption?.Text, StringComparison.OrdinalIgnoreCase));
}

namespace Pitch.Engine;

/// <summary>Where a host feeds in what the player does. Events are queued, so a click shorter than a frame counts.</summary>
public static class Input
{
    private static readonly PerRun<Queue<Event>> Events = new(() => []);
    private static readonly PerRun<InputState> Current = new(() => new());

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Lose,
        FingerMove,
        FingerLift,
        Type,
        Back,
    }

    /// <summary>The characters typed in this frame; backspace is '\b' and Enter is '\r'.</summary>
    public static string Typed => State.Typed;

    internal static InputState State => Current.Value;

    public static void MovePointer(Vector2 position) => Events.Value.Enqueue(new(Kind.Move, position));

    public static void PressPointer(Vector2 position) => Events.Value.Enqueue(new(Kind.Press, position));

    public static void ReleasePointer(Vector2 position)
    {
        MovePointer(position);
        Events.Value.Enqueue(new(Kind.Release, position));
    }

    /// <summary>
    /// The host lost the press, as a window does that is resized, put away or left for another: the drag ends without
    /// a release, and the release that may come later is not seen.
    /// </summary>
    public static void LosePointer() => Events.Value.Enqueue(new(Kind.Lose, default));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public static void Scroll(float notches) => Events.Value.Enqueue(new(Kind.Scroll, new Vector2(0, notches)));

    /// <summary>A finger landed or moved. The first finger must be fed as the pointer too.</summary>
    public static void MoveFinger(long id, Vector2 position) => Events.Value.Enqueue(new(Kind.FingerMove, position, id));

    public static void LiftFinger(long id) => Events.Value.Enqueue(new(Kind.FingerLift, default, id));

    public static void Type(char character) => Events.Value.Enqueue(new(Kind.Type, default, character));

    /// <summary>The player asked to go back, as Escape does: the topmost screen's back or close button is pressed.</summary>
    public static void PressBack() => Events.Value.Enqueue(new(Kind.Back, default));

    internal static void Advance(bool isCovered)
    {
        var state = State;
        (state.WentDown, state.WentUp, state.WasLost, state.WentBack, state.Scroll, state.Typed) = (false, false, false, false, 0, "");
        for (int i = 0; i < state.Touches.Count; i++)
            state.Touches[i] = state.Touches[i] with { HasMoved = false };

        // A frame sees one press, release, loss or back at most, and a drag's last position for a frame before its release.
        Vector2 before = state.Position;
        while (!state.WentDown && !state.WentUp && !state.WasLost && !state.WentBack && Events.Value.TryPeek(out var next))
        {
            if (next.Kind == Kind.Release && state.Position != before)
                break;
            Apply(Events.Value.Dequeue(), state);
        }

        if (isCovered)
            return;
        // A press that a cover interrupted still gets its release, unless it was lost meanwhile; one that began on
        // the cover gets neither.
        state.WasLost = state.IsHeldByGame && state.IsLostSinceSeen;
        state.WentUp = state.IsHeldByGame && !state.IsHeld && !state.WasLost;
        state.IsHeldByGame = state.WentDown || (state.IsHeldByGame && state.IsHeld && !state.WasLost);
        state.IsLostSinceSeen = false;
    }

    private static void Apply(Event input, InputState state)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                state.Position = input.Value;
                break;
            case Kind.Press:
                (state.Position, state.WentDown, state.IsHeld) = (input.Value, true, true);
                break;
            case Kind.Release:
                (state.WentUp, state.IsHeld) = (state.IsHeld, false);
                break;
            case Kind.Lose when state.IsHeld:
                (state.WasLost, state.IsLostSinceSeen, state.IsHeld) = (true, true, false);
                break;
            case Kind.Lose:
                break;
            case Kind.Scroll:
                state.Scroll += input.Value.Y;
                break;
            case Kind.Type:
                state.Typed += (char)input.Id;
                break;
            case Kind.Back:
                state.WentBack = true;
                break;
            default:
                ApplyFinger(input, state.Touches);
                break;
        }
    }

    private static void ApplyFinger(Event input, List<Touch> touches)
    {
        int index = 0;
        while (index < touches.Count && touches[index].Id != input.Id)
            index++;

        bool isKnown = index < touches.Count;
        if (isKnown)
            touches.RemoveAt(index);
        if (input.Kind == Kind.FingerMove)
            touches.Insert(index, new Touch(input.Id, input.Value, HasMoved: isKnown));
    }

    private readonly record struct Event(Kind Kind, Vector2 Value, long Id = 0);
}

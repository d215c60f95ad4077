namespace Pitch.Engine;

/// <summary>Where a host feeds in what the player does. Events are queued, so a click shorter than a frame counts.</summary>
public static class Input
{
    /// <summary>
    /// A press that would start later than this after it arrived, behind a flood of others or a stalled frame, is dropped
    /// with its release rather than played late. Ten clicks within one frame still all count at 60 frames a second.
    /// </summary>
    private const double MostLateSeconds = 0.4;

    private static readonly PerRun<Queue<Event>> Events = new(() => []);
    private static readonly PerRun<int> PressesQueued = new();
    private static readonly PerRun<double> NewestPressTime = new();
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

    public static void MovePointer(Vector2 position) => Enqueue(Kind.Move, position);

    public static void PressPointer(Vector2 position) => Enqueue(Kind.Press, position);

    public static void ReleasePointer(Vector2 position)
    {
        MovePointer(position);
        Enqueue(Kind.Release, position);
    }

    /// <summary>
    /// The host lost the press, as a window does that is resized, put away or left for another: the drag ends without
    /// a release, and the release that may come later is not seen.
    /// </summary>
    public static void LosePointer() => Enqueue(Kind.Lose);

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public static void Scroll(float notches) => Enqueue(Kind.Scroll, new Vector2(0, notches));

    /// <summary>A finger landed or moved. The first finger must be fed as the pointer too.</summary>
    public static void MoveFinger(long id, Vector2 position) => Enqueue(Kind.FingerMove, position, id);

    public static void LiftFinger(long id) => Enqueue(Kind.FingerLift, id: id);

    public static void Type(char character) => Enqueue(Kind.Type, id: character);

    /// <summary>The player asked to go back, as Escape does: the topmost screen's back or close button is pressed.</summary>
    public static void PressBack() => Enqueue(Kind.Back);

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
            Take(Dequeue(), state);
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

    // Timed by the frames that the host has reported: what arrives after a stall has waited through it.
    private static void Enqueue(Kind kind, Vector2 value = default, long id = 0)
    {
        Events.Value.Enqueue(new(kind, value, id, Clock.HostTime));
        if (kind == Kind.Press)
            (PressesQueued.Value, NewestPressTime.Value) = (PressesQueued.Value + 1, Clock.HostTime);
    }

    private static Event Dequeue()
    {
        var input = Events.Value.Dequeue();
        if (input.Kind == Kind.Press)
            PressesQueued.Value--;
        return input;
    }

    private static void Take(Event input, InputState state)
    {
        if (input.Kind == Kind.Press && IsBacklog(input) && IsFollowedByAnEnd())
            DropPress(input, state);
        else if (!IsStale(input))
            Apply(input, state);
    }

    // A turn of the wheel or a step back means nothing once the screen it was meant for may have gone.
    private static bool IsStale(Event input) => input.Kind is Kind.Scroll or Kind.Back && IsLate(input.Time);

    // Each press takes a frame and its release another, so the newest press waits for all those before it. The oldest
    // are dropped first, so that the newest still starts in time.
    private static bool IsBacklog(Event press) =>
        IsLate(press.Time) || IsLate(NewestPressTime.Value, framesAhead: 2 * PressesQueued.Value);

    private static bool IsLate(double time, int framesAhead = 0) =>
        Clock.HostTime + framesAhead * Clock.UnscaledDelta - time > MostLateSeconds;

    // A press still held is no backlog but the drag in hand, so only one that has ended can be dropped.
    private static bool IsFollowedByAnEnd()
    {
        foreach (var input in Events.Value)
        {
            if (IsEnd(input.Kind))
                return true;
        }
        return false;
    }

    /// <summary>Drops a press with its release, keeping where the pointer went and what else happened meanwhile.</summary>
    private static void DropPress(Event press, InputState state)
    {
        state.Position = press.Value;
        while (Events.Value.Peek().Kind is var kind && kind != Kind.Press)
        {
            var input = Dequeue();
            if (IsEnd(kind))
                return;
            if (kind != Kind.Scroll && !IsStale(input))
                Apply(input, state);
        }
    }

    // What ends a press: its release, its loss, or a press after it that the host heard instead of its release.
    private static bool IsEnd(Kind kind) => kind is Kind.Press or Kind.Release or Kind.Lose;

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

    /// <summary>An event, and the host's time when it arrived.</summary>
    private readonly record struct Event(Kind Kind, Vector2 Value, long Id, double Time);
}

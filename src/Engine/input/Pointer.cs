namespace Pitch.Engine;

/// <summary>The mouse or first finger, as it stands in this frame. Positions are in screen units.</summary>
public static class Pointer
{
    /// <summary>How far it may wander during a click, or between the halves of a double click.</summary>
    public const float Slack = 24;

    public const float DoubleClickSeconds = 0.3f;

    /// <summary>How long a player takes to see that a cover has gone: a press sooner was aimed at the cover.</summary>
    public const float SightSeconds = 0.25f;

    public static Vector2 Position => Input.State.Position;

    public static bool WentDown => Input.State.WentDown;

    public static bool WentUp => Input.State.WentUp;

    /// <summary>The press ended without a release, because the window lost it: a drag ends here and kicks nothing.</summary>
    public static bool WasLost => Input.State.WasLost;

    /// <summary>Whether a control was under the pointer before this frame's click could close anything.</summary>
    public static bool IsOverInterface => InterfaceEvents.Hovered != null;

    /// <summary>A cover such as an ad card went by itself a moment ago, and a press now would go with it.</summary>
    public static bool IsJustUncovered => InterfaceEvents.IsJustUncovered;

    public static IReadOnlyList<Touch> Touches => Input.State.Touches;
}

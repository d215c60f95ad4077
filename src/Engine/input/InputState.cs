namespace Pitch.Engine;

/// <summary>What the input events add up to in one frame.</summary>
internal sealed class InputState
{
    // Starts outside the picture, so that nothing is hovered before the mouse has moved.
    public Vector2 Position = Display.Size;
    public bool IsHeld;
    public bool WentDown;
    public bool WentUp;

    /// <summary>The press ended without a release.</summary>
    public bool WasLost;

    /// <summary>A press was lost since the game last ran, for it to hear once a cover has gone.</summary>
    public bool IsLostSinceSeen;

    public bool IsHeldByGame;

    /// <summary>Escape was pressed.</summary>
    public bool WentBack;

    public float Scroll;
    public string Typed = "";

    public List<Touch> Touches { get; } = [];
}

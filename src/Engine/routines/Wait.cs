namespace Pitch.Engine;

/// <summary>What a routine yields. A wait holds no progress, so one can be shared. Each lasts at least a frame.</summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();

    /// <summary>The one wait that ends within its own frame, after the late hooks.</summary>
    public static readonly Wait EndOfFrame = new();

    private Wait() { }

    /// <summary>Seconds of game time.</summary>
    public float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

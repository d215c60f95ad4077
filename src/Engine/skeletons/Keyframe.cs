namespace Pitch.Engine;

/// <summary>A value at a time, and the ease that leads from it to the next.</summary>
internal readonly record struct Keyframe<T>(float Time, T Value, Ease Ease);

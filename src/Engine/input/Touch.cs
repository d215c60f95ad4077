namespace Pitch.Engine;

/// <summary>A finger on a touch screen.</summary>
public readonly record struct Touch(long Id, Vector2 Position, bool HasMoved);

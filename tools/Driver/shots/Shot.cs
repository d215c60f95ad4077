namespace Pitch.Driver;

/// <summary>A moment of the game worth looking at: its name, group first, and how to play up to it.</summary>
public sealed record Shot(string Name, Func<Play> Reach);

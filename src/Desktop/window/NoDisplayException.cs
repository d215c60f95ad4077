namespace Pitch.Desktop;

/// <summary>There is nowhere to open a window.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"The game needs a display, and found none ({reason}).");

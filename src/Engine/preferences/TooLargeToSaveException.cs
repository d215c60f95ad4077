namespace Pitch.Engine;

/// <summary>The values would make a save larger than the game reads back, so the last save is kept instead.</summary>
internal sealed class TooLargeToSaveException(string message) : Exception(message);

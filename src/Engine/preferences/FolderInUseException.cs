namespace Pitch.Engine;

/// <summary>Two copies of the game on one folder would overwrite each other's progress.</summary>
public sealed class FolderInUseException(string folder) : IOException($"The game is already running: {folder} is in use.");

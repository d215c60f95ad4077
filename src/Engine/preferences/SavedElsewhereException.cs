namespace Pitch.Engine;

/// <summary>Another copy of the game holds the folder or has saved in it, and this one must not write over that.</summary>
internal sealed class SavedElsewhereException(string message) : IOException(message);

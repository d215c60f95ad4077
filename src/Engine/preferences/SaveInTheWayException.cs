namespace Pitch.Engine;

/// <summary>Folders left at every name the save is first written under keep it from the disk until they are moved.</summary>
internal sealed class SaveInTheWayException(string message) : IOException(message);

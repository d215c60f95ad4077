namespace Pitch.Engine;

/// <summary>A folder stands where the game writes a file of its own, and keeps the save from the disk until it is moved.</summary>
internal sealed class SaveInTheWayException(string folder, string message) : IOException(message)
{
    /// <summary>The folder that is in the way.</summary>
    public string Folder { get; } = folder;
}

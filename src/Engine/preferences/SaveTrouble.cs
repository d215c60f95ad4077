namespace Pitch.Engine;

/// <summary>Why progress is not reaching the disk.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The folder cannot be written for now: the game keeps trying.</summary>
    CannotWrite,

    /// <summary>Another copy of the game saves in the folder, so this one has stopped saving for good.</summary>
    SavedElsewhere,

    /// <summary>The progress has grown larger than the game reads back: the last save is kept, and each change is tried.</summary>
    TooLarge,

    /// <summary>Folders stand where the save is first written, and the game keeps trying until they are moved.</summary>
    InTheWay,
}

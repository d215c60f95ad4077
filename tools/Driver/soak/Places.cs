namespace Pitch.Driver;

/// <summary>The kinds of content scene.</summary>
[Flags]
internal enum Places
{
    None = 0,
    Lobby = 1,
    Level = 2,
    Match = 4,
    All = Lobby | Level | Match,
}

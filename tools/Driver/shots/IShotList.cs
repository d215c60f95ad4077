namespace Pitch.Driver;

/// <summary>The shots of one part of the game. The gallery finds every such class by itself.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

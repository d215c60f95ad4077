namespace Pitch.Content;

/// <summary>What ties a key to its door, a switch to its gate and an entrance to its exit.</summary>
public enum PieceColor
{
    Gold,
    Red,
    Blue,
    Green,
    Purple,
}

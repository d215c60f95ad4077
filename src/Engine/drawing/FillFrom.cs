namespace Pitch.Engine;

/// <summary>The side from which an image fills.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

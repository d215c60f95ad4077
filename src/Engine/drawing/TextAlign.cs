namespace Pitch.Engine;

/// <summary>Which part of a line of text sits on its node.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

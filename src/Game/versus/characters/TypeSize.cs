namespace Kestrel.ZorbinVudeze;

/// <summary>The sizes of a character in a match.</summary>
public enum TypeSize
{
    SHORT,
    MEDIUM,
    LONG,
}

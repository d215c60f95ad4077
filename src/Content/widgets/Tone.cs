namespace Pitch.Content;

/// <summary>What a button's colour says: green goes on, blue is neutral, gold is a reward, red is versus or closing.</summary>
public enum Tone
{
    Green,
    Blue,
    Gold,
    Red,
}

namespace Pitch.Engine;

/// <summary>The limits of a value that each particle draws anew. Write one as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Draw() => Dice.Effects.Range(Min, Max);
}

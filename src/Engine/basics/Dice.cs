namespace Pitch.Engine;

/// <summary>Seeded randomness. Effects have dice of their own, so that a puff of smoke never changes a match.</summary>
public sealed class Dice(int seed)
{
    private static readonly PerRun<Dice> GameDice = new(() => new Dice(Runtime.Options.Seed));
    private static readonly PerRun<Dice> EffectDice = new(() => new Dice(Runtime.Options.Seed ^ 0x5EED));

    private readonly Random random = new(seed);

    public static Dice Game => GameDice.Value;

    public static Dice Effects => EffectDice.Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that leaves none.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

namespace Pitch.Content;

/// <summary>One of the three bodies: its skin's name, its height in world units, and how it is stretched to get there.</summary>
public sealed record Physique(string Skin, float Height, float Scale, float Legs, float Trunk)
{
    public static readonly Physique Short = new(TagManager.ShortBody, 1.7f, Scale: 1, Legs: 1, Trunk: 1);
    public static readonly Physique Medium = new(TagManager.MediumBody, 2.3f, Scale: 1.16f, Legs: 1.45f, Trunk: 1.3f);
    public static readonly Physique Long = new(TagManager.LongBody, 2.9f, Scale: 1.3f, Legs: 1.85f, Trunk: 1.55f);

    /// <summary>From the shortest to the tallest.</summary>
    public static IReadOnlyList<Physique> All { get; } = [Short, Medium, Long];
}

namespace Pitch.Engine;

/// <summary>A joint of a skeleton. Its parent comes before it in the list.</summary>
public sealed record BoneData(string Name, string? Parent);

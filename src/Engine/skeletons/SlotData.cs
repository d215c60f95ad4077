namespace Pitch.Engine;

/// <summary>A place on a bone that shows one attachment at a time. Slots are drawn in the order of their list.</summary>
public sealed record SlotData(string Name, string Bone)
{
    public string SetupAttachment { get; init; } = Name;

    public Color SetupColor { get; init; } = Color.White;
}

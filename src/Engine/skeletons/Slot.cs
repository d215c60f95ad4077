namespace Pitch.Engine;

/// <summary>The live state of a slot.</summary>
public sealed class Slot(SlotData data, int bone)
{
    public SlotData Data => data;

    /// <summary>Tints whatever the slot shows.</summary>
    public Color Color { get; set; } = data.SetupColor;

    public string AttachmentName { get; internal set; } = data.SetupAttachment;

    internal int Bone => bone;

    public override string ToString() => data.Name;
}

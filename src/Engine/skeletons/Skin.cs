namespace Pitch.Engine;

/// <summary>A named set of attachments and bone shapes: a whole body, or one part to add to it.</summary>
public sealed class Skin(string name)
{
    public string Name => name;

    public Dictionary<(string Slot, string Name), Attachment> Attachments { get; } = [];

    public Dictionary<string, BoneShape> Shapes { get; } = [];

    /// <summary>Takes over all that another skin has, replacing what both have. A missing skin adds nothing.</summary>
    public void Add(Skin? other)
    {
        if (other == null)
            return;
        foreach (var (key, attachment) in other.Attachments)
            Attachments[key] = attachment;
        foreach (var (bone, shape) in other.Shapes)
            Shapes[bone] = shape;
    }
}

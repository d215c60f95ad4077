namespace Pitch.Engine;

/// <summary>One figure: the pose of its bones, the state of its slots and the skin it wears.</summary>
public sealed class Skeleton
{
    private static readonly BoneShape Unshaped = new(0, 0);

    private readonly Matrix3x2[] boneTransforms;

    // Read at every frame, so they are kept beside the figure rather than looked up in each slot's data.
    private readonly string[] setupAttachments;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Skin = data.Skins[0];
        Slots = [.. data.Slots.Select(slot => new Slot(slot, data.IndexOf(slot.Bone)))];
        Poses = [.. data.Bones.Select(_ => BonePose.Rest)];
        boneTransforms = new Matrix3x2[Poses.Length];
        setupAttachments = [.. data.Slots.Select(slot => slot.SetupAttachment)];
    }

    public SkeletonData Data { get; }

    public Skin Skin { get; private set; }

    internal Slot[] Slots { get; }

    internal BonePose[] Poses { get; }

    public ref BonePose PoseOf(string bone) => ref Poses[Data.IndexOf(bone)];

    public Slot? FindSlot(string name)
    {
        foreach (var slot in Slots)
        {
            if (slot.Data.Name == name)
                return slot;
        }
        return null;
    }

    public Attachment? ShownIn(Slot slot) => Skin.Attachments.GetValueOrDefault((slot.Data.Name, slot.AttachmentName));

    /// <summary>Puts a skin on, and every slot back to its setup pose.</summary>
    public void Wear(Skin skin)
    {
        Skin = skin;
        foreach (var slot in Slots)
            (slot.Color, slot.AttachmentName) = (slot.Data.SetupColor, slot.Data.SetupAttachment);
    }

    /// <summary>Takes the skin and the colours of another figure with the same bones and slots.</summary>
    public void DressLike(Skeleton other)
    {
        Wear(other.Skin);
        foreach (var (slot, model) in Slots.Zip(other.Slots))
            slot.Color = model.Color;
    }

    /// <summary>Undoes all that animations key.</summary>
    internal void Relax()
    {
        Array.Fill(Poses, BonePose.Rest);
        for (int i = 0; i < Slots.Length; i++)
            Slots[i].AttachmentName = setupAttachments[i];
    }

    /// <summary>Around what the slots (all, when null) show in the current pose, under a transform from art units; null when they show nothing.</summary>
    public Rect? AreaOf(string[]? slots, in Matrix3x2 transform)
    {
        Pose(transform);
        Rect? area = null;
        foreach (var slot in Slots)
        {
            if ((slots == null || slots.Contains(slot.Data.Name)) && ShownIn(slot) is { } attachment)
            {
                var drawn = attachment.Area.Bounds(boneTransforms[slot.Bone]);
                area = area?.Union(drawn) ?? drawn;
            }
        }
        return area;
    }

    /// <summary>Adds around what each slot shows in the current pose, under a transform from art units, one area a slot.</summary>
    public void AddPartAreas(List<Rect> areas, in Matrix3x2 transform)
    {
        Pose(transform);
        foreach (var slot in Slots)
        {
            if (ShownIn(slot) is { } attachment)
                areas.Add(attachment.Area.Bounds(boneTransforms[slot.Bone]));
        }
    }

    internal void Paint(Painter painter, Color tint)
    {
        Pose(painter.Transform);
        foreach (var slot in Slots)
        {
            painter.Transform = boneTransforms[slot.Bone];
            if (ShownIn(slot) is { } attachment)
                attachment.Paint(painter, attachment.IgnoresTint ? tint : slot.Color * tint);
        }
    }

    private void Pose(in Matrix3x2 transform)
    {
        for (int i = 0; i < Poses.Length; i++)
        {
            var (name, parent) = Data.Bones[i];
            var above = parent == null ? transform : boneTransforms[Data.IndexOf(parent)];
            boneTransforms[i] = Skin.Shapes.GetValueOrDefault(name, Unshaped).Posed(Poses[i]) * above;
        }
    }
}

namespace Pitch.Engine;

/// <summary>What the figures of one kind share. A new figure wears the first skin.</summary>
public sealed class SkeletonData(IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots, IReadOnlyList<Skin> skins)
{
    private readonly Dictionary<string, int> boneIndices = bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);

    public IReadOnlyList<BoneData> Bones => bones;

    public IReadOnlyList<SlotData> Slots => slots;

    public IReadOnlyList<Skin> Skins => skins;

    public Skin? FindSkin(string name) => skins.FirstOrDefault(skin => skin.Name == name);

    /// <summary>A new skin made of named ones, the later over the earlier.</summary>
    public Skin Combine(string name, params ReadOnlySpan<string> skinNames)
    {
        var combined = new Skin(name);
        foreach (string skinName in skinNames)
            combined.Add(FindSkin(skinName));
        return combined;
    }

    internal int IndexOf(string bone) => boneIndices[bone];
}

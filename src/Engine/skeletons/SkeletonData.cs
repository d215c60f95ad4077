namespace Pitch.Engine;

/// <summary>What the figures of one kind share. A new figure wears the first skin.</summary>
public sealed class SkeletonData(IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots, IReadOnlyList<Skin> skins)
{
    private readonly Dictionary<string, int> boneIndices = bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);

    // Clips name bones and slots; each is looked up once for these figures rather than at every frame.
    private readonly Dictionary<AnimationClip, AnimationClip.Timelines> timelines = [];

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

    internal AnimationClip.Timelines TimelinesOf(AnimationClip clip) =>
        timelines.TryGetValue(clip, out var found) ? found : timelines[clip] = clip.For(this);

    internal int? FindIndexOf(string bone) => boneIndices.TryGetValue(bone, out int index) ? index : null;
}

namespace Pitch.Engine;

/// <summary>Keyframes for the bones and slots of any skeleton that has their names.</summary>
public sealed class AnimationClip(string name)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length { get; internal set; }

    internal Dictionary<string, List<Keyframe<BonePose>>> Bones { get; } = [];

    internal Dictionary<string, List<Keyframe<string>>> Slots { get; } = [];

    /// <summary>Overwrites the poses of the bones that the clip keys.</summary>
    internal void Sample(float time, SkeletonData data, BonePose[] poses)
    {
        foreach (var (bone, keys) in data.TimelinesOf(this).Bones)
        {
            int last = LastReached(keys, time);
            var from = keys[Math.Max(last, 0)];
            var to = keys[Math.Min(last + 1, keys.Count - 1)];
            float share = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0;
            poses[bone.Index ?? data.IndexOf(bone.Name)] = BonePose.Lerp(from.Value, to.Value, from.Ease.At(share));
        }
    }

    internal void ShowAttachments(float time, Skeleton skeleton)
    {
        foreach (var (slot, keys) in skeleton.Data.TimelinesOf(this).Slots)
        {
            if (LastReached(keys, time) is >= 0 and int last && slot >= 0)
                skeleton.Slots[slot].AttachmentName = keys[last].Value;
        }
    }

    /// <summary>The clip with its names looked up in one figure's bones and slots.</summary>
    internal Timelines For(SkeletonData data)
    {
        var slotNames = data.Slots.Select(slot => slot.Name).ToList();
        return new Timelines(
            [.. Bones.Select(bone => (new BoneRef(bone.Key, data.FindIndexOf(bone.Key)), bone.Value))],
            [.. Slots.Select(slot => (slotNames.IndexOf(slot.Key), slot.Value))]);
    }

    private static int LastReached<T>(List<Keyframe<T>> keys, float time)
    {
        int last = keys.Count - 1;
        while (last >= 0 && keys[last].Time > time)
            last--;
        return last;
    }

    /// <summary>A bone that the figure lacks has no index, and fails where it is keyed.</summary>
    internal readonly record struct BoneRef(string Name, int? Index);

    internal sealed record Timelines(
        (BoneRef Bone, List<Keyframe<BonePose>> Keys)[] Bones,
        (int Slot, List<Keyframe<string>> Keys)[] Slots);
}

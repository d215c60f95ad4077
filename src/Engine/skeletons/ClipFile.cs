namespace Pitch.Engine;

/// <summary>
/// Reads animations from JSON. Each is a list of moments in order of time: "at" in seconds, an optional "ease" towards the
/// next, then slots with the name of an attachment, and bones with a rotation or [rotation, x, y, scale x, scale y].
/// </summary>
public static class ClipFile
{
    public static Dictionary<string, AnimationClip> Parse(string json)
    {
        return JsonValue.Parse(json).Fields.ToDictionary(entry => entry.Name, entry => ReadClip(entry.Name, entry.Value));
    }

    private static AnimationClip ReadClip(string name, JsonValue moments)
    {
        var clip = new AnimationClip(name);
        foreach (var moment in moments.Items)
        {
            float time = clip.Length = moment.GetField("at").GetSingle();
            var ease = moment.TryGetField("ease", out var named) ? Enum.Parse<Ease>(named.ToString()) : Ease.InOutSine;
            foreach (var (key, value) in moment.Fields.Where(field => field.Name is not ("at" or "ease")))
            {
                if (value.Kind == JsonKind.String)
                    Append(clip.Slots, key, new(time, value.GetString(), ease));
                else
                    Append(clip.Bones, key, new(time, ReadPose(value), ease));
            }
        }
        return clip;
    }

    private static BonePose ReadPose(JsonValue value)
    {
        if (value.Kind == JsonKind.Number)
            return BonePose.Rest with { Rotation = value.GetSingle() };
        return new BonePose(Part(0, 0), new(Part(1, 0), Part(2, 0)), new(Part(3, 1), Part(4, 1)));

        float Part(int index, float otherwise) => index < value.Items.Count ? value.Items[index].GetSingle() : otherwise;
    }

    private static void Append<T>(Dictionary<string, List<Keyframe<T>>> timelines, string name, Keyframe<T> key)
    {
        timelines.TryAdd(name, []);
        timelines[name].Add(key);
    }
}

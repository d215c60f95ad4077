using System.Text.Json;

namespace Pitch.Engine;

/// <summary>
/// Reads animations from JSON. Each is a list of moments in order of time: "at" in seconds, an optional "ease" towards the
/// next, then slots with the name of an attachment, and bones with a rotation or [rotation, x, y, scale x, scale y].
/// </summary>
public static class ClipFile
{
    public static Dictionary<string, AnimationClip> Parse(string json)
    {
        using var document = Json.Parse(json);
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ReadClip(entry.Name, entry.Value));
    }

    private static AnimationClip ReadClip(string name, JsonElement moments)
    {
        var clip = new AnimationClip(name);
        foreach (var moment in moments.EnumerateArray())
        {
            float time = clip.Length = moment.GetProperty("at").GetSingle();
            var ease = moment.TryGetProperty("ease", out var named) ? Enum.Parse<Ease>(named.ToString()) : Ease.InOutSine;
            foreach (var field in moment.EnumerateObject().Where(field => field.Name is not ("at" or "ease")))
            {
                if (field.Value.ValueKind == JsonValueKind.String)
                    Append(clip.Slots, field.Name, new(time, field.Value.GetString()!, ease));
                else
                    Append(clip.Bones, field.Name, new(time, ReadPose(field.Value), ease));
            }
        }
        return clip;
    }

    private static BonePose ReadPose(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return BonePose.Rest with { Rotation = value.GetSingle() };
        return new BonePose(Part(0, 0), new(Part(1, 0), Part(2, 0)), new(Part(3, 1), Part(4, 1)));

        float Part(int index, float otherwise) => index < value.GetArrayLength() ? value[index].GetSingle() : otherwise;
    }

    private static void Append<T>(Dictionary<string, List<Keyframe<T>>> timelines, string name, Keyframe<T> key)
    {
        timelines.TryAdd(name, []);
        timelines[name].Add(key);
    }
}

using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Kestrel;

// The saved document. The members in upper case are part of the format but are never read back.
public sealed partial class KestrelDataLevel
{
    /// <summary>None if the text is not a record. A single bad member takes its default, and the rest is kept.</summary>
    public static KestrelDataLevel? FromJson(string json)
    {
        if (json.Length == 0)
            return null;
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? Read(document.RootElement) : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <remarks>Written straight to text: a tree of nodes would compile its generic code at run time, for memory that stays.</remarks>
    public string ToJson()
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartObject();
            writer.WriteNumber("levelType", (int)levelType);
            writer.WriteNumber("displayLevel", displayLevel);
            writer.WriteNumber("numberOfWins", numberOfWins);
            writer.WriteBoolean("isKeyCollected", isKeyCollected);
            writer.WriteStartObject("levelTypesIndex");
            foreach (var (type, counter) in levelTypesIndex)
            {
                writer.WriteStartObject(type.ToString());
                writer.WriteNumber("levelType", (int)type);
                writer.WriteNumber("currentLevel", counter.CurrentLevel);
                writer.WriteNumber("maxLevel", counter.MaxLevel);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteStartObject("LevelConstraint");
            writer.WriteEndObject();
            writer.WriteNumber("LevelType", (int)levelType);
            writer.WriteNumber("DisplayLevel", displayLevel);
            writer.WriteNumber("NumberOfWins", numberOfWins);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    private static KestrelDataLevel Read(JsonElement saved)
    {
        var savedType = (LevelType)Number(saved, "levelType", 0);
        var record = new KestrelDataLevel
        {
            levelType = Enum.IsDefined(savedType) ? savedType : LevelType.Normal,
            displayLevel = Level(saved, "displayLevel"),
            numberOfWins = Number(saved, "numberOfWins", 0),
            isKeyCollected = Member(saved, "isKeyCollected").ValueKind == JsonValueKind.True,
        };
        foreach (var type in Enum.GetValues<LevelType>())
        {
            var counter = Member(Member(saved, "levelTypesIndex"), type.ToString());
            record.levelTypesIndex[type] = new(type, Level(counter, "currentLevel"), Number(counter, "maxLevel", int.MinValue));
        }
        return record;
    }

    // A level below 1 would pick a scene that is not a level, at every launch.
    private static int Level(JsonElement parent, string name) => Math.Max(Number(parent, name, 1), 1);

    private static int Number(JsonElement parent, string name, int fallback) =>
        Member(parent, name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out int number)
            ? number
            : fallback;

    private static JsonElement Member(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;
}

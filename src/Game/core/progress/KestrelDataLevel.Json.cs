/*
 * Converts the level record to JSON and back, tolerating damaged input. ToJson writes the fields
 * by hand, and FromJson hands the parsed object to Read, whose small helpers replace a missing or
 * wrongly typed member with a default. The names are plain strings on both sides and must be
 * changed together. The level constraint is written as an empty object and must be set again after
 * loading.
 */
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
            using var saved = Json.Parse(json);
            // Valid JSON of another kind, such as a list or a bare number, is no record either.
            // Read copies plain values out, since the elements are unusable once the document is
            // disposed on return.
            return saved.RootElement.ValueKind == JsonValueKind.Object ? Read(saved.RootElement) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public string ToJson() => Json.Write(json =>
    {
        json.WriteStartObject();
        json.WriteNumber("levelType", (int)levelType);
        json.WriteNumber("displayLevel", displayLevel);
        json.WriteNumber("numberOfWins", numberOfWins);
        json.WriteBoolean("isKeyCollected", isKeyCollected);
        json.WriteStartObject("levelTypesIndex");
        // Counters are found again by the enum member's name, whereas the current type is saved as
        // its number. Renaming a LevelType member would therefore reset its counter, and
        // renumbering would change the saved type.
        foreach (var (type, counter) in levelTypesIndex)
        {
            json.WriteStartObject(type.ToString());
            json.WriteNumber("levelType", (int)type);
            json.WriteNumber("currentLevel", counter.CurrentLevel);
            json.WriteNumber("maxLevel", counter.MaxLevel);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteStartObject("LevelConstraint");
        json.WriteEndObject();
        json.WriteNumber("LevelType", (int)levelType);
        json.WriteNumber("DisplayLevel", displayLevel);
        json.WriteNumber("NumberOfWins", numberOfWins);
        json.WriteEndObject();
    });

    private static KestrelDataLevel Read(JsonElement saved)
    {
        // The cast accepts any integer, so the value is checked before use: a saved 99 that
        // matches no member becomes Normal, where GetCurrentLevel would otherwise throw on a
        // missing key.
        var savedType = (LevelType)Number(saved, "levelType", 0);
        var record = new KestrelDataLevel
        {
            levelType = Enum.IsDefined(savedType) ? savedType : LevelType.Normal,
            displayLevel = Level(saved, "displayLevel"),
            numberOfWins = Number(saved, "numberOfWins", 0),
            isKeyCollected = Member(saved, "isKeyCollected")?.ValueKind == JsonValueKind.True,
        };
        // Walks the enum and not the saved members, so every type ends up with a counter. A type
        // absent from the save starts at level 1, with int.MinValue passed as its maximum.
        foreach (var type in Enum.GetValues<LevelType>())
        {
            var counter = Member(Member(saved, "levelTypesIndex"), type.ToString());
            record.levelTypesIndex[type] = new(type, Level(counter, "currentLevel"), Number(counter, "maxLevel", int.MinValue));
        }
        return record;
    }

    // A level below 1 would pick a scene that is not a level, at every launch.
    private static int Level(JsonElement? parent, string name) => Math.Max(Number(parent, name, 1), 1);

    /// <summary>
    /// A fraction, a text or a number beyond the int range takes the fallback, so a currentLevel of
    /// 2.5 or 3000000000 reads as 1.
    /// </summary>
    private static int Number(JsonElement? parent, string name, int fallback) =>
        Member(parent, name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out int number) ? number : fallback;

    /// <summary>
    /// A null parent gives null, so lookups can be chained: without levelTypesIndex the counter is
    /// null and its numbers take their defaults. The kind is tested first because TryGetProperty
    /// throws on anything but an object.
    /// </summary>
    private static JsonElement? Member(JsonElement? parent, string name) =>
        parent is { ValueKind: JsonValueKind.Object } found && found.TryGetProperty(name, out var member) ? member : null;
}

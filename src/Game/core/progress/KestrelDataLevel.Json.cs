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
            var saved = JsonValue.Parse(json);
            return saved.Kind == JsonKind.Object ? Read(saved) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public string ToJson()
    {
        var json = new JsonWriter().StartObject();
        json.Number("levelType", (int)levelType).Number("displayLevel", displayLevel).Number("numberOfWins", numberOfWins);
        json.Bool("isKeyCollected", isKeyCollected).Name("levelTypesIndex").StartObject();
        foreach (var (type, counter) in levelTypesIndex)
        {
            json.Name(type.ToString()).StartObject();
            json.Number("levelType", (int)type).Number("currentLevel", counter.CurrentLevel).Number("maxLevel", counter.MaxLevel);
            json.EndObject();
        }
        json.EndObject().Name("LevelConstraint").StartObject().EndObject();
        json.Number("LevelType", (int)levelType).Number("DisplayLevel", displayLevel).Number("NumberOfWins", numberOfWins);
        return json.EndObject().ToString();
    }

    private static KestrelDataLevel Read(JsonValue saved)
    {
        var savedType = (LevelType)Number(saved, "levelType", 0);
        var record = new KestrelDataLevel
        {
            levelType = Enum.IsDefined(savedType) ? savedType : LevelType.Normal,
            displayLevel = Level(saved, "displayLevel"),
            numberOfWins = Number(saved, "numberOfWins", 0),
            isKeyCollected = Member(saved, "isKeyCollected")?.Kind == JsonKind.True,
        };
        foreach (var type in Enum.GetValues<LevelType>())
        {
            var counter = Member(Member(saved, "levelTypesIndex"), type.ToString());
            record.levelTypesIndex[type] = new(type, Level(counter, "currentLevel"), Number(counter, "maxLevel", int.MinValue));
        }
        return record;
    }

    // A level below 1 would pick a scene that is not a level, at every launch.
    private static int Level(JsonValue? parent, string name) => Math.Max(Number(parent, name, 1), 1);

    private static int Number(JsonValue? parent, string name, int fallback) =>
        Member(parent, name) is { } member && member.TryGetInt32(out int number) ? number : fallback;

    private static JsonValue? Member(JsonValue? parent, string name) =>
        parent?.Kind == JsonKind.Object && parent.TryGetField(name, out var member) ? member : null;
}

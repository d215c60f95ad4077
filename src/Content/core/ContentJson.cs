using System.Globalization;
using System.Text.Json;

namespace Pitch.Content;

/// <summary>
/// An object of one of the hand-written files among the assets, read field by field. It refuses whatever it does not
/// know: a field that the object does not have or that it gives twice, a required field left out, a null where none may
/// be, a value of the wrong kind. Each fault names the place in the file, as "$.pieces[2].at".
/// </summary>
/// <remarks>
/// A reader of each kind of object asks for its fields by name, passing the object's own default for those that may be
/// left out, so that the defaults are written once, in the objects. Reading this way needs no generated code for each
/// type, which the general serializer would compile at run time for every type and property it meets.
/// </remarks>
internal sealed class ContentJson
{
    private readonly Dictionary<string, JsonElement> fields = new(StringComparer.Ordinal);
    private readonly string path;
    private string? missing;

    private ContentJson(JsonElement element, string path)
    {
        this.path = path;
        if (element.ValueKind != JsonValueKind.Object)
            throw Fault(path, "must be an object");
        foreach (var field in element.EnumerateObject())
        {
            if (!fields.TryAdd(field.Name, field.Value))
                throw Fault(path, $"gives the field '{field.Name}' twice");
        }
    }

    /// <exception cref="InvalidDataException">The text is not a sound object of the kind that <paramref name="read"/> reads.</exception>
    public static T Parse<T>(string json, Func<ContentJson, T> read)
    {
        using var document = Json.Parse(json);
        return Read(document.RootElement, "$", read);
    }

    public string String(string name) => Text(Required(name), At(name));

    public float Float(string name) => Number(Required(name), At(name));

    public float Float(string name, float otherwise) => Take(name, out var value) ? Number(value, At(name)) : otherwise;

    /// <summary>A number that may also be given as null, or left out.</summary>
    public float? FloatOrNull(string name, float? otherwise) =>
        !Take(name, out var value) ? otherwise : value.ValueKind == JsonValueKind.Null ? null : Number(value, At(name));

    public int Whole(string name, int otherwise)
    {
        if (!Take(name, out var value))
            return otherwise;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole)
            ? whole
            : throw Fault(At(name), "must be a whole number");
    }

    public bool Flag(string name, bool otherwise = false)
    {
        if (!Take(name, out var value))
            return otherwise;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fault(At(name), "must be true or false"),
        };
    }

    /// <summary>A point or a size, written as [x, y].</summary>
    public Vector2 Pair(string name) => PairOf(Required(name), At(name));

    public Vector2 Pair(string name, Vector2 otherwise) => Take(name, out var value) ? PairOf(value, At(name)) : otherwise;

    public Vector2? PairOrNull(string name) => Take(name, out var value) ? PairOf(value, At(name)) : null;

    /// <summary>One of an enumeration's names, in any case: "steel" for Steel.</summary>
    public TChoice Choice<TChoice>(string name, TChoice otherwise)
        where TChoice : struct, Enum
    {
        if (!Take(name, out var value))
            return otherwise;
        string text = Text(value, At(name));
        foreach (var choice in Enum.GetValues<TChoice>())
        {
            if (string.Equals(choice.ToString(), text, StringComparison.OrdinalIgnoreCase))
                return choice;
        }
        throw Fault(At(name), $"has no choice \"{text}\"");
    }

    public T Object<T>(string name, Func<ContentJson, T> read) => Read(Required(name), At(name), read);

    public T Object<T>(string name, Func<ContentJson, T> read, T otherwise) =>
        Take(name, out var value) ? Read(value, At(name), read) : otherwise;

    /// <summary>An object that may also be given as null, or left out.</summary>
    public T? ObjectOrNull<T>(string name, Func<ContentJson, T> read, T? otherwise)
        where T : class =>
        !Take(name, out var value) ? otherwise : value.ValueKind == JsonValueKind.Null ? null : Read(value, At(name), read);

    public IReadOnlyList<T> Objects<T>(string name, Func<ContentJson, T> read, IReadOnlyList<T> otherwise) =>
        Take(name, out var value) ? ListOf(value, At(name), (each, at) => Read(each, at, read)) : otherwise;

    public IReadOnlyList<float> Floats(string name) => ListOf(Required(name), At(name), Number);

    public IReadOnlyList<Vector2> Pairs(string name) => ListOf(Required(name), At(name), PairOf);

    /// <summary>Whether a required field is missing, for which the object will be refused once it is read.</summary>
    public bool LacksAField => missing is not null;

    /// <summary>A fault of this object, which names its place in the file.</summary>
    public InvalidDataException Fault(string what) => Fault(path, what);

    private static T Read<T>(JsonElement? element, string path, Func<ContentJson, T> read)
    {
        if (element is null)
            return default!;
        var fields = new ContentJson(element.Value, path);
        var value = read(fields);
        // Whatever the reader did not ask for is a field that this kind of object does not have, most often a misspelt one.
        string? unknown = fields.fields.Keys.FirstOrDefault();
        return (fields.missing, unknown) switch
        {
            (null, null) => value,
            (null, _) => throw fields.Fault($"has no field '{unknown}'"),
            (_, null) => throw fields.Fault($"needs the field '{fields.missing}'"),
            _ => throw fields.Fault($"needs the field '{fields.missing}', and has no field '{unknown}'"),
        };
    }

    private static List<T> ListOf<T>(JsonElement? element, string path, Func<JsonElement?, string, T> read)
    {
        if (element is null)
            return [];
        if (element.Value.ValueKind != JsonValueKind.Array)
            throw Fault(path, "must be a list");
        var list = new List<T>(element.Value.GetArrayLength());
        foreach (var each in element.Value.EnumerateArray())
            list.Add(read(each, $"{path}[{list.Count.ToString(CultureInfo.InvariantCulture)}]"));
        return list;
    }

    private static string Text(JsonElement? value, string path) => value?.ValueKind switch
    {
        JsonValueKind.String => value.Value.GetString()!,
        null => "",
        _ => throw Fault(path, "must be a text"),
    };

    private static float Number(JsonElement? value, string path)
    {
        if (value is null)
            return 0;
        return value.Value.ValueKind == JsonValueKind.Number && value.Value.TryGetSingle(out float number) && float.IsFinite(number)
            ? number
            : throw Fault(path, "must be a number");
    }

    private static Vector2 PairOf(JsonElement? value, string path)
    {
        if (value is null)
            return Vector2.Zero;
        return value.Value.ValueKind == JsonValueKind.Array && value.Value.GetArrayLength() == 2
            ? new Vector2(Number(value.Value[0], path + "[0]"), Number(value.Value[1], path + "[1]"))
            : throw Fault(path, "must be a pair of numbers, as [x, y]");
    }

    private static InvalidDataException Fault(string path, string what) => new($"{path} {what}.");

    private string At(string name) => $"{path}.{name}";

    /// <summary>
    /// A field that must be given. If it is not, readers make an empty value of it, and the object is refused once it is
    /// read, so that a misspelt field is named as well as the field that it was meant to be.
    /// </summary>
    private JsonElement? Required(string name)
    {
        if (Take(name, out var value))
            return value;
        missing ??= name;
        return default;
    }

    /// <summary>Hands over a field if it was given. A null is refused by every reader but those that ask for one.</summary>
    private bool Take(string name, out JsonElement value) => fields.Remove(name, out value);
}

using System.Text;

namespace Pitch.Engine;

/// <summary>The saved values as one flat JSON object.</summary>
internal static class PreferenceJson
{
    // Beyond this a double no longer holds every whole number, and writing it back would change it.
    private const double LargestExactNumber = 1L << 53;

    /// <exception cref="InvalidDataException">The file is not a JSON text.</exception>
    /// <exception cref="InvalidOperationException">It is JSON, but not an object.</exception>
    public static Dictionary<string, SavedValue> Read(Stream json)
    {
        var values = new Dictionary<string, SavedValue>();
        foreach (var (name, value) in JsonValue.Parse(json).Fields)
        {
            values[name] = value.Kind switch
            {
                JsonKind.String => new SavedValue(Text: value.GetString()),
                JsonKind.Number when value.TryGetDouble(out double number) && Math.Abs(number) < LargestExactNumber =>
                    new SavedValue(number),
                JsonKind.Number when value.TryGetDouble(out double number) => new SavedValue(number, ForeignJson: value.RawText),
                _ => new SavedValue(ForeignJson: value.RawText),
            };
        }
        return values;
    }

    public static void Write(Stream json, Dictionary<string, SavedValue> values)
    {
        var writer = new JsonWriter(indented: true).StartObject();
        foreach (var (key, value) in values)
        {
            writer.Name(key);
            if (value.ForeignJson is { } foreign)
                writer.Raw(foreign);
            else if (value.Number is double number && double.IsFinite(number))
                writer.Number(number);
            else if (value.Text is { } text)
                writer.String(text);
            else
                writer.Null();
        }
        json.Write(Encoding.UTF8.GetBytes(writer.EndObject().ToString()));
    }
}

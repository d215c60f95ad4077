using System.Text.Json;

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
        using var document = Json.Parse(json);
        var values = new Dictionary<string, SavedValue>();
        foreach (var field in document.RootElement.EnumerateObject())
        {
            var value = field.Value;
            values[field.Name] = value.ValueKind switch
            {
                JsonValueKind.String => new SavedValue(Text: value.GetText()),
                JsonValueKind.Number when value.TryGetFinite(out double number) && Math.Abs(number) < LargestExactNumber =>
                    new SavedValue(number),
                JsonValueKind.Number when value.TryGetFinite(out double number) => new SavedValue(number, ForeignJson: value.GetRawText()),
                _ => new SavedValue(ForeignJson: value.GetRawText()),
            };
        }
        return values;
    }

    public static void Write(Stream json, Dictionary<string, SavedValue> values)
    {
        using var writer = new Utf8JsonWriter(json, Json.Indented);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value.ForeignJson is { } foreign)
                writer.WriteRawValue(foreign);
            else if (value.Number is double number && double.IsFinite(number))
                writer.WriteNumberValue(number);
            else if (value.Text is { } text)
                writer.WriteText(text);
            else
                writer.WriteNullValue();
        }
        writer.WriteEndObject();
    }
}

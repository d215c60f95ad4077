using System.Text.Json;

namespace Pitch.Engine;

/// <summary>The saved values as one flat JSON object.</summary>
internal static class PreferenceJson
{
    // Beyond this a double no longer holds every whole number, and writing it back would change it.
    private const double LargestExactNumber = 1L << 53;

    public static Dictionary<string, SavedValue> Read(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, SavedValue>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            values[property.Name] = value.ValueKind switch
            {
                JsonValueKind.String => new SavedValue(Text: value.GetString()),
                JsonValueKind.Number when Math.Abs(value.GetDouble()) < LargestExactNumber => new SavedValue(value.GetDouble()),
                JsonValueKind.Number => new SavedValue(value.GetDouble(), ForeignJson: value.GetRawText()),
                _ => new SavedValue(ForeignJson: value.GetRawText()),
            };
        }
        return values;
    }

    public static void Write(Stream json, Dictionary<string, SavedValue> values)
    {
        using var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value.ForeignJson is { } foreign)
            {
                writer.WriteRawValue(foreign);
            }
            else if (value.Number is double number && double.IsFinite(number))
            {
                writer.WriteNumberValue(number);
            }
            else
            {
                writer.WriteStringValue(value.Text);
            }
        }
        writer.WriteEndObject();
    }
}

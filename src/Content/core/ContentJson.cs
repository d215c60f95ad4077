using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pitch.Content;

/// <summary>Reads the hand-written files among the assets, refusing whatever it does not know.</summary>
/// <remarks>A field with a default needs a setter: the generated reader would zero an init-only one.</remarks>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    AllowDuplicateProperties = false,
    AllowOutOfOrderMetadataProperties = true,
    UseStringEnumConverter = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters = [typeof(PairConverter)])]
[JsonSerializable(typeof(Level))]
[JsonSerializable(typeof(ArenaPlan))]
internal sealed partial class ContentJson : JsonSerializerContext
{
    /// <exception cref="InvalidDataException">The text is not a sound <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json)
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(json, typeof(T), Default)
                ?? throw new InvalidDataException("There is nothing in it.");
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    /// <summary>A point or a size, written as [x, y].</summary>
    internal sealed class PairConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException();
            var pair = new Vector2(Next(ref reader), Next(ref reader));
            return reader.Read() && reader.TokenType == JsonTokenType.EndArray ? pair : throw new JsonException();

            static float Next(ref Utf8JsonReader reader) => reader.Read() ? reader.GetSingle() : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}

/*
 * Reads the same JSON twice, once with the game's own parsers and once with JsonSerializer under
 * Rules, and compares the results. Describe turns each reading into text, with type names and with
 * properties sorted by name, so the comparison needs no equality on the types themselves.
 * PieceKinds, GivePiecesTheirKinds and PairConverter teach the serializer the parts of the format
 * that it does not know by itself. Files feeds the assets to one test, while hand-written pieces
 * feed another that also checks the wording of refusals.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Pitch.Engine;

namespace Pitch.Tests;

/// <summary>
/// The game reads its levels and arenas field by field. The library's general serializer, given the same rules, is the
/// yardstick: every file among the assets must read the same, and what one refuses the other must refuse.
/// </summary>
public sealed class LevelFileTests
{
    /// <summary>
    /// The value of a piece's "piece" field, paired with the type it reads as. A kind that is
    /// missing here is refused by the serializer, so a new piece has to be added before files that
    /// use it can pass.
    /// </summary>
    private static readonly (string Name, Type Kind)[] PieceKinds =
    [
        ("balloon", typeof(BalloonPiece)), ("barrel", typeof(BarrelPiece)), ("block", typeof(BlockPiece)),
        ("bouncy", typeof(BouncyPiece)), ("bumper", typeof(BumperPiece)), ("crate", typeof(CratePiece)),
        ("decor", typeof(DecorPiece)), ("door", typeof(DoorPiece)), ("floater", typeof(FloaterPiece)),
        ("gate", typeof(GatePiece)), ("group", typeof(GroupPiece)), ("key", typeof(KeyPiece)),
        ("ledge", typeof(LedgePiece)), ("mob", typeof(MobPiece)), ("pad", typeof(PadPiece)), ("peg", typeof(PegPiece)),
        ("plank", typeof(PlankPiece)), ("portals", typeof(PortalsPiece)), ("ramp", typeof(RampPiece)),
        ("rock", typeof(RockPiece)), ("sand", typeof(SandPiece)), ("spikes", typeof(SpikesPiece)),
        ("spinner", typeof(SpinnerPiece)), ("switch", typeof(SwitchPiece)), ("teleporter", typeof(TeleporterPiece)),
        ("timber", typeof(TimberPiece)), ("wheel", typeof(WheelPiece)),
    ];

    /// <summary>
    /// These settings state the format's strictness: camel-case names, no unknown fields, no null
    /// where the type forbids it and no field given twice. The kind of a piece may stand after
    /// other fields, as in { "size": [1, 1], "piece": "block" }, which needs
    /// AllowOutOfOrderMetadataProperties. Choices are written as names, and pairs as lists of two
    /// numbers.
    /// </summary>
    private static readonly JsonSerializerOptions Rules = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        Converters = { new JsonStringEnumConverter(), new PairConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { GivePiecesTheirKinds } },
    };

    /// <summary>
    /// Levels are listed by file name and arenas as "arena 0", "arena 1" and so on; the test tells
    /// them apart by that prefix.
    /// </summary>
    public static TheoryData<string> Files =>
    [
        .. Directory.GetFiles(AssetFiles.PathOf("levels"), "*.json").Order().Select(file => Path.GetFileName(file)),
        .. Enumerable.Range(0, ArenaPlan.Count).Select(arena => $"arena {arena}"),
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryFileReadsAsTheGeneralSerializerReadsIt(string file)
    {
        if (file.StartsWith("arena ", StringComparison.Ordinal))
        {
            // The number is taken from the last character alone, so this relies on arena numbers
            // of one digit.
            int arena = int.Parse(file[^1..], CultureInfo.InvariantCulture);
            string json = File.ReadAllText(AssetFiles.PathOf($"arenas/{arena}.json"));
            // An arena's parser is also given its number, unlike a level's, which takes the text
            // alone.
            Assert.Equal(Describe(JsonSerializer.Deserialize<ArenaPlan>(json, Rules)), Describe(ArenaPlan.Parse(json, arena)));
        }
        else
        {
            string json = File.ReadAllText(AssetFiles.PathOf($"levels/{file}"));
            Assert.Equal(Describe(JsonSerializer.Deserialize<Level>(json, Rules)), Describe(Level.Parse(json)));
        }
    }

    /// <summary>
    /// A row with no fault must read alike both ways; a row with a fault must be refused by both,
    /// and the game's message must begin with the text given. That text starts with the path to the
    /// spot, counted from zero: the second number of the first piece's size is $.pieces[0].size[1].
    /// Names of choices are read in any case, as "KEEPER" and "Tall" show.
    /// </summary>
    [Theory]
    [InlineData("""{ "piece": "block", "size": [1, 1], "look": "steel", "at": [1, 2], "rotation": 30 }""", null)]
    [InlineData("""{ "size": [1, 1], "piece": "block" }""", null)]
    [InlineData("""{ "piece": "plank", "pivot": null, "move": null }""", null)]
    [InlineData("""{ "piece": "wheel", "cabins": 6, "cabin": { "piece": "peg", "children": [{ "piece": "pad" }] } }""", null)]
    [InlineData("""{ "piece": "mob", "look": "KEEPER", "height": "Tall", "redCard": true }""", null)]
    [InlineData("""{ "piece": "peg", "move": { "path": [[0, 1], [2, 0]], "loop": true, "phase": 0.5 } }""", null)]
    [InlineData("""{ "piece": "block", "size": [1, 1], "size": [2, 2] }""", "$.pieces[0] gives the field 'size' twice")]
    [InlineData("""{ "piece": "block", "size": null }""", "$.pieces[0].size must be a pair")]
    [InlineData("""{ "piece": "block", "size": [1, "1"] }""", "$.pieces[0].size[1] must be a number")]
    [InlineData("""{ "piece": "block", "size": [1, 1], "look": "gold" }""", "$.pieces[0].look has no choice \"gold\"")]
    [InlineData("""{ "piece": "spinner", "arms": 2.5 }""", "$.pieces[0].arms must be a whole number")]
    [InlineData("""{ "piece": "mob", "flip": 1 }""", "$.pieces[0].flip must be true or false")]
    [InlineData("""{ "piece": "decor", "art": "hoist", "size": [1, 2], "hangsFrom": [0, 9] }""", null)]
    [InlineData("""{ "piece": "decor", "art": null, "size": [1, 1] }""", "$.pieces[0].art must be a text")]
    [InlineData("""{ "piece": "peg", "radius": null }""", "$.pieces[0].radius must be a number")]
    [InlineData("""{ "piece": "peg", "move": { "path": [] }, "children": {} }""", "$.pieces[0].children must be a list")]
    [InlineData("""{ "piece": "balloon" }""", "$.pieces[0] needs the field 'load'")]
    [InlineData("""{ "piece": "balloon", "load": { "piece": "crate", "hat": 1 } }""", "$.pieces[0].load has no field 'hat'")]
    [InlineData("""{ "at": [0, 0] }""", "$.pieces[0] needs the field 'piece'")]
    [InlineData("""{ "gaol": [0, 0], "size": [1, 1] }""", "$.pieces[0] needs the field 'piece', and has no field 'gaol'")]
    [InlineData("""3""", "$.pieces[0] must be an object")]
    public void APieceReadsOrIsRefusedAsTheGeneralSerializerWould(string piece, string? fault)
    {
        // The piece is set in an otherwise sound level, so a refusal can come from the piece
        // alone.
        string json = $$"""{ "idea": "", "theme": "stadium", "kicker": { "at": [-3, 0] }, "goal": { "at": [3, 0] }, "pieces": [{{piece}}] }""";
        if (fault is null)
        {
            Assert.Equal(Describe(JsonSerializer.Deserialize<Level>(json, Rules)), Describe(Level.Parse(json)));
            return;
        }
        // Any exception will do from the serializer, since the yardstick here is that it refuses;
        // the type and the wording are demanded of the game's parser.
        Assert.ThrowsAny<Exception>(() => JsonSerializer.Deserialize<Level>(json, Rules));
        Assert.StartsWith(fault, Assert.Throws<InvalidDataException>(() => Level.Parse(json)).Message);
    }

    [Fact]
    public void ABrokenFileIsRefusedAsSuch()
    {
        // The first text ends before its object is closed, and the second goes on after the object
        // has ended. Both must surface as InvalidDataException, and not as the JSON reader's own
        // exception.
        Assert.Throws<InvalidDataException>(() => Level.Parse("""{ "idea": "" """));
        Assert.Throws<InvalidDataException>(() => Level.Parse("""{ "idea": "" } {"""));
    }

    /// <summary>
    /// The resolver calls this for each type it describes, so types other than the base Piece are
    /// passed over.
    /// </summary>
    private static void GivePiecesTheirKinds(JsonTypeInfo info)
    {
        if (info.Type != typeof(Piece))
            return;
        // The field "piece" picks the derived type, so a piece nested in another, such as a
        // balloon's load, is resolved in the same way as one in the main list.
        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "piece" };
        foreach (var (name, kind) in PieceKinds)
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, name));
    }

    /// <summary>Every public field of an object and of what it holds, in order, so that two readings can be compared.</summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        IEnumerable list => $"[{string.Join(", ", list.Cast<object?>().Select(Describe))}]",
        _ => value.GetType().Name + " { " + string.Join(", ", value.GetType()
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0 && property.Name != "EqualityContract")
            .OrderBy(property => property.Name, StringComparer.Ordinal)
            .Select(property => $"{property.Name} = {Describe(property.GetValue(value))}")) + " }",
    };

    /// <summary>
    /// Reads a Vector2 from a list such as [1, 2], which the serializer would not do by itself.
    /// </summary>
    private sealed class PairConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // The inner call runs without Rules, as a plain list of numbers needs none of them. A
            // null yields no list and is refused, and so is a list of one or three numbers, which
            // would otherwise lose or lack a part.
            float[] pair = JsonSerializer.Deserialize<float[]>(ref reader) ?? throw new JsonException();
            return pair.Length == 2 ? new Vector2(pair[0], pair[1]) : throw new JsonException();
        }

        /// <summary>
        /// The tests only read, so writing is not supported.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}

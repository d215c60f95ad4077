using System.Text;
using System.Text.Json;
using Pitch.Engine;

namespace Pitch.Tests;

/// <summary>
/// The game's own JSON reader and writer, against the platform's JSON library, which wrote every file saved before: what
/// one accepts the other accepts and reads alike, and both write the same text.
/// </summary>
public sealed class JsonTests
{
    [Theory]
    [InlineData("""{ "a": 1, "b": [true, false, null], "c": { "d": "e" } }""")]
    [InlineData("""  [ ]  """)]
    [InlineData("""{}""")]
    [InlineData("""-0.5e-3""")]
    [InlineData("""[0, -0, 1E+20, 12.5, 1e400, 123456789012345678901234567890]""")]
    [InlineData("""["\"\\\/\b\f\n\r\t", "\u00e9\uD83D\uDE00", "é😀", "<&>"]""")]
    [InlineData("""{ "twice": 1, "twice": 2 }""")]
    [InlineData("{\r\n\t\"tabbed\" :\t[1 ,2]\r\n}")]
    public void WhatTheLibraryReadsReadsAlike(string json)
    {
        using var document = JsonDocument.Parse(json);
        Assert.Equal(Describe(document.RootElement), Describe(JsonValue.Parse(json)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("""{ "a": 1, }""")]
    [InlineData("""[1, 2,]""")]
    [InlineData("""{ a: 1 }""")]
    [InlineData("""{ "a" 1 }""")]
    [InlineData("""[01]""")]
    [InlineData("""[1.]""")]
    [InlineData("""[.5]""")]
    [InlineData("""[+1]""")]
    [InlineData("""[1e]""")]
    [InlineData("""["tab	inside"]""")]
    [InlineData("""["\x"]""")]
    [InlineData("""["\u12"]""")]
    [InlineData("""["open]""")]
    [InlineData("""[tru]""")]
    [InlineData("""[True]""")]
    [InlineData("""{} {}""")]
    [InlineData("// a comment\n{}")]
    [InlineData("""'single'""")]
    public void WhatTheLibraryRefusesIsRefused(string json)
    {
        Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(json));
        Assert.Throws<InvalidDataException>(() => JsonValue.Parse(json));
    }

    [Fact]
    public void NestingDeeperThanTheLibraryAllowsIsRefused()
    {
        string allowed = new string('[', 64) + new string(']', 64), deeper = new string('[', 65) + new string(']', 65);
        Assert.Equal(JsonKind.Array, JsonValue.Parse(allowed).Kind);
        Assert.Throws<InvalidDataException>(() => JsonValue.Parse(deeper));
    }

    [Fact]
    public void BytesThatAreNoUtf8AreRefused()
    {
        using var damaged = new MemoryStream([(byte)'"', 0xC3, 0x28, (byte)'"']);
        Assert.Throws<InvalidDataException>(() => JsonValue.Parse(damaged));
    }

    [Fact]
    public void NumbersAreReadAsTheLibraryReadsThemAndOneBeyondAnyRangeIsNone()
    {
        const string Numbers = "[3, -7, 2.5, 1e3, 3000000000, 1.5e39, 0.1]";
        var numbers = JsonValue.Parse(Numbers).Items;
        using var document = JsonDocument.Parse(Numbers);
        var expected = document.RootElement.EnumerateArray().ToList();
        for (int i = 0; i < numbers.Count; i++)
        {
            Assert.Equal((expected[i].TryGetInt32(out int a), a), (numbers[i].TryGetInt32(out int b), b));
            Assert.Equal((expected[i].TryGetDouble(out double c), c), (numbers[i].TryGetDouble(out double d), d));
            if (float.IsFinite((float)c))
                Assert.Equal((expected[i].TryGetSingle(out float e), e), (numbers[i].TryGetSingle(out float f), f));
        }
        // The library reads this as an endless float; no file of the game means that.
        var beyond = JsonValue.Parse("[1e400, 1.5e39]").Items;
        Assert.Equal((false, false), (beyond[0].TryGetDouble(out _), beyond[1].TryGetSingle(out _)));
    }

    [Fact]
    public void TheLastOfAFieldGivenTwiceIsTheOneFound()
    {
        var twice = JsonValue.Parse("""{ "a": 1, "a": 2 }""");
        Assert.Equal((2, 2.0), (twice.Fields.Count, twice.GetField("a").GetDouble()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWriterWritesWhatTheLibraryWrites(bool indented)
    {
        var ours = new JsonWriter(indented).StartObject()
            .Number("whole", 3000).Number("fraction", 0.30000000000000004).Number("huge", 1e21).Number("tiny", 5e-324)
            .Number("negative zero", -0.0).Number("long", long.MinValue).Bool("yes", true).Name("nothing").Null()
            .Name("text").String("a<b>&'+`é\u0001\"\\/\t\n\u2028😀").Name("empty").StartObject().EndObject()
            .Name("list").StartArray().Number(1).StartArray().EndArray().StartObject().Bool("no", false).EndObject().EndArray()
            .Name("raw").Raw("[1, 2]").EndObject().ToString();

        var bytes = new MemoryStream();
        using (var theirs = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = indented, NewLine = "\n" }))
        {
            theirs.WriteStartObject();
            theirs.WriteNumber("whole", 3000d);
            theirs.WriteNumber("fraction", 0.30000000000000004);
            theirs.WriteNumber("huge", 1e21);
            theirs.WriteNumber("tiny", 5e-324);
            theirs.WriteNumber("negative zero", -0.0);
            theirs.WriteNumber("long", long.MinValue);
            theirs.WriteBoolean("yes", true);
            theirs.WriteNull("nothing");
            theirs.WriteString("text", "a<b>&'+`é\u0001\"\\/\t\n\u2028😀");
            theirs.WriteStartObject("empty");
            theirs.WriteEndObject();
            theirs.WriteStartArray("list");
            theirs.WriteNumberValue(1);
            theirs.WriteStartArray();
            theirs.WriteEndArray();
            theirs.WriteStartObject();
            theirs.WriteBoolean("no", false);
            theirs.WriteEndObject();
            theirs.WriteEndArray();
            theirs.WritePropertyName("raw");
            theirs.WriteRawValue("[1, 2]");
            theirs.WriteEndObject();
        }
        Assert.Equal(Encoding.UTF8.GetString(bytes.ToArray()), ours);
    }

    // Steps: { } [ ] open and close, n a name, 1 a number, r raw JSON that is no value.
    [Theory]
    [InlineData("[n")]
    [InlineData("[}")]
    [InlineData("{1")]
    [InlineData("{]")]
    [InlineData("{n}")]
    [InlineData("{nn")]
    [InlineData("]")]
    [InlineData("11")]
    [InlineData("{}[")]
    [InlineData("n")]
    [InlineData("[r")]
    public void MisuseThrowsAtTheStepThatTheLibraryRefuses(string steps)
    {
        var ours = new JsonWriter();
        using var theirs = new Utf8JsonWriter(new MemoryStream());
        Action<JsonWriter>[] oursDo = [.. steps.Select(Step)];
        int last = steps.Length - 1;
        for (int i = 0; i < last; i++)
        {
            oursDo[i](ours);
            Step(theirs, steps[i]);
        }
        Assert.ThrowsAny<Exception>(() => oursDo[last](ours));
        Assert.ThrowsAny<Exception>(() => Step(theirs, steps[last]));
    }

    [Fact]
    public void UnfinishedTextIsNeverGiven()
    {
        Assert.Throws<InvalidOperationException>(() => new JsonWriter().StartObject().Name("a").Number(1).ToString());
        Assert.Throws<InvalidOperationException>(() => new JsonWriter().ToString());
    }

    [Fact]
    public void WhatIsWrittenReadsBackTheSame()
    {
        string text = "\u0000 \"quoted\" \\ é 😀 \uFFFF";
        var read = JsonValue.Parse(new JsonWriter().StartArray().String(text).Number(0.1).EndArray().ToString()).Items;
        Assert.Equal((text, 0.1), (read[0].GetString(), read[1].GetDouble()));
    }

    private static Action<JsonWriter> Step(char step) => step switch
    {
        '{' => writer => writer.StartObject(),
        '}' => writer => writer.EndObject(),
        '[' => writer => writer.StartArray(),
        ']' => writer => writer.EndArray(),
        'n' => writer => writer.Name("x"),
        '1' => writer => writer.Number(1),
        _ => writer => writer.Raw("[1:2]"),
    };

    private static void Step(Utf8JsonWriter writer, char step)
    {
        switch (step)
        {
            case '{':
                writer.WriteStartObject();
                break;
            case '}':
                writer.WriteEndObject();
                break;
            case '[':
                writer.WriteStartArray();
                break;
            case ']':
                writer.WriteEndArray();
                break;
            case 'n':
                writer.WritePropertyName("x");
                break;
            case '1':
                writer.WriteNumberValue(1);
                break;
            default:
                writer.WriteRawValue("[1:2]");
                break;
        }
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "{" + string.Join(",", element.EnumerateObject().Select(field => $"{field.Name}={Describe(field.Value)}")) + "}",
        JsonValueKind.Array => "[" + string.Join(",", element.EnumerateArray().Select(Describe)) + "]",
        JsonValueKind.String => "'" + element.GetString() + "'",
        _ => element.ValueKind + " " + element.GetRawText(),
    };

    private static string Describe(JsonValue value) => value.Kind switch
    {
        JsonKind.Object => "{" + string.Join(",", value.Fields.Select(field => $"{field.Name}={Describe(field.Value)}")) + "}",
        JsonKind.Array => "[" + string.Join(",", value.Items.Select(Describe)) + "]",
        JsonKind.String => "'" + value.GetString() + "'",
        _ => value.Kind + " " + value.RawText,
    };
}

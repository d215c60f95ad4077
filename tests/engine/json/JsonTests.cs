/*
 * Checks the Json helper in both directions: Parse takes a string or a stream, Write makes a
 * string, and GetText and TryGetFinite read single values. Faults in the source must surface as
 * InvalidDataException whichever way it came in, while asking a value for the wrong kind is an
 * InvalidOperationException.
 */
using System.Text;
using System.Text.Json;
using Pitch.Engine;

namespace Pitch.Tests;

/// <summary>Reading is strict and tells every fault as unsound data; texts survive writing and reading whole.</summary>
public sealed class JsonTests
{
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
    [InlineData("""[NaN]""")]
    [InlineData("""{} {}""")]
    [InlineData("// a comment\n{}")]
    [InlineData("""'single'""")]
    public void AnUnsoundTextIsToldAsUnsoundData(string json)
    {
        // The same text goes through both overloads, so neither can be laxer than the other.
        Assert.Throws<InvalidDataException>(() => Json.Parse(json));
        using var bytes = new MemoryStream(Encoding.UTF8.GetBytes(json));
        Assert.Throws<InvalidDataException>(() => Json.Parse(bytes));
    }

    [Fact]
    public void AFaultNamesItsLineAndByteCountedFromOne()
    {
        var fault = Assert.Throws<InvalidDataException>(() => Json.Parse("{\n  \"a\": 1,\n}"));
        Assert.EndsWith(", at line 3, byte 1.", fault.Message);
        Assert.DoesNotContain("LineNumber", fault.Message);
    }

    [Fact]
    public void NestingDeeperThan64IsRefused()
    {
        // A pair of nestings on either side of the limit, so a shift by one in either direction
        // fails.
        string deepest = new string('[', 64) + new string(']', 64), deeper = new string('[', 65) + new string(']', 65);
        using (var allowed = Json.Parse(deepest))
            Assert.Equal(JsonValueKind.Array, allowed.RootElement.ValueKind);
        Assert.Throws<InvalidDataException>(() => Json.Parse(deeper));
    }

    [Fact]
    public void BytesThatAreNoUtf8AreRefusedAndAByteOrderMarkIsPassedOver()
    {
        // 0xC3 opens a two-byte character, but 0x28 cannot continue one. The brackets and quotes
        // are in order, so only the encoding is at fault.
        using var damaged = new MemoryStream([(byte)'[', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)']']);
        Assert.Throws<InvalidDataException>(() => Json.Parse(damaged));
        using var marked = new MemoryStream([0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);
        using var document = Json.Parse(marked);
        Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);
    }

    [Fact]
    public void ANumberBeyondADoubleIsNoFiniteNumberAndNoTextIsANumber()
    {
        // 1e400 is sound JSON but beyond the largest double, about 1.8e308, so parsing succeeds
        // and only TryGetFinite turns it down.
        using var numbers = Json.Parse("""[0.1, -0, 1e400, "1"]""");
        var each = numbers.RootElement.EnumerateArray().ToList();
        Assert.Equal((true, 0.1), (each[0].TryGetFinite(out double tenth), tenth));
        Assert.True(each[1].TryGetFinite(out double zero) && double.IsNegative(zero));
        Assert.False(each[2].TryGetFinite(out _));
        Assert.False(each[3].TryGetFinite(out _));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("\uD83D")]
    [InlineData("\uDE00 at the start")]
    [InlineData("reversed \uDE00\uD83D pair")]
    [InlineData("whole 😀 and half \uD83D, then <b>\"quoted\"\\\n\u0001é")]
    public void ATextReadsBackAsItWasWritten(string text)
    {
        // A lone surrogate has no UTF-8 form, so it can only survive as an escape. The check for
        // ASCII at the end shows that everything beyond it is escaped.
        string written = Json.Write(writer => writer.WriteText(text));
        using var read = Json.Parse(written);
        Assert.Equal(text, read.RootElement.GetText());
        Assert.True(Ascii.IsValid(written));
    }

    [Fact]
    public void OnlyATextIsReadAsOneAndASourceWithHalfACharacterIsUnsound()
    {
        using var number = Json.Parse("1");
        Assert.Throws<InvalidOperationException>(() => number.RootElement.GetText());
        // The C# escape puts the bare half character into the source itself, unlike the written
        // texts above, where it stands as a JSON escape.
        Assert.Throws<InvalidDataException>(() => Json.Parse("\"half \uD83D\""));
    }
}

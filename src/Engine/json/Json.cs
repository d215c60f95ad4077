using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Pitch.Engine;

/// <summary>
/// How the game reads and writes JSON with the platform's reader and writer. Reading is strict JSON, nested at most 64
/// deep, and tells every fault of the text as an <see cref="InvalidDataException"/>. Writing keeps texts to plain ASCII,
/// with anything else and the characters that mean something to HTML written as escapes, so that a file reads the same
/// in any tool and any encoding, and every file keeps the bytes that the game has always written.
/// </summary>
public static class Json
{
    public const int DeepestNesting = 64;

    // The writer's own escaping, with no encoder given, is the one that every file has been written with.
    public static readonly JsonWriterOptions Compact = new() { NewLine = "\n" };

    /// <summary>Two spaces a level, and a line feed on every system.</summary>
    public static readonly JsonWriterOptions Indented = Compact with { Indented = true };

    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = DeepestNesting };

    /// <exception cref="InvalidDataException">The text is not one sound JSON value.</exception>
    public static JsonDocument Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text, Strict);
        }
        catch (JsonException fault)
        {
            throw Unsound(fault);
        }
        catch (ArgumentException fault)
        {
            throw new InvalidDataException("The text holds half of a character.", fault);
        }
    }

    /// <exception cref="InvalidDataException">The stream's text is not sound UTF-8, or not one sound JSON value.</exception>
    public static JsonDocument Parse(Stream json)
    {
        var bytes = new MemoryStream();
        json.CopyTo(bytes);
        var text = bytes.GetBuffer().AsMemory(0, (int)bytes.Length);
        if (text.Span.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        // The reader checks the bytes of a text only once the text is asked for, which would tell damage as a wrong value.
        if (!Utf8.IsValid(text.Span))
            throw new InvalidDataException("The text is not sound UTF-8.");
        try
        {
            return JsonDocument.Parse(text, Strict);
        }
        catch (JsonException fault)
        {
            throw Unsound(fault);
        }
    }

    /// <summary>A text value, also one that holds half of a surrogate pair, as the game has always saved such a text.</summary>
    /// <exception cref="InvalidOperationException">The value is not a text.</exception>
    public static string GetText(this JsonElement value)
    {
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException) when (value.ValueKind == JsonValueKind.String)
        {
            return Unescape(value.GetRawText());
        }
    }

    /// <summary>A number that a double holds: never an endless one, as a number too large for it would read.</summary>
    public static bool TryGetFinite(this JsonElement value, out double number)
    {
        number = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out number) && double.IsFinite(number);
    }

    /// <summary>Writes a text. Half of a surrogate pair in it is written as an escape of its own, as it always was.</summary>
    public static void WriteText(this Utf8JsonWriter writer, string text)
    {
        if (!HasHalf(text))
        {
            writer.WriteStringValue(text);
            return;
        }
        // The whole runs between the halves are escaped by the writer itself, each written on its own without its quotes.
        var quoted = new StringBuilder("\"");
        int run = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && !IsHalf(text, i))
                continue;
            string whole = text[run..i];
            quoted.Append(Write(alone => alone.WriteStringValue(whole))[1..^1]);
            if (i < text.Length)
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)text[i]:X4}");
            run = i + 1;
        }
        writer.WriteRawValue(quoted.Append('"').ToString());
    }

    /// <summary>One value, written compactly, as text.</summary>
    public static string Write(Action<Utf8JsonWriter> write)
    {
        var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Compact))
            write(writer);
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    private static InvalidDataException Unsound(JsonException fault)
    {
        // The library's first sentence says what is wrong; what follows advises on its options and gives the place,
        // counted from zero where an editor counts lines from one.
        string what = fault.Message;
        int end = what.IndexOf(". ", StringComparison.Ordinal);
        what = (end < 0 ? what : what[..end]).TrimEnd('.');
        return fault.LineNumber is long line && fault.BytePositionInLine is long position
            ? new InvalidDataException($"{what}, at line {line + 1}, byte {position + 1}.", fault)
            : new InvalidDataException($"{what}.", fault);
    }

    private static bool HasHalf(string text)
    {
        int first = text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF');
        for (int i = Math.Max(first, 0); first >= 0 && i < text.Length; i++)
        {
            if (IsHalf(text, i))
                return true;
        }
        return false;
    }

    private static bool IsHalf(string text, int i) =>
        char.IsHighSurrogate(text[i])
            ? i + 1 == text.Length || !char.IsLowSurrogate(text[i + 1])
            : char.IsLowSurrogate(text[i]) && (i == 0 || !char.IsHighSurrogate(text[i - 1]));

    // Only for a text that the reader has found sound but cannot give as a string: its escapes are all well formed.
    private static string Unescape(string quoted)
    {
        var text = new StringBuilder(quoted.Length);
        for (int i = 1; i < quoted.Length - 1; i++)
        {
            char c = quoted[i];
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            c = quoted[++i];
            if (c == 'u')
            {
                text.Append((char)ushort.Parse(quoted.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                i += 4;
                continue;
            }
            text.Append(c switch { 'b' => '\b', 'f' => '\f', 'n' => '\n', 'r' => '\r', 't' => '\t', _ => c });
        }
        return text.ToString();
    }
}

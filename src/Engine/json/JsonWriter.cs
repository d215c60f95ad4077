using System.Globalization;
using System.Text;

namespace Pitch.Engine;

/// <summary>
/// Writes JSON text, compact or indented by two spaces. Texts keep to plain ASCII: anything else, and the characters
/// that mean something to HTML, are written as escapes, so that a file reads the same in any tool and any encoding.
/// A call that would make text no reader reads (a value without a name in an object, a name in an array, a bracket that
/// closes what is not open) throws before anything is written, so a fault in the caller never reaches a file.
/// </summary>
public sealed class JsonWriter(bool indented = false)
{
    private const string Hex = "0123456789ABCDEF";

    private readonly StringBuilder text = new();
    // For each object or array open, which it is and whether it has anything in it yet.
    private readonly Stack<(bool IsObject, bool HasItems)> open = new();
    private bool afterName;

    /// <exception cref="InvalidOperationException">The text is not one whole value yet.</exception>
    public override string ToString() =>
        open.Count == 0 && text.Length > 0
            ? text.ToString()
            : throw new InvalidOperationException("An object or an array is still open, or nothing is written.");

    public JsonWriter StartObject() => Start('{');

    public JsonWriter EndObject() => End('}');

    public JsonWriter StartArray() => Start('[');

    public JsonWriter EndArray() => End(']');

    public JsonWriter Name(string name)
    {
        if (afterName || open.Count == 0 || !open.Peek().IsObject)
            throw new InvalidOperationException("A name goes in an object, before its value.");
        BeginItem();
        Quote(name);
        text.Append(indented ? ": " : ":");
        afterName = true;
        return this;
    }

    public JsonWriter Number(double number)
    {
        if (!double.IsFinite(number))
            throw new ArgumentOutOfRangeException(nameof(number), number, "JSON has no such number.");
        BeginValue();
        text.Append(number.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    public JsonWriter Number(long number)
    {
        BeginValue();
        text.Append(number.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    public JsonWriter String(string value)
    {
        BeginValue();
        Quote(value);
        return this;
    }

    public JsonWriter Bool(bool value)
    {
        BeginValue();
        text.Append(value ? "true" : "false");
        return this;
    }

    public JsonWriter Null()
    {
        BeginValue();
        text.Append("null");
        return this;
    }

    /// <summary>A value that is already JSON, written as it stands.</summary>
    /// <exception cref="InvalidDataException">It is not one JSON value.</exception>
    public JsonWriter Raw(string json)
    {
        JsonValue.Parse(json);
        BeginValue();
        text.Append(json);
        return this;
    }

    public JsonWriter Number(string name, double number) => Name(name).Number(number);

    public JsonWriter Number(string name, long number) => Name(name).Number(number);

    public JsonWriter Bool(string name, bool value) => Name(name).Bool(value);

    private JsonWriter Start(char bracket)
    {
        BeginValue();
        text.Append(bracket);
        open.Push((bracket == '{', false));
        return this;
    }

    private JsonWriter End(char bracket)
    {
        if (afterName || open.Count == 0 || open.Peek().IsObject != (bracket == '}'))
            throw new InvalidOperationException($"Nothing open is closed by '{bracket}' here.");
        if (open.Pop().HasItems)
            NewLine();
        text.Append(bracket);
        return this;
    }

    private void BeginValue()
    {
        if (afterName)
        {
            afterName = false;
            return;
        }
        if (open.Count == 0)
        {
            if (text.Length > 0)
                throw new InvalidOperationException("A JSON text holds one value.");
            return;
        }
        if (open.Peek().IsObject)
            throw new InvalidOperationException("A value in an object needs a name first.");
        BeginItem();
    }

    private void BeginItem()
    {
        var (isObject, hasItems) = open.Pop();
        if (hasItems)
            text.Append(',');
        open.Push((isObject, true));
        NewLine();
    }

    private void NewLine()
    {
        if (indented)
            text.Append('\n').Append(' ', 2 * open.Count);
    }

    private void Quote(string value)
    {
        text.Append('"');
        foreach (char c in value)
        {
            switch (c)
            {
                case '\\':
                    text.Append(@"\\");
                    break;
                case '\n':
                    text.Append(@"\n");
                    break;
                case '\r':
                    text.Append(@"\r");
                    break;
                case '\t':
                    text.Append(@"\t");
                    break;
                case '\b':
                    text.Append(@"\b");
                    break;
                case '\f':
                    text.Append(@"\f");
                    break;
                case < ' ' or > '~' or '"' or '<' or '>' or '&' or '\'' or '+' or '`':
                    text.Append(@"\u").Append(Hex[c >> 12]).Append(Hex[(c >> 8) & 15]).Append(Hex[(c >> 4) & 15]).Append(Hex[c & 15]);
                    break;
                default:
                    text.Append(c);
                    break;
            }
        }
        text.Append('"');
    }
}

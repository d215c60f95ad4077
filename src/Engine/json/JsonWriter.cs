using System.Globalization;
using System.Text;

namespace Pitch.Engine;

/// <summary>
/// Writes JSON text, compact or indented by two spaces. Texts keep to plain ASCII: anything else, and the characters
/// that mean something to HTML, are written as escapes, so that a file reads the same in any tool and any encoding.
/// </summary>
public sealed class JsonWriter(bool indented = false)
{
    private const string Hex = "0123456789ABCDEF";

    private readonly StringBuilder text = new();
    // For each object or array open, whether it has anything in it yet.
    private readonly Stack<bool> open = new();
    private bool afterName;

    public override string ToString() =>
        open.Count == 0 ? text.ToString() : throw new InvalidOperationException("An object or an array is still open.");

    public JsonWriter StartObject() => Start('{');

    public JsonWriter EndObject() => End('}');

    public JsonWriter StartArray() => Start('[');

    public JsonWriter EndArray() => End(']');

    public JsonWriter Name(string name)
    {
        BeginValue();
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
    public JsonWriter Raw(string json)
    {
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
        open.Push(false);
        return this;
    }

    private JsonWriter End(char bracket)
    {
        if (open.Pop())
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
        if (open.Pop())
            text.Append(',');
        open.Push(true);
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

/*
 * Turns a JSON text into a tree of read-only values. Parse hands the text to a Reader, which walks
 * it once from left to right, one method for each form of value, with ReadValue calling itself
 * through ReadObject and ReadArray for what is nested. Every value refers to the one source text
 * by start and length, so it gives its raw form on demand, and numbers are converted only when
 * asked for. Faults in the text throw InvalidDataException while parsing; asking a parsed value
 * for the wrong kind throws InvalidOperationException later.
 */
using System.Globalization;
using System.Text;

namespace Pitch.Engine;

/// <summary>
/// True and false are kinds of their own, so a flag is read by comparing Kind; no getter gives a
/// bool.
/// </summary>
public enum JsonKind
{
    Object,
    Array,
    String,
    Number,
    True,
    False,
    Null,
}

/// <summary>
/// A value of a JSON text, as strict JSON defines it, with every object's fields in their order. The game's own files
/// need no more than this, and reading them without a general JSON library keeps that library's code and caches out of
/// the process.
/// </summary>
public sealed class JsonValue
{
    /// <summary>
    /// Throws on damaged bytes instead of putting replacement characters in their place, which
    /// would pass for text.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly IReadOnlyList<JsonValue> NoItems = [];
    private static readonly IReadOnlyList<(string Name, JsonValue Value)> NoFields = [];

    /// <summary>
    /// The whole text that was parsed, shared by the values of the tree: holding on to one small
    /// value keeps all of it in memory.
    /// </summary>
    private readonly string source;
    private readonly int start;
    private readonly int length;
    /// <summary>
    /// The characters with quotes removed and escapes resolved; null for every kind but String.
    /// </summary>
    private readonly string? text;
    private readonly IReadOnlyList<JsonValue> items;
    private readonly IReadOnlyList<(string Name, JsonValue Value)> fields;

    private JsonValue(
        JsonKind kind, string source, int start, int length, string? text = null, IReadOnlyList<JsonValue>? items = null,
        IReadOnlyList<(string, JsonValue)>? fields = null)
    {
        (Kind, this.source, this.start, this.length, this.text) = (kind, source, start, length, text);
        // Shared empty lists stand in, so neither list is null; the public properties still refuse
        // the wrong kind.
        this.items = items ?? NoItems;
        this.fields = fields ?? NoFields;
    }

    public JsonKind Kind { get; }

    /// <summary>The value exactly as the text writes it.</summary>
    public string RawText => source.Substring(start, length);

    /// <summary>An object's fields in the order that the text gives them, a field given twice included twice.</summary>
    public IReadOnlyList<(string Name, JsonValue Value)> Fields => Kind == JsonKind.Object ? fields : throw Wrong(JsonKind.Object);

    public IReadOnlyList<JsonValue> Items => Kind == JsonKind.Array ? items : throw Wrong(JsonKind.Array);

    /// <exception cref="InvalidDataException">The text is not one sound JSON value.</exception>
    public static JsonValue Parse(string text) => new Reader(text).ReadWhole();

    /// <exception cref="InvalidDataException">The stream's text is not sound UTF-8, or not one sound JSON value.</exception>
    public static JsonValue Parse(Stream json)
    {
        // The stream stays open for the caller, who still owns it, and is read from where it
        // stands to its end.
        using var reader = new StreamReader(json, StrictUtf8, leaveOpen: true);
        try
        {
            return Parse(reader.ReadToEnd());
        }
        catch (DecoderFallbackException fault)
        {
            throw new InvalidDataException("The text is not sound UTF-8.", fault);
        }
    }

    public string GetString() => Kind == JsonKind.String ? text! : throw Wrong(JsonKind.String);

    /// <summary>The last field of that name, as a reader that keeps the last one of a field given twice would see it.</summary>
    public bool TryGetField(string name, out JsonValue value)
    {
        // Going through the Fields property refuses a value that is no object before the private
        // list is touched. Searching from the end makes the last duplicate win: in {"a":1,"a":2}
        // the field a is 2.
        for (int i = Fields.Count - 1; i >= 0; i--)
        {
            if (fields[i].Name == name)
            {
                value = fields[i].Value;
                return true;
            }
        }
        // Null despite the type, so a caller must look at the result before using the value.
        value = null!;
        return false;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a missing field, but InvalidOperationException where the
    /// value is no object.
    /// </summary>
    public JsonValue GetField(string name) =>
        TryGetField(name, out var value) ? value : throw new KeyNotFoundException($"There is no field '{name}'.");

    /// <summary>
    /// Parses the number's own slice of the source at each call. The parser reads a number such as
    /// 1e400 as infinity, which the last test refuses.
    /// </summary>
    public bool TryGetDouble(out double number)
    {
        number = 0;
        return Kind == JsonKind.Number
            && double.TryParse(source.AsSpan(start, length), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            && double.IsFinite(number);
    }

    public bool TryGetSingle(out float number)
    {
        number = 0;
        return Kind == JsonKind.Number
            && float.TryParse(source.AsSpan(start, length), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            && float.IsFinite(number);
    }

    /// <summary>Only a number written as a whole one, with no fraction or exponent, that fits.</summary>
    public bool TryGetInt32(out int number)
    {
        // 12 and -5 pass; 12.0, 1e3 and 2147483648 give false, although each is a sound JSON
        // number.
        number = 0;
        return Kind == JsonKind.Number
            && int.TryParse(source.AsSpan(start, length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    public double GetDouble() => TryGetDouble(out double number) ? number : throw Wrong(JsonKind.Number);

    public float GetSingle() => TryGetSingle(out float number) ? number : throw Wrong(JsonKind.Number);

    /// <summary>A text's own characters; any other value as it is written.</summary>
    public override string ToString() => Kind == JsonKind.String ? text! : RawText;

    /// <summary>
    /// Only builds the exception; the caller throws it, which lets it stand in a conditional
    /// expression.
    /// </summary>
    private InvalidOperationException Wrong(JsonKind wanted) => new($"The value is {Kind}, not {wanted}.");

    /// <summary>Reads one value and everything in it, refusing whatever strict JSON does not allow.</summary>
    private struct Reader(string source)
    {
        private const int DeepestNesting = 64;

        /// <summary>
        /// The index of the next character not yet read. It only moves forward, and each method
        /// leaves it just after what it took.
        /// </summary>
        private int at;
        /// <summary>
        /// How many objects and arrays are open at this point.
        /// </summary>
        private int depth;

        public JsonValue ReadWhole()
        {
            var value = ReadValue();
            SkipSpace();
            return at == source.Length ? value : throw Fault("There is more after the value");
        }

        private JsonValue ReadValue()
        {
            SkipSpace();
            if (at == source.Length)
                throw Fault("The text ends where a value should be");
            // Taken after the white space, so that a value's raw text begins at its first
            // character.
            int first = at;
            switch (source[at])
            {
                case '{':
                    return ReadObject(first);
                case '[':
                    return ReadArray(first);
                case '"':
                    string text = ReadString();
                    return new JsonValue(JsonKind.String, source, first, at - first, text);
                case 't':
                    return ReadWord("true", JsonKind.True);
                case 'f':
                    return ReadWord("false", JsonKind.False);
                case 'n':
                    return ReadWord("null", JsonKind.Null);
                // Anything else is tried as a number, so a stray character such as x or ] is
                // refused in Digits.
                default:
                    ReadNumber();
                    return new JsonValue(JsonKind.Number, source, first, at - first);
            }
        }

        private JsonValue ReadObject(int first)
        {
            Enter();
            var fields = new List<(string, JsonValue)>();
            at++;
            SkipSpace();
            if (!TryTake('}'))
            {
                // A comma leads back to the demand for a quoted name, so {"a":1,} is refused.
                do
                {
                    SkipSpace();
                    if (at == source.Length || source[at] != '"')
                        throw Fault("A field's name should be here");
                    string name = ReadString();
                    SkipSpace();
                    Expect(':');
                    fields.Add((name, ReadValue()));
                    SkipSpace();
                }
                while (TryTake(','));
                Expect('}');
            }
            // Matches Enter. A fault skips it, which does no harm as the whole reading ends there.
            depth--;
            return new JsonValue(JsonKind.Object, source, first, at - first, fields: fields);
        }

        private JsonValue ReadArray(int first)
        {
            Enter();
            var items = new List<JsonValue>();
            at++;
            SkipSpace();
            if (!TryTake(']'))
            {
                do
                {
                    // After a comma a value must follow: in [1,] the ] reaches ReadNumber and is
                    // refused.
                    items.Add(ReadValue());
                    SkipSpace();
                }
                while (TryTake(','));
                Expect(']');
            }
            depth--;
            return new JsonValue(JsonKind.Array, source, first, at - first, items: items);
        }

        private string ReadString()
        {
            at++;
            int runStart = at;
            // Stays null until the first escape, so a text without any is cut from the source in
            // one piece.
            StringBuilder? escaped = null;
            while (true)
            {
                if (at == source.Length)
                    throw Fault("A text is not closed");
                char c = source[at];
                if (c == '"')
                    break;
                if (c < ' ')
                    throw Fault("A text holds a control character");
                if (c != '\\')
                {
                    at++;
                    continue;
                }
                escaped ??= new StringBuilder();
                // The run before the backslash is added before ReadEscape moves the position. For
                // ab\ncd this adds ab, then a line feed, and cd remains as the tail.
                escaped.Append(source, runStart, at - runStart).Append(ReadEscape());
                runStart = at;
            }
            string tail = source[runStart..at];
            at++;
            return escaped is null ? tail : escaped.Append(tail).ToString();
        }

        private char ReadEscape()
        {
            at++;
            if (at == source.Length)
                throw Fault("A text is not closed");
            char c = source[at++];
            switch (c)
            {
                case '"' or '\\' or '/':
                    return c;
                case 'b':
                    return '\b';
                case 'f':
                    return '\f';
                case 'n':
                    return '\n';
                case 'r':
                    return '\r';
                case 't':
                    return '\t';
                case 'u' when at + 4 <= source.Length
                    && ushort.TryParse(source.AsSpan(at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code):
                    at += 4;
                    return (char)code;
                default:
                    throw Fault("A text has an unknown escape");
            }
        }

        // -?(0|[1-9][0-9]*)(.[0-9]+)?([eE][+-]?[0-9]+)?
        private void ReadNumber()
        {
            // The sign is optional, so the result is ignored. Reading stops at the first character
            // that does not fit: in 12x the number is 12, and the caller then refuses the x.
            TryTake('-');
            if (TryTake('0'))
            {
                // 0, -0 and 0.5 pass, 01 does not.
                if (IsDigit())
                    throw Fault("A number has a leading zero");
            }
            else
            {
                Digits();
            }
            if (TryTake('.'))
                Digits();
            if (TryTake('e') || TryTake('E'))
            {
                // Takes one sign at most; after a plus, a minus is left for Digits to refuse.
                if (!TryTake('+'))
                    TryTake('-');
                Digits();
            }
        }

        /// <summary>
        /// Demands at least one digit, which is what refuses a lone minus, 1. and 2e.
        /// </summary>
        private void Digits()
        {
            if (!IsDigit())
                throw Fault("A value should be here");
            while (IsDigit())
                at++;
        }

        private readonly bool IsDigit() => at < source.Length && char.IsAsciiDigit(source[at]);

        private JsonValue ReadWord(string word, JsonKind kind)
        {
            // Ordinal, so case counts. A text that ends early, as in tru, compares as unequal
            // rather than reading past the end.
            if (string.CompareOrdinal(source, at, word, 0, word.Length) != 0)
                throw Fault("A value should be here");
            at += word.Length;
            return new JsonValue(kind, source, at - word.Length, word.Length);
        }

        private void Enter()
        {
            // The 64th open level is allowed and the 65th refused. As each level is a recursive
            // call, this also bounds the use of the stack.
            if (++depth > DeepestNesting)
                throw Fault("The values are nested too deep");
        }

        private void SkipSpace()
        {
            // The pattern takes in all four characters, so the length test guards each of them.
            // These are the only white space that JSON knows; a no-break space, for one, is
            // refused.
            while (at < source.Length && source[at] is ' ' or '\t' or '\n' or '\r')
                at++;
        }

        /// <summary>
        /// Moves on only when the character matches, so a failed try can be followed by another at
        /// the same place.
        /// </summary>
        private bool TryTake(char c)
        {
            if (at >= source.Length || source[at] != c)
                return false;
            at++;
            return true;
        }

        private void Expect(char c)
        {
            if (!TryTake(c))
                throw Fault($"'{c}' should be here");
        }

        private readonly InvalidDataException Fault(string what)
        {
            int line = 1, column = 1;
            for (int i = 0; i < at && i < source.Length; i++)
                (line, column) = source[i] == '\n' ? (line + 1, 1) : (line, column + 1);
            return new InvalidDataException($"{what}, at line {line}, column {column}.");
        }
    }
}

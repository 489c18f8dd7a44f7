/*
 * Turns JSON text into plain .NET values and back, with no state kept between calls. Decoding
 * makes one Reader, a recursive descent parser: ParseValue peeks at the next token, picks a
 * branch, and the object and array branches call it again for their members. The reader's methods
 * share a cursor and a Success flag, and a failure at any level unwinds the whole parse to a null
 * result. Encoding runs the other way through Writer, whose methods append to one shared
 * StringBuilder and pass a false up as soon as a value has no JSON form.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Courtside.Client.Net.Social;

/// <summary>
/// The social network's small JSON reader and writer: text becomes maps (text keys), lists, texts, 32-bit numbers
/// (a float when the number has a point, else an integer), booleans and none. The reader is lenient (commas between
/// members are optional, whatever follows the first value is ignored) but refuses nesting deeper than
/// <see cref="MaxDepth"/>; bytes are read as UTF-8.
/// </summary>
public static class FBJsonSerializer
{
    /// <summary>
    /// The kinds NextToken reports. TOKEN_NONE stands both for the end of the text and for a
    /// character that starts no token, so the parser treats the two alike, as a failure.
    /// </summary>
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    /// <summary>
    /// Shared by both directions. Reader and Writer recurse once per level, so the limit bounds
    /// their use of the call stack; a list that contains itself ends in a refusal instead of
    /// endless recursion.
    /// </summary>
    public const int MaxDepth = 64;

    private const string NumberCharacters = "0123456789+-.eE";
    private const int UnicodeEscapeLength = 4;

    /// <summary>
    /// A null here can mean a null text, the literal null or a text that failed to parse; a caller
    /// that must tell a failure apart needs the overload with the success flag.
    /// </summary>
    public static object? Decode(string? text) => Decode(text, out _);

    public static object? Decode(byte[]? bytes) => bytes is null ? null : Decode(Encoding.UTF8.GetString(bytes));

    /// <summary>One value from the start of the text; none, with <paramref name="success"/> false, when it does not parse.</summary>
    public static object? Decode(string? text, out bool success)
    {
        // A null text counts as a success with no value, whereas an empty text goes to the reader,
        // finds no token and fails.
        success = true;
        if (text is null)
        {
            return null;
        }
        var reader = new Reader(text);
        var value = reader.ParseValue(0);
        // Read only after ParseValue has returned, since the parse itself sets the flag. On
        // failure the value may be a leftover such as an empty string, so it is replaced by null.
        success = reader.Success;
        return success ? value : null;
    }

    /// <summary>The JSON text of a value, or none when some part of it cannot be written.</summary>
    public static string? Encode(object? value)
    {
        var builder = new StringBuilder();
        // A refused value can leave half-written text in the builder, which is dropped here.
        return Writer.Write(value, builder, 0) ? builder.ToString() : null;
    }

    /// <summary>Whether the value's text form reads as a 32-bit float; false for none.</summary>
    public static bool IsNumeric(object? value) =>
        value is not null && float.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// One instance serves one decode. The cursor only moves forward, except where a peek or an
    /// unrecognised character puts it back, and Success, once false, stays false.
    /// </summary>
    private sealed class Reader(string json)
    {
        private int index;

        public bool Success { get; private set; } = true;

        /// <summary>
        /// Peeks without consuming, so each branch must move past its own token: the literals
        /// through NextToken, the others inside their parse methods. A null return is ambiguous
        /// between the literal and a failure, which is why callers test Success and not the value.
        /// </summary>
        public object? ParseValue(int depth)
        {
            switch (LookAhead())
            {
                case TOKEN_STRING:
                    return ParseString();
                case TOKEN_NUMBER:
                    return ParseNumber();
                case TOKEN_CURLY_OPEN:
                    return Deeper(depth) ? ParseObject(depth + 1) : null;
                case TOKEN_SQUARED_OPEN:
                    return Deeper(depth) ? ParseArray(depth + 1) : null;
                case TOKEN_TRUE:
                    NextToken();
                    return true;
                case TOKEN_FALSE:
                    NextToken();
                    return false;
                case TOKEN_NULL:
                    NextToken();
                    return null;
                default:
                    Success = false;
                    return null;
            }
        }

        /// <summary>
        /// Asked only before entering an object or array. The outermost container is checked with
        /// depth 0, so 64 nested containers pass and the 65th, checked with 64, fails; plain values
        /// inside the 64th are still read.
        /// </summary>
        private bool Deeper(int depth)
        {
            if (depth < MaxDepth)
            {
                return true;
            }
            Success = false;
            return false;
        }

        private Dictionary<string, object?>? ParseObject(int depth)
        {
            var map = new Dictionary<string, object?>();
            // Consumes the opening brace that ParseValue only peeked at.
            NextToken();
            while (true)
            {
                switch (LookAhead())
                {
                    case TOKEN_NONE:
                        Success = false;
                        return null;
                    case TOKEN_COMMA:
                        NextToken();
                        // Goes back to the while loop, so any run of commas is passed over,
                        // whether leading, doubled or trailing.
                        continue;
                    case TOKEN_CURLY_CLOSE:
                        NextToken();
                        return map;
                }
                var key = ParseString();
                if (!Success)
                {
                    return null;
                }
                if (NextToken() != TOKEN_COLON)
                {
                    Success = false;
                    return null;
                }
                var value = ParseValue(depth);
                if (!Success)
                {
                    return null;
                }
                // The indexer overwrites, so a repeated key keeps its last value: {"a":1,"a":2}
                // gives 2.
                map[key] = value;
            }
        }

        private List<object?>? ParseArray(int depth)
        {
            var list = new List<object?>();
            NextToken();
            while (true)
            {
                switch (LookAhead())
                {
                    case TOKEN_NONE:
                        Success = false;
                        return null;
                    // Commas are skipped and not counted, so [1 2,,3,] gives a list of three and
                    // no empty entries.
                    case TOKEN_COMMA:
                        NextToken();
                        continue;
                    case TOKEN_SQUARED_CLOSE:
                        NextToken();
                        return list;
                }
                var value = ParseValue(depth);
                if (!Success)
                {
                    return null;
                }
                list.Add(value);
            }
        }

        /// <summary>
        /// Returns the unescaped text and leaves the cursor after the closing quote. An empty
        /// result is also what a failure returns, so Success has to be checked.
        /// </summary>
        private string ParseString()
        {
            var text = new StringBuilder();
            // LookAhead put the cursor back before any blanks, so they are skipped again before
            // the step over the opening quote.
            SkipWhitespace();
            index++;
            while (index < json.Length)
            {
                var c = json[index++];
                if (c == '"')
                {
                    return text.ToString();
                }
                if (c != '\\')
                {
                    text.Append(c);
                    continue;
                }
                // A backslash as the very last character has nothing to escape; leaving the loop
                // ends in the failure below.
                if (index == json.Length)
                {
                    break;
                }
                c = json[index++];
                switch (c)
                {
                    case '"' or '\\' or '/':
                        text.Append(c);
                        break;
                    case 'b':
                        text.Append('\b');
                        break;
                    case 'f':
                        text.Append('\f');
                        break;
                    case 'n':
                        text.Append('\n');
                        break;
                    case 'r':
                        text.Append('\r');
                        break;
                    case 't':
                        text.Append('\t');
                        break;
                    case 'u':
                        if (json.Length - index < UnicodeEscapeLength
                            || !int.TryParse(json.AsSpan(index, UnicodeEscapeLength).Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code))
                        {
                            Success = false;
                            return string.Empty;
                        }
                        text.Append((char)code);
                        index += UnicodeEscapeLength;
                        break;
                }
            }
            // Reached only when the text ends before a closing quote.
            Success = false;
            return string.Empty;
        }

        /// <summary>
        /// Takes the longest run of number characters and parses it as a whole, so a run such as
        /// 1-2 fails instead of being split.
        /// </summary>
        private object? ParseNumber()
        {
            SkipWhitespace();
            var start = index;
            while (index < json.Length && NumberCharacters.Contains(json[index]))
            {
                index++;
            }
            var run = json[start..index];
            if (!float.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                Success = false;
                return null;
            }
            // The point alone decides the type: 1.0 gives a float, while 1e3 gives the integer
            // 1000.
            if (run.Contains('.'))
            {
                return number;
            }
            // Clamps before the cast, because casting a float outside the integer range has no
            // defined result: 3e10 becomes int.MaxValue. Fractions from a negative exponent are
            // cut toward zero, so 5e-1 gives 0.
            return number >= int.MaxValue ? int.MaxValue : number <= int.MinValue ? int.MinValue : (int)number;
        }

        private void SkipWhitespace()
        {
            while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            {
                index++;
            }
        }

        /// <summary>
        /// Restores the cursor even past skipped blanks, so the following read starts from the same
        /// place as the peek.
        /// </summary>
        private int LookAhead()
        {
            var saved = index;
            var token = NextToken();
            index = saved;
            return token;
        }

        /// <summary>
        /// Consumes a whole bracket, comma, colon or literal, but only the first character of a
        /// string or number. ParseString and ParseNumber therefore have to start from a peek, not
        /// from a consumed token.
        /// </summary>
        private int NextToken()
        {
            SkipWhitespace();
            if (index == json.Length)
            {
                return TOKEN_NONE;
            }
            var c = json[index++];
            switch (c)
            {
                case '{':
                    return TOKEN_CURLY_OPEN;
                case '}':
                    return TOKEN_CURLY_CLOSE;
                case '[':
                    return TOKEN_SQUARED_OPEN;
                case ']':
                    return TOKEN_SQUARED_CLOSE;
                case ',':
                    return TOKEN_COMMA;
                case '"':
                    return TOKEN_STRING;
                case ':':
                    return TOKEN_COLON;
            }
            // Only a digit or a minus starts a number, so +1 and .5 are refused although both
            // characters may occur later in a run.
            if (char.IsAsciiDigit(c) || c == '-')
            {
                return TOKEN_NUMBER;
            }
            // Gives the character back so that the literals are compared from their first letter;
            // when none matches, the cursor stays on it. The comparison is case-sensitive, so True
            // is no token.
            index--;
            var rest = json.Length - index;
            if (rest >= 5 && string.CompareOrdinal(json, index, "false", 0, 5) == 0)
            {
                index += 5;
                return TOKEN_FALSE;
            }
            if (rest >= 4 && string.CompareOrdinal(json, index, "true", 0, 4) == 0)
            {
                index += 4;
                return TOKEN_TRUE;
            }
            if (rest >= 4 && string.CompareOrdinal(json, index, "null", 0, 4) == 0)
            {
                index += 4;
                return TOKEN_NULL;
            }
            return TOKEN_NONE;
        }
    }

    private static class Writer
    {
        public static bool Write(object? value, StringBuilder builder, int depth)
        {
            // Checked for every value, not just containers: the outermost value has depth 0 and
            // each map or list adds one, so an element inside 65 containers is refused.
            if (depth > MaxDepth)
            {
                return false;
            }
            switch (value)
            {
                case null:
                    builder.Append("null");
                    return true;
                // The order of the cases matters: a string is also an IEnumerable and a map is one
                // too, so both must be matched before the list case or they would be written as
                // arrays.
                case string text:
                    WriteString(text, builder);
                    return true;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    return true;
                // A whole float is written without a point, so 2f becomes 2 and decodes as an
                // integer.
                case float number:
                    builder.Append(number.ToString(CultureInfo.InvariantCulture));
                    return true;
                case int number:
                    builder.Append(number.ToString(CultureInfo.InvariantCulture));
                    return true;
                case DateTime time:
                    WriteString(time.ToString("O", CultureInfo.InvariantCulture), builder);
                    return true;
                case IDictionary map:
                    return WriteMap(map, builder, depth);
                case IEnumerable list:
                    return WriteList(list, builder, depth);
                // Types not named above, such as long and double, are refused, and that makes the
                // whole Encode return null.
                default:
                    return false;
            }
        }

        private static bool WriteMap(IDictionary map, StringBuilder builder, int depth)
        {
            builder.Append('{');
            var first = true;
            foreach (DictionaryEntry entry in map)
            {
                if (!first)
                {
                    builder.Append(", ");
                }
                // JSON keys must be text, so other keys are converted: the integer key 5 is
                // written as "5".
                WriteString(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? string.Empty, builder);
                builder.Append(':');
                if (!Write(entry.Value, builder, depth + 1))
                {
                    return false;
                }
                // Set only after a member is written, so the separator goes between members and
                // never before the first.
                first = false;
            }
            builder.Append('}');
            return true;
        }

        private static bool WriteList(IEnumerable list, StringBuilder builder, int depth)
        {
            builder.Append('[');
            var first = true;
            foreach (var element in list)
            {
                if (!first)
                {
                    builder.Append(", ");
                }
                if (!Write(element, builder, depth + 1))
                {
                    return false;
                }
                first = false;
            }
            builder.Append(']');
            return true;
        }

        private static void WriteString(string text, StringBuilder builder)
        {
            builder.Append('"');
            foreach (var c in text)
            {
                switch (c)
                {
                    case '"':
                        builder.Append("\\\"");
                        break;
                    case '\\':
                        builder.Append("\\\\");
                        break;
                    case '\b':
                        builder.Append("\\b");
                        break;
                    case '\f':
                        builder.Append("\\f");
                        break;
                    case '\n':
                        builder.Append("\\n");
                        break;
                    case '\r':
                        builder.Append("\\r");
                        break;
                    case '\t':
                        builder.Append("\\t");
                        break;
                    // Printable ASCII goes out as it is; quote and backslash also lie in this
                    // range, so their cases have to come first.
                    case >= ' ' and <= '~':
                        builder.Append(c);
                        break;
                    default:
                        builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                        break;
                }
            }
            builder.Append('"');
        }
    }
}

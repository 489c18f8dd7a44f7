using System.Globalization;

namespace Courtside.Server.Commands;

/// <summary>
/// The fields of a command's form, each name at most once. The typed readers are strict: numbers are plain
/// invariant decimals with an optional minus sign (no plus sign), texts are bounded in length.
/// </summary>
public sealed class CommandForm
{
    public const string SessionField = "sessionID";
    public const string IdentifierField = "Identifier";

    /// <summary>The client's number for one command, the same on every resend of it.</summary>
    public const string RequestSerialField = "RequestSerial";

    /// <summary>The longest text field accepted by <see cref="TryText"/> unless a command asks for less.</summary>
    public const int DefaultTextLimit = 256;

    private readonly IReadOnlyDictionary<string, string> fields;

    public CommandForm(IReadOnlyDictionary<string, string> fields) => this.fields = fields;

    public static CommandForm Empty { get; } = new(new Dictionary<string, string>());

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>The raw text of a field, or null when it is missing.</summary>
    public string? Raw(string name) => fields.GetValueOrDefault(name);

    public bool TryInt(string name, out int value) => TryInt(name, int.MinValue, int.MaxValue, out value);

    /// <summary>A present integer field within [min, max].</summary>
    public bool TryInt(string name, int min, int max, out int value)
    {
        value = 0;
        return fields.TryGetValue(name, out var text)
            && IsPlain(text)
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)
            && value >= min && value <= max;
    }

    /// <summary>A present 64-bit integer field within [min, max].</summary>
    public bool TryLong(string name, long min, long max, out long value)
    {
        value = 0;
        return fields.TryGetValue(name, out var text)
            && IsPlain(text)
            && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)
            && value >= min && value <= max;
    }

    /// <summary>A present decimal number field such as a version ("2.02").</summary>
    public bool TryNumber(string name, out decimal value)
    {
        value = 0;
        return fields.TryGetValue(name, out var text)
            && IsPlain(text)
            && decimal.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A present text field no longer than <paramref name="maxLength"/> and free of control characters.</summary>
    public bool TryText(string name, out string value, int maxLength = DefaultTextLimit)
    {
        value = string.Empty;
        if (!fields.TryGetValue(name, out var text) || text.Length > maxLength || text.Any(char.IsControl))
        {
            return false;
        }
        value = text;
        return true;
    }

    /// <summary>Not empty and not begun by a plus sign, which the number parsers would otherwise take.</summary>
    private static bool IsPlain(string text) => text.Length > 0 && text[0] != '+';

    /// <summary>True when the field is missing or is a valid text field (see <see cref="TryText"/>).</summary>
    public bool OptionalText(string name, int maxLength = DefaultTextLimit) => !Has(name) || TryText(name, out _, maxLength);
}

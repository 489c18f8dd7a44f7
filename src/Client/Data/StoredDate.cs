using System.Globalization;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Data;

/// <summary>
/// Date-times in the stored settings: written as ISO 8601 in the invariant culture; read back from that form or
/// from the culture-dependent form older builds wrote.
/// </summary>
public static class StoredDate
{
    public static string Format(DateTime value) => value.ToString("o", CultureInfo.InvariantCulture);

    public static void Write(string key, DateTime value) => Settings.SetString(key, Format(value));

    /// <summary>The date of a stored text; false (with the reason logged) when it is no date in either form.</summary>
    public static bool TryParse(string text, out DateTime value)
    {
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out value)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out value))
        {
            return true;
        }
        Log.Message($"String '{text}' was not recognized as a valid DateTime.");
        return false;
    }
}

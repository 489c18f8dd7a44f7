using System.Globalization;
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation;

/// <summary>
/// Formats texts from the text table and the data files, whose templates come from outside: a template that does
/// not fit its arguments yields its raw text and one warning instead of a failure.
/// </summary>
public static class TextFormat
{
    public static string Format(string? template, params object?[] args)
    {
        TryFormat(template, out var text, args);
        return text;
    }

    /// <summary>A missing template (a data row without the text) formats to the empty text.</summary>
    public static bool TryFormat(string? template, out string text, params object?[] args)
    {
        if (template is null)
        {
            text = string.Empty;
            return true;
        }
        try
        {
            text = string.Format(CultureInfo.InvariantCulture, template, args);
            return true;
        }
        catch (FormatException e)
        {
            Log.Warning($"Text template \"{template}\" does not fit its {args.Length} argument(s): {e.Message}");
            text = template;
            return false;
        }
    }
}

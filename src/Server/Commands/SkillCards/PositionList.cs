using System.Globalization;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// A form field holding a compact JSON array of whole numbers, as the client writes card positions: "[", decimals
/// separated by commas without spaces, "]" ("[]" when empty). Anything else is refused rather than guessed at.
/// </summary>
public static class PositionList
{
    /// <summary>The longest list text read; a bag of the largest size fits many times over.</summary>
    public const int TextLimit = 8192;

    /// <summary>The numbers, or null when the field is missing or not such an array.</summary>
    public static int[]? Read(CommandForm form, string field)
    {
        if (!form.TryText(field, out var text, TextLimit) || text.Length < 2 || text[0] != '[' || text[^1] != ']')
        {
            return null;
        }
        var body = text[1..^1];
        if (body.Length == 0)
        {
            return [];
        }
        var parts = body.Split(',');
        var values = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!IsInteger(parts[i]) || !int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }
        return values;
    }

    /// <summary>Every value indexes a list of <paramref name="count"/> entries, each once, in ascending order.</summary>
    public static bool IsAscendingWithin(int[] positions, int count)
    {
        for (var i = 0; i < positions.Length; i++)
        {
            if (positions[i] < 0 || positions[i] >= count || (i > 0 && positions[i] <= positions[i - 1]))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsInteger(string part)
    {
        var digits = part.StartsWith('-') ? part[1..] : part;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }
}

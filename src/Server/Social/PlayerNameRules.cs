using System.Globalization;
using System.Text.RegularExpressions;

namespace Courtside.Server.Social;

/// <summary>
/// What a player name may be, once normalised (<see cref="LookalikeName"/>): 2 to 20 text elements (what a reader counts
/// as characters, so an accented letter or an emoji counts once), no control or invisible format characters, no blanks
/// around it, and no word of the bad-word table.
/// </summary>
public static class PlayerNameRules
{
    public const int MinLength = 2;
    public const int MaxLength = 20;

    /// <summary>The longest text in UTF-16 units worth counting: every text element can take several units.</summary>
    public const int MaxUnits = MaxLength * 8;

    public const string BadWord = "That name contains a word that is not allowed.";

    public static bool HasAllowedShape(string name)
    {
        if (name.Length == 0 || name.Length > MaxUnits || name != name.Trim() || LookalikeName.HasHiddenCharacters(name))
        {
            return false;
        }
        var length = new StringInfo(name).LengthInTextElements;
        return length is >= MinLength and <= MaxLength;
    }

    public static bool HasBadWord(IReadOnlyList<Regex> dirtyWords, string name) => DirtyWordPatterns.AnyIn(dirtyWords, name);
}

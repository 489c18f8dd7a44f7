using System.Globalization;
using System.Text;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Naming;

/// <summary>
/// What a player name must be before it is sent: 2 to 20 characters as the reader sees them (an accented letter or
/// an emoji made of several code units counts once), no control characters, and nothing the bad-word list masks.
/// A rename costs 300 diamonds for each rename so far, plus one.
/// </summary>
public static class NameRules
{
    public const int MinLength = 2;
    public const int MaxLength = 20;
    public const int RenamePriceStep = 300;

    /// <summary>The number of text elements (user-perceived characters).</summary>
    public static int Length(string? name) => string.IsNullOrEmpty(name) ? 0 : new StringInfo(name).LengthInTextElements;

    public static bool HasControl(string name)
    {
        foreach (var rune in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            {
                return true;
            }
        }
        return false;
    }

    public static bool IsClean(string name) => DirtyWordTable.Ins.ReplaceDirtyWords(name) == name;

    public static bool IsLegal(string? name)
    {
        var length = Length(name);
        return name is not null && length is >= MinLength and <= MaxLength && !HasControl(name) && IsClean(name);
    }

    /// <summary>The diamonds the next rename costs after <paramref name="renameCount"/> renames.</summary>
    public static int RenamePrice(int renameCount) => RenamePriceStep * (Math.Max(renameCount, 0) + 1);
}

using System.Globalization;
using System.Text;

namespace Courtside.Server.Social;

/// <summary>
/// How names that players choose (role names, group names) are taken in and compared. A name is stored in Unicode
/// normalisation form KC, so a full-width or ligature spelling becomes the plain one; a name holding a control or an
/// invisible format character (zero-width space, word joiner, byte-order mark, bidi overrides) is refused, but for the
/// joiners inside a name. Two names
/// clash when their keys are equal: the key drops such characters, reads each Cyrillic or Greek letter that looks like
/// a Latin one (in either case) as that Latin letter, and folds the letter case.
/// </summary>
public static class LookalikeName
{
    private const char ZeroWidthNonJoiner = '\u200C';
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>Cyrillic and Greek letters drawn like a Latin letter, by the Latin letter of the same case.</summary>
    private static readonly Dictionary<char, char> Latin = Build(
        ('A', "\u0410\u0391"), ('B', "\u0412\u0392"), ('C', "\u0421\u03F9"), ('E', "\u0415\u0395"), ('H', "\u041D\u0397"),
        ('I', "\u0406\u0399\u04C0"), ('J', "\u0408\u037F"), ('K', "\u041A\u039A"), ('M', "\u041C\u039C"), ('N', "\u039D"),
        ('O', "\u041E\u039F"), ('P', "\u0420\u03A1"), ('S', "\u0405"), ('T', "\u0422\u03A4"), ('X', "\u0425\u03A7"),
        ('Y', "\u04AE\u03A5"), ('Z', "\u0396"),
        ('a', "\u0430\u03B1"), ('c', "\u0441\u03F2"), ('d', "\u0501"), ('e', "\u0435"), ('h', "\u04BB"), ('i', "\u0456\u03B9"),
        ('j', "\u0458\u03F3"), ('k', "\u03BA"), ('o', "\u043E\u03BF"), ('p', "\u0440\u03C1"),
        ('q', "\u051B"), ('s', "\u0455"), ('u', "\u03C5"), ('v', "\u03BD\u0475"), ('w', "\u051D\u0461"), ('x', "\u0445\u03C7"),
        ('y', "\u0443\u03B3"));

    /// <summary>The name as it is stored: normalised (form KC).</summary>
    public static string Normalise(string name) => name.Normalize(NormalizationForm.FormKC);

    /// <summary>
    /// Whether the name holds a control character or an invisible format character (category Cf). The zero-width
    /// joiner and non-joiner are let through between two characters, where emoji sequences and some scripts need them;
    /// the key drops them, so they make no name read like another.
    /// </summary>
    public static bool HasHiddenCharacters(string name)
    {
        for (var n = 0; n < name.Length; n++)
        {
            if (IsHidden(name[n]) && !(IsJoiner(name[n]) && n > 0 && n < name.Length - 1))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsJoiner(char c) => c is ZeroWidthNonJoiner or ZeroWidthJoiner;

    /// <summary>The comparison key: names with equal keys read alike and may not belong to two players or groups.</summary>
    public static string KeyOf(string name)
    {
        var normal = Normalise(name);
        var key = new StringBuilder(normal.Length);
        foreach (var c in normal)
        {
            if (!IsHidden(c))
            {
                key.Append(char.ToLowerInvariant(Folded(c)));
            }
        }
        return key.ToString();
    }

    /// <summary>The Latin letter the character or one of its case variants is drawn like, else the character.</summary>
    private static char Folded(char c)
    {
        foreach (var variant in (ReadOnlySpan<char>)[c, char.ToUpperInvariant(c), char.ToLowerInvariant(c)])
        {
            if (Latin.TryGetValue(variant, out var latin))
            {
                return latin;
            }
        }
        return c;
    }

    private static bool IsHidden(char c) => char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format;

    private static Dictionary<char, char> Build(params (char Latin, string Lookalikes)[] rows)
    {
        var map = new Dictionary<char, char>();
        foreach (var (latin, lookalikes) in rows)
        {
            foreach (var c in lookalikes)
            {
                map.Add(c, latin);
            }
        }
        return map;
    }
}

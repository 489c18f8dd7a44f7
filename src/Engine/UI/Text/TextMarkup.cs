using System.Text;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Text;

/// <summary>One printable character after mark-up: its code point and colour.</summary>
public readonly record struct StyledChar(int Codepoint, Color Color);

/// <summary>
/// The colour mark-up of labels: "[RRGGBB]" or "[RRGGBBAA]" starts a colour, "[-]" goes back to the one before,
/// and they nest. "[[]" prints a bracket. Anything else in brackets is printed as it stands.
/// </summary>
public static class TextMarkup
{
    public const string Pop = "[-]";
    public const string EscapedBracket = "[[]";

    /// <summary>
    /// Makes text from outside (other players' names, chat, server texts) print literally: every "[" becomes "[[]",
    /// so no colour tag in it can take effect.
    /// </summary>
    public static string Escape(string? text) => string.IsNullOrEmpty(text) ? string.Empty : text.Replace("[", EscapedBracket, StringComparison.Ordinal);

    /// <summary>The text with all mark-up removed, as it prints.</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }
        var into = new List<StyledChar>(text.Length);
        Parse(text, Color.White, true, into);
        var sb = new StringBuilder(into.Count);
        foreach (var c in into)
        {
            sb.Append(char.ConvertFromUtf32(c.Codepoint));
        }
        return sb.ToString();
    }

    /// <summary>Reads text into printable characters; with <paramref name="encoding"/> off, brackets are plain text.</summary>
    public static void Parse(string text, Color baseColor, bool encoding, List<StyledChar> into)
    {
        into.Clear();
        Span<Color> stack = stackalloc Color[16];
        var depth = 0;
        var current = baseColor;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (encoding && ch == '[' && TryTag(text, i, baseColor, out var length, out var tag, out var tagColor))
            {
                switch (tag)
                {
                    case Tag.Bracket:
                        into.Add(new StyledChar('[', current));
                        break;
                    case Tag.Pop:
                        if (depth > 0)
                        {
                            current = stack[--depth];
                        }
                        break;
                    default:
                        if (depth < stack.Length)
                        {
                            stack[depth++] = current;
                        }
                        current = tagColor;
                        break;
                }
                i += length - 1;
                continue;
            }
            if (ch == '\r')
            {
                continue;
            }
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                into.Add(new StyledChar(char.ConvertToUtf32(ch, text[i + 1]), current));
                i++;
                continue;
            }
            into.Add(new StyledChar(ch, current));
        }
    }

    private enum Tag
    {
        Bracket,
        Pop,
        Color,
    }

    private static bool TryTag(string text, int at, Color baseColor, out int length, out Tag tag, out Color color)
    {
        length = 0;
        color = default;
        tag = Tag.Color;
        if (string.CompareOrdinal(text, at, EscapedBracket, 0, EscapedBracket.Length) == 0)
        {
            length = EscapedBracket.Length;
            tag = Tag.Bracket;
            return true;
        }
        if (string.CompareOrdinal(text, at, Pop, 0, Pop.Length) == 0)
        {
            length = Pop.Length;
            tag = Tag.Pop;
            return true;
        }
        for (var digits = 6; digits <= 8; digits += 2)
        {
            var close = at + 1 + digits;
            if (close < text.Length && text[close] == ']' && Color.TryParseHex(text.AsSpan(at + 1, digits), out var c))
            {
                length = digits + 2;
                color = digits == 6 ? c with { A = baseColor.A } : c with { A = c.A * baseColor.A };
                return true;
            }
        }
        return false;
    }
}

/*
 * Checks how colour tags are parsed, escaped and stripped. Parse fills a list with one entry per
 * printed character, and the tests compare its text and its colours separately. Code reduces each
 * colour to a letter, so a colour run can be read alongside the printed text.
 */
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Text;

namespace Courtside.Engine.Tests.UI;

public class TextMarkupTests
{
    /// <summary>
    /// Differs from the tag colours used below, so a character that falls back to it is easy to
    /// tell apart.
    /// </summary>
    private static readonly Color Base = new(0.2f, 0.4f, 0.6f);

    // Each colour code is one letter per printed character: B base, R red, G green, H half-transparent red.
    [Theory]
    [InlineData("[ff0000]red[-] plain", "red plain", "RRRBBBBBB")]
    [InlineData("[FF0000]a[00ff00]b[-]c[-]d", "abcd", "RGRB")]
    [InlineData("[ff000080]x[-]y", "xy", "HB")]
    [InlineData("[-]after a stray pop", "after a stray pop", "BBBBBBBBBBBBBBBBB")]
    [InlineData("[zz0000]x", "[zz0000]x", "BBBBBBBBB")]
    [InlineData("[ff00]x", "[ff00]x", "BBBBBBB")]
    [InlineData("[ff0000 x", "[ff0000 x", "BBBBBBBBB")]
    [InlineData("[ff0000]open", "open", "RRRR")]
    [InlineData("a[[]b", "a[b", "BBB")]
    public void Parses_colours_and_prints_malformed_tags_as_text(string text, string printed, string colours)
    {
        var chars = new List<StyledChar>();
        TextMarkup.Parse(text, Base, true, chars);

        Assert.Equal(printed, string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
        Assert.Equal(colours, string.Concat(chars.Select(c => Code(c.Color))));
    }

    [Theory]
    [InlineData("[ff0000]I am red[-]")]
    [InlineData("[[]sneaky[-]")]
    [InlineData("name[-]")]
    [InlineData("[00ff00")]
    public void Escaped_player_text_prints_exactly_as_typed(string playerText)
    {
        var chars = new List<StyledChar>();
        // The name sits inside an outer colour tag. If escaping missed anything, a tag in the name
        // would vanish from the text or change the colour.
        TextMarkup.Parse("[ffc93c]" + TextMarkup.Escape(playerText) + "[-]", Base, true, chars);

        Assert.Equal(playerText, string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
        // ffc93c is (255, 201, 60). A "[-]" typed by the player must not end that colour early.
        Assert.All(chars, c => Assert.Equal(new Color32(255, 201, 60), c.Color.ToColor32()));
    }

    [Fact]
    public void Encoding_off_prints_tags_and_strip_removes_them()
    {
        var chars = new List<StyledChar>();
        TextMarkup.Parse("[ff0000]x[-]", Base, false, chars);

        // With encoding off the tags are printed too: 8 + 1 + 3 = 12 characters.
        Assert.Equal(12, chars.Count);
        Assert.Equal("Lv.5 ok", TextMarkup.Strip("[ffc93c]Lv.5[-] ok"));
    }

    /// <summary>
    /// Compares 8-bit colours, which avoids float rounding: the tag alpha 80 is 128 and gives "H".
    /// An unexpected colour gives "?", which matches no expected string.
    /// </summary>
    private static string Code(Color c)
    {
        var c32 = c.ToColor32();
        if (c32 == Base.ToColor32())
        {
            return "B";
        }
        return c32 switch
        {
            { R: 255, G: 0, B: 0, A: 255 } => "R",
            { R: 0, G: 255, B: 0, A: 255 } => "G",
            { R: 255, G: 0, B: 0, A: 128 } => "H",
            _ => "?",
        };
    }
}

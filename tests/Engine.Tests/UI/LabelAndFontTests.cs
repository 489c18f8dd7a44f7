/*
 * Checks how labels measure, wrap, clamp, shrink and reveal text, and what a font does with
 * characters it has no glyph for. Labels come from one helper and their lines, sizes and printed
 * text are read straight away; only the typewriter test lets time pass. Text widths depend on the
 * font in use, so they are compared with limits or with each other, while the line height of 20 is
 * exact.
 */
using System.Numerics;
using Courtside.Engine.Fonts;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class LabelAndFontTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// The width and height are starting values: ResizeFreely replaces both with the measured text
    /// and ResizeHeight replaces only the height.
    /// </summary>
    private UILabel Label(string text, UILabelOverflow overflow, float width = 200, float height = 100)
    {
        var l = UIBuild.Label(ui.RootTransform, "L", text, Vector2.Zero, 20);
        l.Overflow = overflow;
        l.SetSize(width, height);
        return l;
    }

    [Fact]
    public void Headless_text_is_measured_and_resize_freely_takes_its_size()
    {
        var short1 = Label("Hi", UILabelOverflow.ResizeFreely);
        var longer = Label("Hi there, coach", UILabelOverflow.ResizeFreely);

        Assert.True(short1.Width > 5f);
        Assert.True(longer.Width > short1.Width * 3f);
        Assert.Equal(20f, short1.Height);
        Assert.Equal(2, Label("one\ntwo", UILabelOverflow.ResizeFreely).Lines.Count);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_inside_words_too_long_for_a_line()
    {
        var wrapped = Label("alpha beta gamma delta epsilon", UILabelOverflow.ResizeHeight, 130);
        Assert.True(wrapped.Lines.Count >= 2);
        // A break at a space drops that space, so no printed line starts or ends with one.
        Assert.DoesNotContain(wrapped.PrintedText.Split('\n'), line => line.StartsWith(' ') || line.EndsWith(' '));
        Assert.All(wrapped.Lines, line => Assert.True(line.Width <= 130f));
        Assert.Equal(wrapped.Lines.Count * 20f, wrapped.Height);

        var word = Label("Supercalifragilistic", UILabelOverflow.ResizeHeight, 60);
        Assert.True(word.Lines.Count > 1);
        // A word wider than 60 is split with no hyphen and no lost letter, so removing the line
        // breaks restores it.
        Assert.Equal("Supercalifragilistic", word.PrintedText.Replace("\n", string.Empty));
    }

    [Fact]
    public void Clamp_drops_lines_that_do_not_fit_and_shrink_scales_the_text_down()
    {
        const string text = "one two three four five six seven eight nine ten eleven";
        var clamped = Label(text, UILabelOverflow.ClampContent, 100, 45);
        // Two lines of 20 fit into 45; a third would need 60.
        Assert.Equal(2, clamped.Lines.Count);

        var shrunk = Label(text, UILabelOverflow.ShrinkContent, 100, 45);
        Assert.True(shrunk.ShrinkScale < 1f);
        Assert.True(shrunk.PrintedSize.Y <= 45.5f);
        // Shrinking keeps every word. Wrapping turned some spaces into line breaks, so they are
        // turned back before comparing.
        Assert.Equal(text, shrunk.PrintedText.Replace('\n', ' '));
    }

    [Fact]
    public void Mark_up_is_not_printed_and_escaped_player_names_are()
    {
        var label = Label("[ff0000]Red[-] team", UILabelOverflow.ResizeFreely);
        Assert.Equal("Red team", label.PrintedText);

        // Escaping makes the name's own brackets literal, while the colour tag around it is still
        // read as a tag.
        label.Text = "[ffc93c]" + Courtside.Engine.UI.Text.TextMarkup.Escape("[00ff00]Hacker") + "[-]";
        Assert.Equal("[00ff00]Hacker", label.PrintedText);
    }

    [Fact]
    public void Typewriter_reveals_characters_over_time_then_finishes()
    {
        var label = Label("Welcome to the court", UILabelOverflow.ResizeFreely);
        var writer = label.SceneObject.AddComponent<TypewriterEffect>();
        writer.CharsPerSecond = 10f;
        var done = 0;
        writer.OnFinished.Add(() => done++);

        ui.Host.RunSeconds(1f);
        // Ten characters are due after one second; the range leaves room for frame timing.
        Assert.InRange(label.VisibleCharacters, 8, 11);
        Assert.Equal(0, done);

        // The 20 characters need 2 seconds and 2.5 have now passed. A count of -1 means the whole
        // text shows, and the callback has run once.
        ui.Host.RunSeconds(1.5f);
        Assert.Equal(-1, label.VisibleCharacters);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Missing_cjk_glyphs_leave_gaps_and_warn_once()
    {
        var latin = FontLocator.LatinFontFile;
        Assert.NotNull(latin);
        // The font is told it has no CJK face, so the Chinese characters below have no glyph.
        var font = new UIFont("LatinOnly", new FontFace[] { TrueTypeFace.Open(latin!)!, new BuiltinFace() }, hasCjkFace: false);

        using var log = Log.Capture();
        // The two calls miss different characters, yet only one warning may be logged for the
        // font.
        font.Prepare("隊伍", 24);
        font.Prepare("名稱", 24);

        Assert.Null(font.GetGlyph('隊', 24));
        Assert.NotNull(font.GetGlyph('A', 24));
        Assert.Single(log.Warnings, w => w.Text.Contains("Chinese", StringComparison.Ordinal));
        // A missing glyph still takes up width, so the gap shows in the text.
        Assert.True(font.Advance('隊', 24) > 0f);
    }
}

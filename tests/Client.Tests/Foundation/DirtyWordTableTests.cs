/*
 * Tests the word filter, which loads a JSON list of patterns and replaces what they match with
 * three asterisks. The table is a shared instance, so each test loads its own list first and every
 * load replaces the one before. The later tests cover patterns that the linear engine refuses, and
 * patterns whose backtracking would explode on long runs of one letter.
 */
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class DirtyWordTableTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The mask has three asterisks whatever the match's length. Order matters in the third row:
    /// "ab" goes first and gives "*** b", while "b" first would leave "a***". A word that isn't a
    /// valid pattern, such as "[abc", is matched as plain text, and empty or missing words are
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData("""[]""", "xABCx aBc", "xABCx aBc")]
    [InlineData("""[{"Word":"abc"}]""", "xABCx aBc", "x***x ***")]
    [InlineData("""[{"Word":"ab"},{"Word":"b"}]""", "ab b", "*** ***")]
    [InlineData("""[{"Word":"d[a4]mn"}]""", "DAMN d4mn", "*** ***")]
    [InlineData("""[{"Word":"[abc"}]""", "a [ABC b", "a *** b")]
    [InlineData("""[{"Word":""},{},{"Word":"z"}]""", "az", "a***")]
    public void Every_match_of_every_word_in_any_case_is_masked_in_list_order(string words, string text, string expected)
    {
        DirtyWordTable.Ins.Load(words);

        Assert.Equal(expected, DirtyWordTable.Ins.ReplaceDirtyWords(text));
    }

    [Fact]
    public void Loading_a_second_list_drops_the_first_and_a_failed_load_leaves_none()
    {
        DirtyWordTable.Ins.Load("""[{"Word":"foo"}]""");
        DirtyWordTable.Ins.Load("""[{"Word":"bar"}]""");
        Assert.Equal("foo ***", DirtyWordTable.Ins.ReplaceDirtyWords("foo bar"));

        // The old list must be gone even though the new one throws, so a failed load leaves text
        // unfiltered.
        Assert.ThrowsAny<Exception>(() => DirtyWordTable.Ins.Load(""));
        Assert.Equal(0, DirtyWordTable.Ins.Count);
        Assert.Equal("foo bar", DirtyWordTable.Ins.ReplaceDirtyWords("foo bar"));
        Assert.Equal("", DirtyWordTable.Ins.ReplaceDirtyWords(""));
    }

    /// <summary>
    /// These use a backreference, a lookahead, a lookbehind and an atomic group. The doubled
    /// backslash is for JSON, which turns it into one; the expected value below undoes it the same
    /// way.
    /// </summary>
    [Theory]
    [InlineData("(a)\\\\1")]
    [InlineData("(?=(a|aa)+c)a")]
    [InlineData("(?<=x)a")]
    [InlineData("(?>a+)b")]
    public void A_pattern_the_linear_engine_cannot_run_is_refused_when_the_list_loads(string word)
    {
        using var log = Log.Capture();
        DirtyWordTable.Ins.Load($$"""[{"Word":"{{word}}"},{"Word":"bad"}]""");

        Assert.Equal(new[] { word.Replace("\\\\", "\\") }, DirtyWordTable.Ins.Refused);
        Assert.Contains(log.Errors, l => l.Text.Contains("refused"));
        // A refused pattern masks nothing, even where it would match, while the valid word after
        // it still works.
        Assert.Equal("xaax ***", DirtyWordTable.Ins.ReplaceDirtyWords("xaax bad"));
    }

    /// <summary>
    /// In the last row no "y" follows the run, so nothing matches and the text has to come back
    /// whole; `{run}` stands for the 5000 letters.
    /// </summary>
    [Theory]
    [InlineData("(a|aa)+c", "", 'a', "c bad", "*** ***")]
    [InlineData("(a+)+$", "bad ", 'a', "", "*** ***")]
    [InlineData("(x+x+)+y", "", 'x', "y bad", "*** ***")]
    [InlineData("(x+x+)+y", "", 'x', "! bad", "{run}! ***")]
    public void A_pattern_that_used_to_run_out_of_time_masks_every_match_while_the_machine_is_busy(string word, string before, char letter, string after, string expected)
    {
        const int texts = 64;
        var run = new string(letter, 5000);
        DirtyWordTable.Ins.Load($$"""[{"Word":"{{word}}"},{"Word":"bad"}]""");
        var table = DirtyWordTable.Ins;
        var results = new string[texts];

        // Every core filters at once, so a time limit would be reached here if there were one.
        Parallel.For(0, texts, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount * 2 },
            i => results[i] = table.ReplaceDirtyWords(before + run + after));

        Assert.All(results, r => Assert.Equal(expected.Replace("{run}", run), r));
    }
}

using System.Diagnostics;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class DirtyWordTableTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("""[]""", "xABCx aBc", "xABCx aBc")]
    [InlineData("""[{"Word":"abc"}]""", "xABCx aBc", "x***x ***")]
    [InlineData("""[{"Word":"ab"},{"Word":"b"}]""", "ab b", "*** ***")]
    [InlineData("""[{"Word":"d[a4]mn"}]""", "DAMN d4mn", "*** ***")]
    [InlineData("""[{"Word":"(a)\\1"}]""", "xAAx", "x***x")]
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

        Assert.ThrowsAny<Exception>(() => DirtyWordTable.Ins.Load(""));
        Assert.Equal(0, DirtyWordTable.Ins.Count);
        Assert.Equal("foo bar", DirtyWordTable.Ins.ReplaceDirtyWords("foo bar"));
        Assert.Equal("", DirtyWordTable.Ins.ReplaceDirtyWords(""));
    }

    [Theory]
    [InlineData("(a+)+$", false)]
    [InlineData("(a|aa)+c", false)]
    [InlineData(@"(x+x+)+y\\1", true)]
    [InlineData("(?=(a|aa)+c)a", true)]
    public void A_pattern_that_would_backtrack_for_ever_finishes_quickly(string word, bool skipped)
    {
        using var log = Log.Capture();
        DirtyWordTable.Ins.Load($$"""[{"Word":"{{word}}"},{"Word":"bad"}]""");
        var text = new string('a', 5000) + new string('x', 40) + "! bad";
        var watch = Stopwatch.StartNew();

        var result = DirtyWordTable.Ins.ReplaceDirtyWords(text);

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(3), $"took {watch.Elapsed}");
        Assert.Equal(new string('a', 5000) + new string('x', 40) + "! ***", result);
        Assert.Equal(skipped, log.Warnings.Any(l => l.Text.Contains("took too long")));
    }
}

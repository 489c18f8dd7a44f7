/*
 * Checks TextConst, the static table that maps text identifiers to one string per language, and
 * the helpers that build durations, elapsed times, titles and colours from it. The constructor
 * calls Init for the built-in texts and then loads the unit templates that the time helpers look
 * up. Since the table and the chosen language are static, a test adds its rows and sets the
 * language before it reads. An identifier without text comes back as its own digits, which several
 * tests use to see which identifier a helper picked.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class TextConstTests
{
    private readonly HeadlessHost host = new();

    public TextConstTests()
    {
        TextConst.Init();
        // The columns are identifier, TW, CN and EN. One-unit and two-unit durations have separate
        // templates, so both kinds are needed.
        TextConst.LoadText(new[]
        {
            new TTextConst(266, "{0}秒", "{0}秒", "{0}s"), new TTextConst(267, "{0}分", "{0}分", "{0}m"),
            new TTextConst(245, "{0}分{1}秒", "{0}分{1}秒", "{0}m {1}s"), new TTextConst(268, "{0}小時", "{0}小时", "{0}h"),
            new TTextConst(244, "{0}小時{1}分", "{0}小时{1}分", "{0}h {1}m"), new TTextConst(269, "{0}天", "{0}天", "{0}d"),
            new TTextConst(243, "{0}天{1}小時", "{0}天{1}小时", "{0}d {1}h"), new TTextConst(246, "分前", "分前", " min ago"),
            new TTextConst(247, "時前", "时前", " h ago"), new TTextConst(248, "天前", "天前", " d ago"),
            new TTextConst(263, "很久", "很久", "long ago"),
        });
    }

    /// <summary>
    /// JP gets the English text for 264, and an unknown identifier returns its digits.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.EN, 264, "YES")]
    [InlineData(ELanguage.TW, 264, "確定")]
    [InlineData(ELanguage.CN, 264, "确定")]
    [InlineData(ELanguage.JP, 264, "YES")]
    [InlineData(ELanguage.EN, 752, "Resist bad games. Refused to pirated games.\nPay attention to self-protection. Beware of being taken.\nModeration game to benefit brain. Addicted to the game wounded.\nReasonable arrangements for time. Enjoy a healthy life.")]
    [InlineData(ELanguage.CN, 752, "抵制不良遊戲，拒絕盜版遊戲。注意自我保護，謹防上當受騙。\n適度遊戲益腦，沉迷遊戲傷身。合理安排時間，享受健康生活。")]
    [InlineData(ELanguage.TW, 12037, "裝置\n登入")]
    [InlineData(ELanguage.CN, 661, "确定[FF0000FF]离开[-]『篮球Quilvar 2』吗？")]
    [InlineData(ELanguage.EN, 12060, "Please select login mode.")]
    [InlineData(ELanguage.EN, 424242, "424242")]
    public void Built_in_texts_come_back_in_the_chosen_language(ELanguage language, int id, string expected)
    {
        GameData.Setting.Language = language;
        Assert.Equal(expected, TextConst.S(id));
    }

    /// <summary>
    /// English puts exactly one space between name and sentence, even if the name already ends in
    /// one; TW joins them directly.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.EN, "Dara Reyes", "Dara Reyes liked your team!")]
    [InlineData(ELanguage.EN, "Dara ", "Dara liked your team!")]
    [InlineData(ELanguage.TW, "Dara Reyes", "Dara Reyes對你的球隊按讚！")]
    public void A_name_runs_into_its_sentence_with_a_space_only_where_the_language_spaces_words(ELanguage language, string name, string expected)
    {
        TextConst.LoadText(new[] { new TTextConst(5029, "對你的球隊按讚！", "对你的球队按赞！", "liked your team!") });
        GameData.Setting.Language = language;
        Assert.Equal(expected, TextConst.AfterName(name, 5029));
    }

    [Fact]
    public void A_downloaded_row_replaces_a_built_in_text_and_reports_the_repeat()
    {
        using var log = Log.Capture();
        // The rows with identifiers 0 and -3 are skipped silently: the only error is the repeat of
        // 12060, whose new text still wins.
        TextConst.LoadText(new[] { new TTextConst(12060, "選", "选", "Pick a login."), new TTextConst(0, "x", "x", "x"), new TTextConst(-3, "x", "x", "x") });

        Assert.Equal("Pick a login.", TextConst.S(12060));
        Assert.Equal("Repeat text 12060", Assert.Single(log.Errors).Text);
        Assert.False(TextConst.HasText(0));
    }

    [Fact]
    public void A_row_with_missing_columns_is_kept_and_shows_empty_or_its_digits()
    {
        using var log = Log.Capture();
        // CN is an empty string while EN is left null. Both are reported as empty, but CN then
        // shows as empty text and EN falls back to the digits.
        TextConst.LoadText(new[] { new TTextConst { ID = 777001, TW = "只有繁體", CN = "" } });

        Assert.Equal(new[] { "Text CN empty 777001", "Text EN empty 777001" }, log.Errors.Select(l => l.Text));
        GameData.Setting.Language = ELanguage.CN;
        Assert.Equal("", TextConst.S(777001));
        GameData.Setting.Language = ELanguage.EN;
        Assert.Equal("777001", TextConst.S(777001));
    }

    /// <summary>
    /// A second unit of zero is left out, so 3600 is 1h. Smaller remainders are cut, not rounded:
    /// 90061 s is 1 day, 1 hour, 1 minute and 1 second, and shows as 1d 1h. Zero and negative
    /// values give empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-30, "")]
    [InlineData(45, "45s")]
    [InlineData(60, "1m")]
    [InlineData(61, "1m 1s")]
    [InlineData(3600, "1h")]
    [InlineData(3660, "1h 1m")]
    [InlineData(3661, "1h 1m")]
    [InlineData(86400, "1d")]
    [InlineData(90061, "1d 1h")]
    public void Durations_keep_their_two_largest_units(int seconds, string expected)
    {
        Assert.Equal(expected, TextConst.SecondString(seconds));
    }

    [Fact]
    public void A_duration_template_that_does_not_fit_falls_back_to_seconds_and_other_bad_templates_show_raw_text()
    {
        // Replaces the hours-only template with one that wants two values. Only one is supplied
        // for 7200 s, so formatting fails and the plain seconds are shown.
        TextConst.AddString(268, "{0}{1}", "{0}{1}", "{0} hours {1}", "");
        using var log = Log.Capture();

        Assert.Equal("7200s", TextConst.SecondString(7200));
        // The unclosed brace makes the template itself invalid, so Format returns it unchanged.
        // Each of the two failures logs one warning.
        TextConst.AddString(990001, "{x}", "{x}", "Level {0} and {2", "");
        Assert.Equal("Level {0} and {2", TextConst.Format(990001, 3));
        Assert.Equal(2, log.Warnings.Count());
    }

    [Fact]
    public void Elapsed_times_and_member_titles_follow_the_clock()
    {
        var now = DateTime.UtcNow;
        // Less than a minute still counts as 1, while 150 minutes, or 2.5 hours, is cut down to 2.
        Assert.Equal("1 min ago", TextConst.AfterTimeString(now.AddSeconds(-20)));
        Assert.Equal("2 h ago", TextConst.AfterTimeString(now.AddMinutes(-150)));
        Assert.Equal("long ago", TextConst.AfterTimeString(now.AddDays(-30)));
        Assert.Equal("", TextConst.SecondString(now.AddMinutes(-5)));
        // These identifiers have no text loaded, so the digits show the choice: for kind 5 it
        // depends on how long ago the time lies, 2 days against 20.
        Assert.Equal("5097", TextConst.GroupIdentity(5, now.AddDays(-2)));
        Assert.Equal("5096", TextConst.GroupIdentity(5, now.AddDays(-20)));
        Assert.Equal("5094", TextConst.GroupIdentity(GameConst.Kind_Leader, now));
        // The clock moves on after now was read, so the half-way share is checked within a small
        // range.
        Assert.InRange(TextConst.DeadlineStringPercent(now.AddHours(-1), now.AddHours(1)), 0.49f, 0.51f);
    }

    /// <summary>
    /// The mission tag has its own shades, so grade 2 is 49FFB3 there and not the value of Color.
    /// Grade 9 gets the white tag of grade 0, although Color gives it red.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 255, 255, 150, " [FFFFFFFF]")]
    [InlineData(2, 0, 179, 90, 20, " [49FFB3FF]")]
    [InlineData(5, 255, 128, 0, 255, " [FFAB57FF]")]
    [InlineData(9, 255, 0, 0, 255, " [FFFFFFFF]")]
    public void Quality_grades_have_their_colours(int quality, byte r, byte g, byte b, byte bgRed, string missionTag)
    {
        Assert.Equal((r, g, b, (byte)255), (TextConst.Color(quality).R, TextConst.Color(quality).G, TextConst.Color(quality).B, TextConst.Color(quality).A));
        Assert.Equal(bgRed, TextConst.ColorBG(quality).R);
        Assert.Equal(missionTag, TextConst.MissionColor(quality));
    }

    [Fact]
    public void Attribute_names_hints_and_player_names_pick_their_text_identifiers()
    {
        TextConst.AddString(3341, "甲", "甲", "Twenty", "");
        TextConst.AddString(3307, "灌籃", "灌篮", "Dunk", "");
        TextConst.AddString(2000120, "得分", "得分", "Score 12", "");

        // Attribute numbers do not map by one fixed offset: 20 leads to 3341 and 6 to 3307.
        Assert.Equal("Twenty", TextConst.AttrText(20));
        Assert.Equal("Dunk", TextConst.AttrText(6));
        Assert.Equal("Score 12", GameFunction.GetHintText(1, 12, 0));
        // An empty name is replaced by text 8512, seen here as digits because that text is not
        // loaded.
        Assert.Equal("8512", GameFunction.GetPlayerName(""));
        Assert.Equal("Ann", GameFunction.GetPlayerName("Ann"));
    }
}

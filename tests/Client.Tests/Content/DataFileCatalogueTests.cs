/*
 * Tests the parsers that turn the text of each data file into the static game tables. Most tests
 * pass a small JSON text to Parse, which runs one parser while capturing the log, and then assert
 * the returned success flag, the log lines and the contents of GameData or a table singleton.
 * Together they fix what happens with undecodable and empty text, with repeated keys and with rows
 * that break a rule. Results reach the assertions through static state, so a test must parse its
 * own data before it reads a table.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Content;

public sealed class DataFileCatalogueTests
{
    /// <summary>
    /// The expected start of each file's error line, keyed by file name. Spelling, capitals and
    /// trailing spaces are all compared, so an entry has to match the logged text character for
    /// character. The keys must equal the catalogue's file list, which the first test verifies.
    /// </summary>
    private static readonly Dictionary<string, string> ErrorLines = new()
    {
        ["greatplayer"] = "[greatplayer parsed error] ", ["tactical"] = "[tactical parsed error] ",
        ["baseattr"] = "[BaseAttr parsed error] ", ["ballposition"] = "[ballposition parsed error] ",
        ["skill"] = "[skill parsed error] ", ["stage"] = "[stage parsed error] ", ["item"] = "[item parsed error] ",
        ["stagechapter"] = "[stagechapter parsed error] ", ["createroleitem"] = "[createroleitem parsed error] ",
        ["aiskilllv"] = "[aiskilllv parsed error] ", ["preloadeffect"] = "[parsePreloadEffect error] ",
        ["tutorial"] = "Tutorial parsed error : ", ["stagetutorial"] = "Stage tutorial parsed error : ",
        ["exp"] = "[exp parsed error] ", ["teamname"] = "[Teamname parsed error] ", ["textconst"] = "Text const parsed error : ",
        ["skillrecommend"] = "SkillRecommend parsed error : ", ["mission"] = "Mission parsed error : ",
        ["pickcost"] = "PickCost parsed error : ", ["recharge"] = "Shop parsed error : ", ["mall"] = "Mall parsed error : ",
        ["pvp"] = "[PVP parsed error] ", ["limit"] = "[limit parsed error] ", ["daily"] = "[daily parsed error] ",
        ["suitcard"] = "[SuitCard parsed error] ", ["suititem"] = "[SuitItem parsed error] ",
        ["lifetime"] = "[lifetime parsed error] ", ["potential"] = "[Potentital parsed error] ",
        ["diamonds"] = "[diamonds parsed error] ", ["architectureexp"] = "[ArchitectureExp parsed error] ",
        ["statisticscreen"] = "[statisticscreen parsed error] ", ["statisticevent"] = "[statisticevent parsed error] ",
        ["aifireactiveskill"] = "[aifireactiveskill parsed error] ", ["rank"] = "[ParseRank parsed error] ",
        ["dirtywords"] = "[dirtywords parsed error] ", ["achieve"] = "[ParseAchieve parsed error] ",
        ["event"] = "[ParseEvent parsed error] ", ["eventtime"] = "[ParseEventTime parsed error] ",
        ["playergroup"] = "[PlayerGroup parsed error] ", ["billboard"] = "[ParseBillboard parsed error] ",
        ["youtube"] = "[ParseYoutube parsed error] ",
    };

    /// <summary>Files whose empty text stores no array (or an empty map) and still parses.</summary>
    private static readonly HashSet<string> EmptyTextParses =
        new() { "greatplayer", "baseattr", "ballposition", "preloadeffect", "teamname", "skillrecommend", "eventtime", "youtube" };

    /// <summary>
    /// xUnit constructs the class anew for each test case, so each gets its own host and parser
    /// map. Field initialisers run from top to bottom, so the host exists before the parsers are
    /// created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Dictionary<string, DownloadFileText> parsers = DataFileCatalogue.CreateParsers();

    /// <summary>
    /// Supplies one theory case per catalogue entry, so a newly added file is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Files() => new(DataFileCatalogue.downloadFiles);

    /// <summary>
    /// Runs one parser inside its own log capture. The lines are copied to a list before the
    /// capture is disposed on return, so callers can examine them afterwards. An exception from a
    /// parser would pass through and fail the test.
    /// </summary>
    private (bool Parsed, List<LogLine> Lines) Parse(string file, string text)
    {
        using var log = Log.Capture();
        var parsed = parsers[file](text);
        return (parsed, log.Lines.ToList());
    }

    [Fact]
    public void Every_file_of_the_table_has_a_parser_in_table_order()
    {
        Assert.Equal(41, DataFileCatalogue.Count);
        // Compares in sequence, so the parsers must be registered in the same order as the file
        // table, not merely for the same names.
        Assert.Equal(DataFileCatalogue.downloadFiles, parsers.Keys);
        // Both sides are sorted because ErrorLines keeps an order of its own; only the set of
        // names matters here.
        Assert.Equal(DataFileCatalogue.downloadFiles.Order(), ErrorLines.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_text_that_does_not_decode_is_contained_and_logged_with_the_file_s_error_line(string file)
    {
        var (parsed, lines) = Parse(file, "{ not json");

        // The parser must report failure through its return value; an exception that escaped would
        // fail the test earlier.
        Assert.False(parsed);
        var error = Assert.Single(lines, l => l.Level == LogLevel.Error);
        Assert.StartsWith(ErrorLines[file], error.Text);
        // StartsWith alone would accept the bare prefix, so the length proves that some detail
        // follows it.
        Assert.True(error.Text.Length > ErrorLines[file].Length, "the failure's message follows the error line");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void An_empty_text_stores_nothing_and_fails_only_where_a_map_needs_its_array(string file)
    {
        var (parsed, lines) = Parse(file, string.Empty);

        // Membership in EmptyTextParses is the expected result itself, so a parser that begins to
        // accept or refuse empty text fails here until the set is changed.
        Assert.Equal(EmptyTextParses.Contains(file), parsed);
        var errors = lines.Where(l => l.Level == LogLevel.Error).ToList();
        if (parsed)
        {
            Assert.Empty(errors);
        }
        else
        {
            // Exactly one error is allowed, so a parser that logs twice for the same failure does
            // not pass.
            Assert.StartsWith(ErrorLines[file], Assert.Single(errors).Text);
        }
    }

    /// <summary>
    /// The last argument is the complete error line expected, or null where the repeat is skipped
    /// without an error. In the "i : 1" messages the number is the zero-based position of the
    /// second row, not its identifier.
    /// </summary>
    [Theory]
    [InlineData("greatplayer", """[{"ID":7,"Lv":1},{"ID":7,"Lv":2}]""", null)]
    [InlineData("skill", """[{"ID":5,"Kind":10},{"ID":5,"Kind":20}]""", "GameData.DSkillData is ContainsKey:5")]
    [InlineData("item", """[{"ID":9,"Kind":19},{"ID":9,"Kind":21}]""", "GameData.DItemData is ContainsKey:9")]
    [InlineData("exp", """[{"Lv":3,"LvUpExp":10},{"Lv":3,"LvUpExp":20}]""", "GameData.DExpData is ContainsKey:3")]
    [InlineData("tutorial", """[{"ID":4,"Line":1},{"ID":4,"Line":1}]""", "Tutorial key error i : 1")]
    [InlineData("stagetutorial", """[{"ID":97,"Events":[]},{"ID":97,"Events":[]}]""", "Stage tutorial key error i : 1")]
    [InlineData("mission", """[{"ID":8,"Value":[1]},{"ID":8,"Value":[2]}]""", null)]
    [InlineData("recharge", """[{"ID":6,"Kind":0},{"ID":6,"Kind":1}]""", "Recahrge id repeat 6")]
    [InlineData("suitcard", """[{"ID":2},{"ID":2}]""", "GameData.DSuitCard is ContainsKey:2")]
    [InlineData("suititem", """[{"ID":3},{"ID":3}]""", "GameData.SuitItem is ContainsKey:3")]
    [InlineData("architectureexp", """[{"LV":1,"GymTime":1},{"LV":1,"GymTime":2}]""", null)]
    [InlineData("achieve", """[{"ID":11},{"ID":11}]""", null)]
    [InlineData("playergroup", """[{"ID":12},{"ID":12}]""", null)]
    [InlineData("billboard", """[{"ChannelID":1,"TextEN":"a"},{"ChannelID":1,"TextEN":"b"}]""", null)]
    public void A_repeated_key_keeps_the_first_row_and_logs_by_the_file_s_rule(string file, string text, string? error)
    {
        var (parsed, lines) = Parse(file, text);

        // A repeated key does not fail these files: the parser still returns true.
        Assert.True(parsed);
        var errors = lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();
        // The whole list is compared, so extra errors fail the test, and a null expectation means
        // that there must be none.
        Assert.Equal(error is null ? Array.Empty<string>() : new[] { error }, errors);
    }

    /// <summary>
    /// These two files are kept apart because only the key within the message is asserted, not its
    /// full wording.
    /// </summary>
    [Theory]
    [InlineData("pvp", """[{"Lv":4,"Stage":10},{"Lv":4,"Stage":11}]""", "4")]
    [InlineData("potential", """[{"ID":1,"Point2":2},{"ID":1,"Point2":3}]""", "1")]
    public void A_repeated_league_level_or_potential_row_is_skipped_with_an_error_that_names_it(string file, string text, string key)
    {
        var (parsed, lines) = Parse(file, text);

        Assert.True(parsed);
        Assert.Contains(key, Assert.Single(lines, l => l.Level == LogLevel.Error).Text);
    }

    [Fact]
    public void A_repeated_event_identifier_writes_an_information_line()
    {
        var (parsed, lines) = Parse("event", """[{"ID":5,"Kind":2},{"ID":5,"Kind":3}]""");

        Assert.True(parsed);
        // The repeat is logged at Message level, unlike the files whose repeats are logged as
        // errors.
        Assert.Contains(lines, l => l.Level == LogLevel.Message && l.Text == "Event repeat id: 5");
        // The map keeps the first row, of kind 2, while the array below holds both rows.
        Assert.Equal(2, GameData.DGameEvent[5].Kind);
        Assert.Equal(2, GameData.GameEvents!.Length);
    }

    [Fact]
    public void Start_points_and_building_skins_are_collected_in_file_order()
    {
        // The rows with identifiers 3 to 6 fill up the list so that 7 and 8 stand at zero-based
        // positions 7 and 8. Their own Index values, 99 and 98, differ from those positions, which
        // lets the test tell the two apart.
        const string items = """
            [{"ID":1,"Kind":19,"Index":40},{"ID":0,"Kind":45,"Value":3},{"ID":2,"Kind":45,"Value":5},
             {"ID":3,"Kind":1},{"ID":4,"Kind":2},{"ID":5,"Kind":3},{"ID":6,"Kind":4},
             {"ID":7,"Kind":55,"Index":99},{"ID":8,"Kind":51,"Index":98}]
            """;

        var (_, lines) = Parse("item", items);

        // Both rows of kind 45 are collected, including the one with identifier 0, although the
        // item map refuses that row and logs it as a repeated key.
        Assert.Equal(new[] { 0, 2 }, GameData.DStartPointData);
        Assert.False(GameData.DItemData.ContainsKey(0));
        Assert.Equal("GameData.DItemData is ContainsKey:0", Assert.Single(lines, l => l.Level == LogLevel.Error).Text);
        // In the building list, Index is the row's position in the file: 7 and 8 instead of 99 and
        // 98. The item map still holds 99 for item 7, so setting the position must not alter the
        // stored item.
        Assert.Equal(new[] { (7, 7), (8, 8) }, GameData.DBuildData.Select(b => (b.ID, b.Index)));
        Assert.Equal(99, GameData.DItemData[7].Index);

        // A second load of the same text must replace both lists; appending would give four start
        // points and four skins.
        Parse("item", items);

        Assert.Equal(new[] { 0, 2 }, GameData.DStartPointData);
        Assert.Equal(2, GameData.DBuildData.Count);
    }

    [Fact]
    public void A_mission_whose_arrays_do_not_match_its_steps_stays_in_the_array_only()
    {
        // The length of Value sets the number of steps. Mission 1 has three values but two Money
        // entries, and mission 3 has no step at all, so both are refused. Mission 2 shows that
        // absent arrays are allowed, and mission 4 that arrays of equal length are.
        var (_, lines) = Parse("mission", """
            [{"ID":1,"Value":[1,2,3],"Money":[5,6]},{"ID":2,"Value":[4]},{"ID":3,"Value":[]},
             {"ID":4,"Value":[1,2],"Money":[1,2],"Exp":[1,2],"Diamond":[0,1],"AwardID":[9,9],"AwardNum":[1,1]}]
            """);

        Assert.Equal(4, GameData.MissionData!.Length);
        Assert.Equal(new[] { 2, 4 }, GameData.DMissionData.Keys);
        Assert.Equal(new[] { "Mission value length not the same 1", "Mission value length not the same 3" },
            lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text));
        // Refused rows do not stop the parser, so its closing line is still logged.
        Assert.Contains(lines, l => l.Text == "[Mission parsed finished.]");
    }

    [Fact]
    public void The_highest_building_levels_come_from_the_last_level_with_an_upgrade_time()
    {
        // With two dollar signs only doubled braces interpolate, so the single ones remain JSON.
        // GymTime is positive up to level 19, MailTime up to level 5 and BasketTime at all 20
        // levels.
        var rows = Enumerable.Range(1, 20).Select(lv =>
            $$"""{"LV":{{lv}},"GymTime":{{(lv <= 19 ? 1 : 0)}},"MailTime":{{(lv <= 5 ? 2 : 0)}},"BasketTime":1}""");

        Parse("architectureexp", "[" + string.Join(",", rows) + "]");

        Assert.Equal(20, GameData.DArchitectureExp.Count);
        // The highest level is the last one with a positive time, which gives 19, 5 and 20 for the
        // three times supplied. Entry 1 has no time in these rows and stays 0.
        Assert.Equal(19, GameData.DBuildHightestLvs[3]);
        Assert.Equal(5, GameData.DBuildHightestLvs[8]);
        Assert.Equal(20, GameData.DBuildHightestLvs[0]);
        Assert.Equal(0, GameData.DBuildHightestLvs[1]);
    }

    /// <summary>
    /// Among the kinds used here, only the row of kind 5 marks a sale; kinds 0 and -3 as well as
    /// the two card kinds do not.
    /// </summary>
    [Theory]
    [InlineData("""[{"Kind":0},{"Kind":-1,"Diamonds":300},{"Kind":-2,"Diamonds":900}]""", false)]
    [InlineData("""[{"Kind":0},{"Kind":-1,"Diamonds":300},{"Kind":-2,"Diamonds":900},{"Kind":5}]""", true)]
    [InlineData("""[{"Kind":-3},{"Kind":-1,"Diamonds":300},{"Kind":-2,"Diamonds":900}]""", false)]
    public void The_mall_keeps_its_vip_cards_with_their_positions_and_notes_any_sale(string text, bool onSale)
    {
        Parse("mall", text);

        Assert.Equal(onSale, GameData.HaveOnsale);
        // The VIP cards take their row's zero-based position as Index, 1 and 2 here.
        Assert.Equal((1, 300), (GameData.VIPData.Index, GameData.VIPData.Diamonds));
        Assert.Equal((2, 900), (GameData.SVIPData.Index, GameData.SVIPData.Diamonds));
        // The position is set on the separate VIP entry only; the same row in the mall array keeps
        // Index 0.
        Assert.Equal(0, GameData.DMalls![1].Index);
    }

    [Fact]
    public void Tutorial_lookups_come_from_first_lines_and_repeats_are_reported()
    {
        var (_, lines) = Parse("tutorial", """
            [{"ID":5,"Line":1,"UIName":"UIMission"},{"ID":5,"Line":2,"UIName":"UIMission"},
             {"ID":6,"Line":1,"Kind":2,"Value":101},{"ID":6,"Line":2,"Kind":2,"Value":102},
             {"ID":7,"Line":1,"Kind":7,"Value":101},{"ID":8,"Line":1,"Kind":2,"Value":101}]
            """);

        Assert.Equal(5, GameData.DTutorialUI["UIMission"]);
        // Stage 102 is named only on a second line, so it gets no entry, and stage 101 stays with
        // tutorial 6, the first to claim it.
        Assert.Equal(new[] { (101, 6) }, GameData.DTutorialStageEnd.Select(p => (p.Key, p.Value)));
        // Kind 7 fills a lookup of its own, so stage 101 can appear there without clashing with
        // its entry for kind 2.
        Assert.Equal(7, GameData.DTutorialAfterStage[101]);
        Assert.Equal(new[] { "Tutorial UI name repeat i : 1", "Tutorial stage end i : 5" },
            lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text));
    }

    [Fact]
    public void A_stage_script_file_that_does_not_decode_keeps_the_scripts_loaded_before()
    {
        Parse("stagetutorial", """[{"ID":97,"Events":[{"Kind":6}]},{"ID":98,"Events":[]}]""");

        // Events is a string where an array is expected, so decoding fails before a script is
        // stored.
        var (parsed, _) = Parse("stagetutorial", """[{"ID":99,"Events":"not an array"}]""");

        Assert.False(parsed);
        // The earlier scripts must survive whole, so the old map may be cleared only once the new
        // text has been decoded.
        Assert.Equal(new[] { 97, 98 }, GameData.DStageTutorial.Keys);
        Assert.Single(GameData.DStageTutorial[97].Events);
    }

    /// <summary>
    /// In these two tables a repeated key fails the whole parse instead of being skipped. The third
    /// row repeats the second, so two rows are already stored when it stops.
    /// </summary>
    [Theory]
    [InlineData("lifetime", """[{"LoginNum":1},{"LoginNum":7},{"LoginNum":7}]""", "[lifetime parsed finished.] ")]
    [InlineData("aiskilllv", """[{"ID":1,"AttackBasketDistance":6.5},{"ID":7},{"ID":7}]""", "[AISkillLv parsed finished.]")]
    public void A_table_that_fails_on_a_repeated_key_keeps_the_rows_before_it_without_its_closing_line(string file, string text, string closing)
    {
        var (parsed, lines) = Parse(file, text);

        Assert.False(parsed);
        Assert.StartsWith(ErrorLines[file], Assert.Single(lines, l => l.Level == LogLevel.Error).Text);
        // The closing line is compared as a whole, trailing space included, so the expected text
        // must match exactly for its absence to mean anything.
        Assert.DoesNotContain(lines, l => l.Text == closing);
        // The two files fill different singletons, so each needs its own lookups to show that the
        // rows before the repeat remain.
        if (file == "lifetime")
        {
            Assert.True(LifetimeTable.Ins.Has(1) && LifetimeTable.Ins.Has(7));
        }
        else
        {
            Assert.Equal(6.5f, AISkillLvTable.Ins.Get(1)!.AttackBasketDistance);
            Assert.True(AISkillLvTable.Ins.Has(7));
        }
    }
}

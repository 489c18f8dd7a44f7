/*
 * Loads small JSON snippets into the chapter and level-limit tables and checks what their lookups
 * return. The cases centre on repeated rows, ids at the edges of the accepted ranges, and missing
 * or malformed text. Both tables are reached through a static Ins, and the language setting is
 * static too, so each test loads its own rows before it asks.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class ChapterAndLimitTableTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Chapter_rows_go_to_their_map_by_identifier_range_and_the_first_of_a_chapter_stays()
    {
        // Capture has to begin before Load, which logs the rejected rows as it reads them.
        using var log = Log.Capture();
        // Ids 4 and 9 belong to the main map and 2000 and 2001 to the instances; 0, 101, 1999 and
        // 2101 lie just outside the ranges. Chapter 3 may appear once in each map, so 2000 is no
        // repeat of 4, but 9 is.
        StageChapterTable.Ins.Load("""
            [{"ID":4,"Chapter":3,"NameEN":"First"},{"ID":9,"Chapter":3,"NameEN":"Second"},{"ID":2000,"Chapter":3,"Rewards":[7]},
             {"ID":0,"Chapter":1},{"ID":101,"Chapter":1},{"ID":1999,"Chapter":1},{"ID":2101,"Chapter":1},{"ID":2001,"Chapter":1}]
            """);
        var table = StageChapterTable.Ins;

        Assert.Equal("First", table.GetMainStage(3)!.Name);
        Assert.Equal(new[] { 7 }, table.GetInstance(3)!.Rewards);
        Assert.Empty(table.GetMainStage(3)!.MercenaryIDs);
        // Instances are not sorted by chapter: 3 comes from id 2000 and precedes 1 from id 2001.
        Assert.Equal(new[] { 3, 1 }, table.GetAllInstance().Select(c => c.Chapter));
        Assert.Equal(
            new[] { "Chapter repeat. ID: 9, Chapter: 3", "Chapter ID(0) out of range!", "Chapter ID(101) out of range!", "Chapter ID(1999) out of range!", "Chapter ID(2101) out of range!" },
            log.Errors.Select(l => l.Text));
    }

    [Fact]
    public void A_chapter_file_with_quoted_arrays_fails_to_load()
    {
        Assert.ThrowsAny<Exception>(() => StageChapterTable.Ins.Load("""[{"ID":1,"Chapter":1,"MercenaryIDs":"[1,2]"}]"""));
        Assert.False(StageChapterTable.Ins.HasMain(1));
    }

    [Fact]
    public void The_first_row_of_a_feature_counts_while_every_row_lists_under_its_level()
    {
        LimitTable.Ins.Load("""
            [{"OpenID":8,"Lv":10,"nameEN":"League","explainEN":"League opens at level {0}"},
             {"OpenID":8,"Lv":12,"nameEN":"League again"},
             {"OpenID":3,"Lv":12,"nameEN":"","Diamond":5},
             {"OpenID":9,"Lv":12,"nameEN":"Instances","explainEN":"Needs {0} and {1}"}]
            """);
        var table = LimitTable.Ins;

        Assert.Equal(10, table.GetLv(EOpenID.PVP));
        // Level 12 has three rows. The repeated League row is listed although it does not change
        // the feature's level of 10, and the empty name between the two others leaves no blank
        // line.
        Assert.Equal("League again\nInstances", table.GetUnlockHint(12));
        Assert.Equal("League opens at level 10", table.GetDisableHint(EOpenID.PVP));
        Assert.Equal((0, 0, ""), (table.GetLv(EOpenID.Mall), table.GetDiamond(EOpenID.Mall), table.GetDisableHint(EOpenID.Mall)));
        Assert.False(table.HasOpenIDByLv(11));
        Assert.Equal("", table.GetUnlockHint(11));

        using var log = Log.Capture();
        // The level fills just {0}, so a text that also asks for {1} comes back unformatted with
        // one warning.
        Assert.Equal("Needs {0} and {1}", table.GetDisableHint(EOpenID.Instance));
        Assert.Single(log.Warnings);
        // The rows carry English text alone, so another language yields an empty hint, not an
        // English one.
        GameData.Setting.Language = ELanguage.JP;
        Assert.Equal("", table.GetDisableHint(EOpenID.PVP));
    }

    [Fact]
    public void An_empty_name_first_in_its_level_still_separates_the_next_one()
    {
        LimitTable.Ins.Load("""[{"OpenID":1,"Lv":4,"nameEN":""},{"OpenID":2,"Lv":4,"nameEN":"B"}]""");
        // Unlike an empty name in the middle, one in first place leaves a leading line break.
        Assert.Equal("\nB", LimitTable.Ins.GetUnlockHint(4));
    }
}

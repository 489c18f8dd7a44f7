/*
 * Covers the stage row and StageTable: values derived from a row's own columns, lookups by
 * identifier, chapter lists and repeated or failed loads. Rows are either built directly or loaded
 * as JSON through StageTable.Ins, whose contents last until the next Load. The final test sets
 * GameData.StageID and reads the flags that GameData derives from the stage with that identifier.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using static Courtside.Client.Data.Tables.TStageData.EKind;

namespace Courtside.Client.Tests.Data;

public sealed class StageTableTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("12", new[] { 2, 1, 0, 0 }, true)]
    [InlineData("0012", new[] { 2, 1, 0, 0 }, true)]
    [InlineData("1002", new[] { 2, 0, 0, 1 }, false)]
    [InlineData("123456", new[] { 6, 5, 4, 3, 2, 1 }, false)]
    [InlineData("2a", new[] { 0, 0, 0, 0 }, false)]
    [InlineData("", new[] { 0, 0, 0, 0 }, false)]
    public void Goal_digits_are_read_from_the_last_character_and_padded_to_four(string hint, int[] bits, bool overtime)
    {
        var stage = new TStageData { Hint = hint };

        // "12" gives 2, 1 and then two zeros. Four is a minimum length, not a limit, since six
        // digits give six entries. One character that is not a digit makes the whole result zeros:
        // "2a" does not keep its 2.
        Assert.Equal(bits, stage.HintBit);
        Assert.Equal(overtime, stage.IsNeedOverTime);
        // The digits are worked out on the first read and kept, so a later change to Hint has no
        // effect on HintBit.
        stage.Hint = "21";
        Assert.Equal(bits, stage.HintBit);
    }

    [Theory]
    [InlineData(9, Undefined, Undefined)]
    [InlineData(10, PVP, PVP)]
    [InlineData(30, PVP, PVP)]
    [InlineData(31, PVP, King)]
    [InlineData(35, PVP, King)]
    [InlineData(36, Undefined, Undefined)]
    [InlineData(51, PVP, Friendly)]
    [InlineData(60, PVP, Friendly)]
    [InlineData(61, PVP, RealTimePVP)]
    [InlineData(70, PVP, RealTimePVP)]
    [InlineData(96, Undefined, Undefined)]
    [InlineData(97, MainStage, MainStage)]
    [InlineData(1000, MainStage, MainStage)]
    [InlineData(1001, TStageData.EKind.Action, Undefined)]
    [InlineData(1100, TStageData.EKind.Action, Undefined)]
    [InlineData(2000, Undefined, Undefined)]
    [InlineData(2001, Instance, Instance)]
    [InlineData(4000, Instance, Instance)]
    [InlineData(4001, Undefined, Undefined)]
    public void The_kind_follows_the_identifier_range(int id, TStageData.EKind kind, TStageData.EKind subKind)
    {
        var stage = new TStageData { ID = id };
        // The cases sit on the edges of the ranges, which include both ends: 31 and 35 are King
        // while 36 is Undefined. SubKind is finer than IDKind for PVP, but an Action stage has no
        // sub kind.
        Assert.Equal((kind, subKind), (stage.IDKind, stage.SubKind));
    }

    [Fact]
    public void A_repeated_identifier_keeps_the_first_row_and_logs_it()
    {
        using var log = Log.Capture();
        StageTable.Ins.Load("""[{"ID":105,"Chapter":1,"Order":2,"Money":1},{"ID":105,"Chapter":1,"Order":1,"Money":2}]""");

        Assert.Equal("Stage ID repeat. 105", Assert.Single(log.Errors).Text);
        Assert.Equal(1, StageTable.Ins.GetByID(105).Money);
        // The repeat must stay out of the chapter list too, not just out of the lookup by
        // identifier.
        Assert.Single(StageTable.Ins.GetMainStageByChapter(1)!);
    }

    [Fact]
    public void Chapters_list_their_stages_by_order_and_instances_end_with_their_boss()
    {
        // The rows are out of order on purpose: chapter 2 arrives as Order 3, 1, 2. Stage 1050
        // lies outside the main stage range and names chapter 7, to show that its chapter is not
        // counted.
        StageTable.Ins.Load("""
            [{"ID":110,"Chapter":2,"Order":3},{"ID":108,"Chapter":2,"Order":1},{"ID":109,"Chapter":2,"Order":2},
             {"ID":101,"Chapter":1,"Order":1},{"ID":1050,"Chapter":7,"Order":1},
             {"ID":2002,"Chapter":1,"Order":2},{"ID":2001,"Chapter":1,"Order":1},{"ID":2005,"Chapter":2,"Order":1}]
            """);
        var table = StageTable.Ins;
        var range = new List<TStageData>();
        // The caller supplies the list. Chapters are added in rising order, with their stages
        // sorted by Order inside each.
        table.GetMainStageByChapterRange(1, 2, range);

        Assert.Equal(new[] { 101, 108, 109, 110 }, range.Select(s => s.ID));
        Assert.Equal(110, table.GetLastMainStageByChapter(2).ID);
        Assert.Equal(2, table.MainStageMaxChapter);
        // Stage 1050 can still be found by identifier, though it did not raise the highest main
        // chapter to 7.
        Assert.True(table.HasByID(1050));
        // The instance with the highest Order in a chapter is the boss and is taken out of the
        // normal stages. Chapter 2 has just stage 2005, so that is its boss and no normal stage
        // remains.
        Assert.Equal(new[] { 2001 }, table.GetInstanceNormalStagesByChapter(1).Select(s => s.ID));
        Assert.Equal(2002, table.GetInstanceBossStage(1).ID);
        Assert.Empty(table.GetInstanceNormalStagesByChapter(2));
        Assert.Equal(2005, table.GetInstanceBossStage(2).ID);
        // The list still holds four stages from the first call. An upside-down range adds none, so
        // an empty result proves that the list is cleared first.
        table.GetMainStageByChapterRange(3, 1, range);
        Assert.Empty(range);
    }

    [Fact]
    public void A_miss_returns_the_shared_empty_record_reset_on_every_miss()
    {
        var empty = StageTable.Ins.GetByID(555);
        Assert.Equal((0, false, Undefined), (empty.ID, empty.IsValid, empty.IDKind));
        // These writes dirty the shared record, and reading HintBit below makes it store its
        // digits as well.
        empty.WinValue = 33;
        empty.Hint = "12";
        Assert.Equal(new[] { 2, 1, 0, 0 }, empty.HintBit);

        // The next miss hands out the same object after resetting it, including the stored digits.
        // A caller must not write to a missed result or keep it, since another miss changes it.
        var again = StageTable.Ins.GetByID(556);
        Assert.Same(empty, again);
        Assert.Equal(0, again.WinValue);
        Assert.Equal(new[] { 0, 0, 0, 0 }, again.HintBit);
        Assert.Equal(new[] { 0, 0, 0, 0 }, again.BitNum);
    }

    [Fact]
    public void Embedded_arrays_written_as_strings_are_read_while_names_with_colour_mark_up_survive()
    {
        // Rewards is an array inside a string and has to be unpacked. The name also begins with a
        // bracket and ends with one, and the explanation holds a quoted "[1]", so brackets alone
        // must not mark a text as an array.
        StageTable.Ins.Load("""[{"ID":120,"Rewards":"[5, 6]","nameEN":"[ff0000]Boss[-] of [b]","explainEN":"\"[1]\" is a quote"}]""");
        var stage = StageTable.Ins.GetByID(120);

        Assert.Equal(new[] { 5, 6 }, stage.Rewards);
        Assert.Equal("[ff0000]Boss[-] of [b]", stage.Name);
        Assert.Equal("\"[1]\" is a quote", stage.Explain);
    }

    [Fact]
    public void Loading_twice_rebuilds_and_an_empty_text_fails_with_an_empty_table()
    {
        const string text = """[{"ID":101,"Chapter":1,"Order":1}]""";
        StageTable.Ins.Load(text);
        StageTable.Ins.Load(text);
        // A second entry here would mean that Load adds to the chapter lists without clearing
        // them.
        Assert.Single(StageTable.Ins.GetMainStageByChapter(1)!);

        StageTable.Ins.Load("[]");
        Assert.Equal(0, StageTable.Ins.MainStageMaxChapter);
        StageTable.Ins.Load(text);
        // "[]" is a valid empty table, but "" throws. Stage 101 was loaded just before and must be
        // gone after the failure.
        Assert.ThrowsAny<Exception>(() => StageTable.Ins.Load(""));
        Assert.False(StageTable.Ins.HasByID(101));
    }

    [Fact]
    public void Row_helpers_answer_from_their_columns()
    {
        var stage = new TStageData { Kind = 9, ChallengeOnlyOnce = true, StarWinPoints = 50, FriendKind = 3, Bit3Num = 2, SurelyRewardsF = new[] { 4 } };

        // The text index is 2000000 plus the kind, so kind 9 gives 2000009.
        Assert.Equal(2000009, stage.KindTextIndex);
        // ChallengeOnlyOnce hides the stars even though StarWinPoints is set.
        Assert.False(stage.ShowStars);
        Assert.True(stage.IsOnlineFriend && stage.HasTarget);
        Assert.True(stage.HasSurelyRewards(EPlayerPostion.F));
        Assert.False(stage.HasSurelyRewards(EPlayerPostion.C));
        // Position C has no rewards and gives false, but a position outside the enum throws.
        Assert.Throws<NotImplementedException>(() => stage.HasSurelyRewards((EPlayerPostion)5));
    }

    [Theory]
    [InlineData(-1, false, false, false, false)]
    [InlineData(31, true, true, false, false)]
    [InlineData(61, true, false, false, true)]
    [InlineData(55, true, false, true, false)]
    [InlineData(40, false, false, false, false)]
    public void The_state_root_tests_the_kind_of_the_current_stage(int stageID, bool pvp, bool king, bool friendly, bool live)
    {
        // Stage 40 has a row but sets none of the flags, and -1 matches no row at all; both must
        // answer false.
        StageTable.Ins.Load("""[{"ID":31},{"ID":40},{"ID":55},{"ID":61},{"ID":101}]""");
        GameData.StageID = stageID;

        Assert.Equal((pvp, king, friendly, live), (GameData.IsPVP, GameData.IsKingGame, GameData.IsFriendly, GameData.IsRealTimeGame));
        Assert.False(GameData.IsMainStage);
    }
}

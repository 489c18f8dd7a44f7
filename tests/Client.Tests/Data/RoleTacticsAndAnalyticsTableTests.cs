/*
 * Loads short JSON texts into the singleton tables for role parts, tactics, skill priorities and
 * analytics, then queries them through Ins. Each test loads its own rows first, because a table
 * answers from its latest Load. Several tests load twice, to show that a new text replaces the
 * earlier rows and that a text which fails to parse leaves the table empty.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class RoleTacticsAndAnalyticsTableTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Role_creation_lists_each_part_once_in_first_seen_order_and_files_suits_with_missing_parts_as_zero()
    {
        // Both suits use HairC 7, so the hair list for C must hold it once, while the bodies 5 and
        // 8 keep file order. The second suit names no cloth and no HairF.
        CreateRoleTable.Ins.Load("""
            [{"SuitID":1,"BodyC":5,"HairC":7,"BodyF":6,"HairF":0,"ClothF":30},
             {"SuitID":2,"BodyC":8,"HairC":7,"BodyF":5}]
            """);
        var table = CreateRoleTable.Ins;

        Assert.Equal(new[] { 5, 8 }, table.GetBodies(EPlayerPostion.C));
        Assert.Equal(new[] { 7 }, table.GetHairs(EPlayerPostion.C));
        // HairF is 0 in one suit and absent from the other. Zero means no part here, so neither
        // reaches the list.
        Assert.Empty(table.GetHairs(EPlayerPostion.F));
        // The same zero is kept in the suit itself: suit 1 for F gives Hair 0 beside Cloth 30.
        Assert.Equal((0, 30), (table.GetSuite(1, EPlayerPostion.F)!.Hair, table.GetSuite(1, EPlayerPostion.F)!.Cloth));
        Assert.Equal(2, table.GetSuiteNum());
        // A position outside the handled ones gives null here, whereas GetActions below throws for
        // one.
        Assert.Null(table.GetSuite(1, (EPlayerPostion)3));
        Assert.Null(table.GetSuite(3, EPlayerPostion.C));
        // No row has shoes for G, so the random pick has nothing to choose from and returns 0.
        Assert.Equal(0, table.RandomShoes(EPlayerPostion.G));
        Assert.Contains(table.RandomBody(EPlayerPostion.C), new[] { 5, 8 });
    }

    [Fact]
    public void Role_part_queries_share_one_result_list_and_a_failed_load_leaves_every_list_empty()
    {
        CreateRoleTable.Ins.Load("""[{"SuitID":1,"BodyC":5,"BodyG":9}]""");
        var centre = CreateRoleTable.Ins.GetBodies(EPlayerPostion.C);
        var guard = CreateRoleTable.Ins.GetBodies(EPlayerPostion.G);

        // The second query refills the list that the first one returned, so centre now holds the
        // guard's 9. A caller that needs a result beyond the next query has to copy it.
        Assert.Same(centre, guard);
        Assert.Equal(new[] { 9 }, centre);

        // The old rows must be dropped before parsing can throw; otherwise the 9 loaded above
        // would still be listed.
        Assert.ThrowsAny<Exception>(() => CreateRoleTable.Ins.Load(""));
        Assert.Empty(CreateRoleTable.Ins.GetBodies(EPlayerPostion.G));
        Assert.Equal(0, CreateRoleTable.Ins.GetSuiteNum());
    }

    [Theory]
    [InlineData("InboundsDefG2", ETacticalKind.InboundsDefG)]
    [InlineData("InboundsG1", ETacticalKind.InboundsG)]
    [InlineData("HalfInboundsDefC", ETacticalKind.HalfInboundsDefC)]
    [InlineData("MoveFrontCourtF7", ETacticalKind.MoveFrontCourtF)]
    [InlineData("SpecialC1", ETacticalKind.Unknown)]
    [InlineData("", ETacticalKind.Unknown)]
    [InlineData(null, ETacticalKind.Unknown)]
    public void A_play_takes_its_kind_from_the_prefix_that_begins_its_name(string? name, ETacticalKind expected)
    {
        // Matching starts at the first letter: HalfInboundsDefC contains InboundsDefC but takes
        // the Half kind. SpecialC1 gives Unknown although the enum has a SpecialC member, and null
        // or empty names give Unknown without throwing.
        Assert.Equal(expected, new TTacticalData { Name = name }.Kind);
    }

    [Fact]
    public void Plays_are_listed_by_kind_and_an_index_out_of_range_gives_the_empty_play()
    {
        TacticalTable.Ins.Load("""
            [{"Name":"InboundsDefG1","GActions":[{"X":1.5,"Z":-2,"Catcher":true}]},{"Name":"InboundsDefG2"},{"Name":"Odd"}]
            """);
        var table = TacticalTable.Ins;

        // "Odd" fits no prefix, yet it is kept and counted under Unknown.
        Assert.Equal((2, 1, 0), (table.GetCount(ETacticalKind.InboundsDefG), table.GetCount(ETacticalKind.Unknown), table.GetCount(ETacticalKind.SpecialC)));
        Assert.True(table.GetData(ETacticalKind.InboundsDefG, 0, out var play));
        Assert.True(play.GetActions(EPlayerPostion.G)![0].Catcher);
        Assert.Throws<NotImplementedException>(() => play.GetActions((EPlayerPostion)5));
        // Both ends are checked: -1 here, and 2 below, which is one past the last of two plays.
        // The out value is still filled, with a play whose IsValid is false.
        Assert.False(table.GetData(ETacticalKind.InboundsDefG, -1, out var empty));
        Assert.False(empty.IsValid);
        Assert.False(table.GetData(ETacticalKind.InboundsDefG, 2, out _));

        table.Load("""[{"Name":"AttackNormalC1"}]""");
        Assert.Equal((0, 1), (table.GetCount(ETacticalKind.InboundsDefG), table.GetCount(ETacticalKind.AttackNormalC)));
    }

    [Fact]
    public void Skill_kinds_are_ordered_by_falling_priority_keeping_the_kind_order_among_equals()
    {
        AIFireActiveSkillTable.Ins.Load("""
            [{"StageWinSituation":"Dunk","Dunk60":5,"Shoot40":5,"Steal150":9,"Buff310":-2},{"StageWinSituation":"Win"}]
            """);
        var dunk = AIFireActiveSkillTable.Ins.GetByStageWinSituation("Dunk")!;
        var win = AIFireActiveSkillTable.Ins.GetByStageWinSituation("Win")!;

        // The digits in a column name become the kind, and the cell is its priority. Steal150
        // leads with 9; Shoot40 and Dunk60 tie at 5, so 40 precedes 60 although the file names 60
        // first. Buff310 with -2 is left out.
        Assert.Equal(new[] { 150, 40, 60 }, dunk.SkillKinds.Select(e => e.SkillKind));
        // The argument is matched against the priority, not the kind: 5 finds the two entries that
        // share priority 5.
        Assert.Equal(new[] { 40, 60 }, dunk.GetBySkillKind(5)!.Select(e => e.SkillKind));
        Assert.Null(dunk.GetBySkillKind(-2));
        Assert.Empty(win.SkillKinds);
        // Columns missing from the row make no entries, so even a search for 0 finds nothing.
        Assert.Null(win.GetBySkillKind(0));
        Assert.Null(AIFireActiveSkillTable.Ins.GetByStageWinSituation("BlockDef"));
        Assert.Equal("SkillKind: 150, Priority: 9", dunk.SkillKinds[0].ToString());
    }

    [Fact]
    public void Analytics_files_decode_quoted_arrays_keep_the_first_event_of_an_identifier_and_forget_the_previous_file()
    {
        using var log = Log.Capture();
        // The whole text is one JSON string that holds the array, so it has to be unwrapped before
        // the rows can be read. The label contains escaped quotes and brackets, which must come
        // through that step unchanged.
        StatisticEventTable.Ins.Load("""
            "[{\"ID\":17,\"Category\":\"Shop\",\"Label\":\"say \\\"[hi]\\\"\"},{\"ID\":17,\"Category\":\"Other\"},{\"ID\":3}]"
            """);
        StatisticScreenTable.Ins.Load("""[{"ID":1,"Name":"Lobby"}]""");

        Assert.Equal("Shop", StatisticEventTable.Ins.Get(17)!.Category);
        Assert.Equal("say \"[hi]\"", StatisticEventTable.Ins.Get(17)!.Label);
        Assert.Equal("ID(17) already exist.", Assert.Single(log.Errors).Text);
        Assert.Equal("Lobby", StatisticScreenTable.Ins.Get(1)!.Name);

        StatisticEventTable.Ins.Load("""[{"ID":4}]""");
        Assert.Null(StatisticEventTable.Ins.Get(3));
        Assert.ThrowsAny<Exception>(() => StatisticScreenTable.Ins.Load(""));
        Assert.Null(StatisticScreenTable.Ins.Get(1));
    }
}

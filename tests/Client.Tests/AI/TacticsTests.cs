/*
 * Checks how a team tactic and a court slot lead to a row of the tactic table: first the kind they
 * map to, then the single draw, then the paired draw for attack and defence. Tests that draw fill
 * the table through LoadRows, whose row names end in the row's index, so a test can tell from a
 * name which row came out. The constructor runs before each test case and seeds the random source,
 * so the draws repeat from run to run.
 */
using System.Text;
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.MatchAI;

public class TacticsTests
{
    public TacticsTests()
    {
        _ = new HeadlessHost();
        GameRandom.Seed(7);
    }

    [Theory]
    [InlineData(ETacticalAuto.AttackNormal, EPlayerPostion.C, ETacticalKind.AttackNormalC)]
    [InlineData(ETacticalAuto.AttackShoot3, EPlayerPostion.F, ETacticalKind.AttackShoot3F)]
    [InlineData(ETacticalAuto.HalfInboundsDef, EPlayerPostion.G, ETacticalKind.HalfInboundsDefG)]
    [InlineData(ETacticalAuto.MoveFrontCourt, EPlayerPostion.G, ETacticalKind.MoveFrontCourtG)]
    public void A_team_tactic_and_a_slot_name_their_table_kind(ETacticalAuto tactical, EPlayerPostion pos, ETacticalKind kind) =>
        Assert.Equal(kind, AITools.convert(tactical, pos));

    [Theory]
    [InlineData((ETacticalAuto)8, EPlayerPostion.C, "Tactical:8, Pos:C")]
    [InlineData(ETacticalAuto.Inbounds, (EPlayerPostion)3, "Tactical:Inbounds, Pos:3")]
    public void A_kind_or_slot_outside_the_table_is_a_programming_error(ETacticalAuto tactical, EPlayerPostion pos, string message)
    {
        var error = Assert.Throws<NotImplementedException>(() => AITools.convert(tactical, pos));
        // An enum value without a name prints as its number, hence 8 and 3 in the messages beside
        // the names C and Inbounds.
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_kind_without_rows_draws_nothing_and_a_single_row_always_itself()
    {
        LoadRows(("AttackNormalC", 1));
        Assert.False(AITools.RandomTactical(ETacticalAuto.AttackShoot2, EPlayerPostion.C, out var none));
        Assert.False(none.IsValid);
        for (var i = 0; i < 10; i++)
        {
            Assert.True(AITools.RandomTactical(ETacticalAuto.AttackNormal, EPlayerPostion.C, out var row));
            Assert.Equal("AttackNormalC0", row.Name);
        }
    }

    [Fact]
    public void A_pair_draw_uses_the_lower_of_two_draws_for_both_kinds()
    {
        // With independent draws from 3 and 5 rows, the lower index is 0 with chance 1 - 2/3 * 4/5
        // = 7/15, 1 with 8/15 - 1/3 * 3/5 = 5/15, and 2 with 3/15. Indexes 3 and 4 exist only for
        // the defence, so they cannot be the lower one.
        LoadRows(("InboundsF", 3), ("InboundsDefF", 5));
        const int draws = 15000;
        var counts = new int[5];
        for (var i = 0; i < draws; i++)
        {
            Assert.True(AITools.RandomCorrespondingTactical(ETacticalAuto.Inbounds, ETacticalAuto.InboundsDef, EPlayerPostion.F,
                out var attack, out var def));
            // Reads one digit only, so a kind may have at most ten rows here.
            var index = attack.Name![^1] - '0';
            Assert.Equal("InboundsDefF" + index, def.Name);
            counts[index]++;
        }
        Assert.Equal(7f / 15f, counts[0] / (float)draws, 0.02f);
        Assert.Equal(5f / 15f, counts[1] / (float)draws, 0.02f);
        Assert.Equal(3f / 15f, counts[2] / (float)draws, 0.02f);
        Assert.Equal(0, counts[3] + counts[4]);
    }

    [Fact]
    public void A_pair_draw_with_one_empty_kind_fails_but_fills_the_other_row()
    {
        LoadRows(("HalfInboundsG", 2));
        Assert.False(AITools.RandomCorrespondingTactical(ETacticalAuto.HalfInbounds, ETacticalAuto.HalfInboundsDef, EPlayerPostion.G,
            out var attack, out var def));
        // A false result can still come with one filled row, so a caller has to check the result
        // before using the pair.
        Assert.Equal("HalfInboundsG0", attack.Name);
        Assert.False(def.IsValid);
    }

    /// <summary>Fills the tactic table with rows named kind prefix + index, each with one move per slot.</summary>
    internal static void LoadRows(params (string Prefix, int Count)[] kinds)
    {
        var json = new StringBuilder("[");
        foreach (var (prefix, count) in kinds)
        {
            for (var i = 0; i < count; i++)
            {
                const string move = "[{\"X\": 1.0, \"Z\": 5.0, \"Speedup\": false, \"Catcher\": false, \"Shooting\": false}]";
                // The builder starts with "[", so a length above 1 means a row is already there
                // and a comma must come first.
                json.Append(json.Length > 1 ? "," : string.Empty)
                    .Append($"{{\"Name\": \"{prefix}{i}\", \"CActions\": {move}, \"FActions\": {move}, \"GActions\": {move}}}");
            }
        }
        TacticalTable.Ins.Load(json.Append(']').ToString());
    }
}

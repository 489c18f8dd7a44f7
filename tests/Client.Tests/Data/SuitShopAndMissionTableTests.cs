/*
 * Loads small files into the suit, mall, pick cost, mission, event, rank, recharge and league
 * tables and checks what they leave behind. Some results are read from the table's Ins, others
 * from static members of GameData that Load fills. Where GameData has both an array and a map, the
 * array keeps the file's rows while the map holds one row for each identifier. Tests that expect
 * log lines start capturing before they load.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class SuitShopAndMissionTableTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Suit_cards_count_their_present_groups_and_take_the_level_of_the_highest_threshold_reached()
    {
        SuitCardTable.Ins.Load("""[{"ID":3,"Item1":[1,2],"Item2":[5],"StarNum":[4,9,15]}]""");
        var card = SuitCardTable.Ins.Get(3);

        Assert.Equal(2, card.ItemCount);
        Assert.Equal(3, card.Items.Length);
        // Item3 is absent from the file, so its slot stays null and is not counted, though Items
        // still has three places.
        Assert.Null(card.Items[2]);
        // The level is the index of the highest threshold reached: 9 and 14 give 1, and 15 or more
        // gives 2. Below the first threshold it is also 0, so 0 and 4 give the same level.
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2 }, new[] { 0, 4, 9, 14, 15, 99 }.Select(card.GetLevel));
    }

    [Fact]
    public void Suit_items_are_filed_with_their_arrays_filled_and_a_repeat_keeps_the_first()
    {
        using var log = Log.Capture();
        SuitItemTable.Ins.Load("""
            [{"ID":8,"Item1":11,"Item2":12,"Item5":15,"AttrKind1":3,"Value1":4,"Value6":9},{"ID":8,"Item1":99}]
            """);
        var suit = SuitItemTable.Ins.Get(8);

        Assert.Equal(3, suit.ItemLength);
        // An item keeps the place its column number gives it, so Item5 lands at index 4 with zeros
        // before it. ItemLength counts the three filled places, not the seven in the array.
        Assert.Equal(new[] { 11, 12, 0, 0, 15, 0, 0 }, suit.Items);
        Assert.Equal(new[] { 3, 0, 0, 0, 0, 0 }, suit.AttrKind);
        Assert.Equal(new[] { 4, 0, 0, 0, 0, 9 }, suit.Value);
        Assert.Equal("GameData.SuitItem is ContainsKey:8", Assert.Single(log.Errors).Text);
    }

    [Theory]
    [InlineData("""[{"Kind":0},{"Kind":-1,"Rate":3},{"Kind":-2,"Sale":4}]""", false)]
    [InlineData("""[{"Kind":0},{"Kind":5},{"Kind":-3}]""", true)]
    public void The_mall_notes_on_sale_packages_and_keeps_the_VIP_cards_with_their_positions(string file, bool onSale)
    {
        MallTable.Ins.Load(file);

        // The kinds 0, -1 and -2 leave the flag false; the file with 5 and -3 sets it.
        Assert.Equal(onSale, GameData.HaveOnsale);
        Assert.Equal(3, GameData.DMalls!.Length);
        if (!onSale)
        {
            // Kind -1 fills VIPData and kind -2 fills SVIPData, each with its position in the file
            // as Index.
            Assert.Equal((1, 3, 2, 4), (GameData.VIPData.Index, GameData.VIPData.Rate, GameData.SVIPData.Index, GameData.SVIPData.Sale));
            // The array row keeps Index 0 while VIPData has 1, so the two are separate values and
            // a change to one does not reach the other.
            Assert.Equal(0, GameData.DMalls[1].Index);
        }
    }

    [Theory]
    [InlineData(4, 10)]
    [InlineData(12, 12)]
    public void Pick_cost_boxes_stay_in_file_order_and_the_free_times_cover_every_box(int boxes, int freeTimes)
    {
        using var log = Log.Capture();
        // The second box gets Order 13 and the others get their own position, so four boxes have
        // the orders 0, 13, 2 and 3.
        var rows = Enumerable.Range(0, boxes).Select(i => $$"""{"ID":{{i + 1}},"Order":{{(i == 1 ? 13 : i)}}}""");
        PickCostTable.Ins.Load("[" + string.Join(",", rows) + "]");

        Assert.Equal(Enumerable.Range(1, boxes), GameData.DPickCost!.Select(b => b.ID));
        // Ten slots are the least: four boxes still give 10, and twelve boxes raise it to 12.
        Assert.Equal(freeTimes, PickCostTable.Ins.FreeTimeSlots);
        // The large order is reported but the box is kept. With twelve boxes, the orders 10 and 11
        // log nothing.
        Assert.Equal("PickCost order bigger 13", log.Lines.Single(l => l.Text.StartsWith("PickCost order")).Text);
        // An unknown order such as 77 gives 0, the same as the first box, so the caller cannot
        // tell a miss from a hit.
        Assert.Equal((1, 0, 0), (PickCostTable.Ins.FindIndexByOrder(13), PickCostTable.Ins.FindIndexByOrder(0), PickCostTable.Ins.FindIndexByOrder(77)));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 20)]
    [InlineData(29, 30)]
    [InlineData(30, 30)]
    [InlineData(99, 30)]
    public void A_mission_asks_for_the_first_threshold_above_the_value(int value, int expected)
    {
        // The threshold must be strictly above the value, so 10 asks for 20. From 30 on there is
        // none above, and the last one is returned.
        Assert.Equal(expected, new TMission { Value = new[] { 10, 20, 30 } }.GetAppropriateValue(value));
    }

    [Fact]
    public void Missions_whose_reward_lists_do_not_fit_their_steps_are_kept_in_the_array_but_not_in_the_map()
    {
        using var log = Log.Capture();
        // Mission 1 has three steps but two money rewards, and mission 3 has no steps, so both are
        // refused. Mission 2 has no reward lists at all and is accepted; the lists of mission 4
        // have two entries, like its steps.
        MissionTable.Ins.Load("""
            [{"ID":1,"Value":[1,2,3],"Money":[5,6]},{"ID":2,"Value":[4]},{"ID":3,"Value":[]},{"ID":2,"Value":[9]},
             {"ID":4,"Value":[1,2],"Exp":[1,1],"Diamond":[0,3],"AwardID":[7,8],"AwardNum":[1,1]}]
            """);

        Assert.Equal(5, GameData.MissionData!.Length);
        Assert.Equal(new[] { 2, 4 }, GameData.DMissionData.Keys);
        Assert.Equal(new[] { 4 }, GameData.DMissionData[2].Value);
        // The repeated mission 2 is dropped from the map without an error line, so just the two
        // refused missions appear here.
        Assert.Equal(new[] { "Mission value length not the same 1", "Mission value length not the same 3" }, log.Errors.Select(l => l.Text));
    }

    [Theory]
    [InlineData(ELanguage.TW, "150")]
    [InlineData(ELanguage.CN, "33")]
    [InlineData(ELanguage.EN, "5")]
    [InlineData(ELanguage.JP, "5")]
    public void An_event_value_shows_in_the_local_currency_by_the_one_conversion(ELanguage language, string expected)
    {
        GameData.Setting.Language = language;

        // JP has no amount of its own and shows the same 5 as EN.
        Assert.Equal(expected, new TEvent { Value = 150 }.ValueText);
    }

    [Fact]
    public void Repeated_events_keep_the_first_by_identifier_and_every_row_in_the_array()
    {
        using var log = Log.Capture();
        EventTable.Ins.Load("""[{"ID":1,"Kind":2,"Value":10},{"ID":1,"Kind":3}]""");

        Assert.Equal(2, GameData.GameEvents!.Length);
        Assert.Equal(2, GameData.DGameEvent[1].Kind);
        // A repeated event is logged as a plain message, unlike the repeated suit item or recharge
        // offer, which log an error.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Message && l.Text == "Event repeat id: 1");
    }

    [Fact]
    public void Rank_boards_take_their_position_and_group_by_tab_with_one_or_two_captions()
    {
        // The captions come from the EN columns, so the language is set here and not left to what
        // another test chose.
        GameData.Setting.Language = ELanguage.EN;
        RankTable.Ins.Load("""
            [{"Kind":0,"SearchWordEN1":"Wins"},{"Kind":1,"SearchWordEN1":"Score","SearchWordEN2":"Games"},{"Kind":0,"SubKind":3}]
            """);

        Assert.Equal(3, GameData.RankCount);
        Assert.Equal(new[] { 0, 1, 2 }, GameData.DRankArray!.Select(r => r.Index));
        // Boards are grouped by Kind alone: the third row joins group 0 in spite of its SubKind 3.
        Assert.Equal(new[] { 0, 2 }, GameData.DRank[0].Select(r => r.Index));
        // A missing second caption shortens the array to one entry instead of leaving an empty
        // one.
        Assert.Equal(new[] { "Wins" }, GameData.DRankArray![0].SearchWord);
        Assert.Equal(new[] { "Score", "Games" }, GameData.DRankArray[1].SearchWord);
        // The row names no rewards, yet the array has its four places.
        Assert.Equal(4, GameData.DRankArray[1].RewardItem.Length);
    }

    [Fact]
    public void Recharge_offers_by_identifier_carry_their_file_position_and_price_by_todays_purchases()
    {
        using var log = Log.Capture();
        RechargeTable.Ins.Load("""[{"ID":5,"Index":9,"Price":30},{"ID":6,"Limit":[10,20]},{"ID":5,"Price":1}]""");

        // The array row keeps the 9 from the file, while the map's entry for the same offer has
        // its position 0.
        Assert.Equal(9, GameData.RechargeItems![0].Index);
        Assert.Equal((0, 1), (GameData.DRechargeItems[5].Index, GameData.DRechargeItems[6].Index));
        Assert.Equal("Recahrge id repeat 5", Assert.Single(log.Errors).Text);

        var limited = GameData.DRechargeItems[6];
        // The purchases made today are the index into Limit: after one purchase the price is 20,
        // and after two the list is used up and the call fails.
        Assert.True(limited.TryGetPrice(1, out var second) && second == 20);
        Assert.False(limited.TryGetPrice(2, out _));
        // Without a Limit list the fixed Price holds for any count, here 30 after seven purchases.
        Assert.True(GameData.DRechargeItems[5].TryGetPrice(7, out var plain) && plain == 30);
    }

    [Fact]
    public void A_repeated_league_level_keeps_the_first_row_with_an_error_line_naming_it()
    {
        using var log = Log.Capture();
        PVPTable.Ins.Load("""[{"Lv":2,"LowScore":100},{"Lv":2,"LowScore":500}]""");

        Assert.Equal(100, GameData.DPVPData[2].LowScore);
        // The check asks just for the level number in the line, so the wording may change.
        Assert.Contains("2", Assert.Single(log.Errors).Text);
    }
}

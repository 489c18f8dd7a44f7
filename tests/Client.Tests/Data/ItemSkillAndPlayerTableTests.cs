/*
 * Loads small JSON texts into the item, skill, player and base attribute tables and checks the
 * rows kept, the lists built beside them and the log lines written. Other tests build single rows
 * by hand to check the values computed from their columns. Some of those look up other tables, so
 * the item or skill table is loaded first. The tables are reached through shared Ins instances,
 * and a new load replaces what an earlier one left.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class ItemSkillAndPlayerTableTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Item_rows_fill_the_catalogue_the_start_points_and_the_building_skins_in_file_order()
    {
        using var log = Log.Capture();
        // The file mixes one row with identifier 0, one repeated identifier 10, and two building
        // skins of kinds 55 and 51, so each of the three collections has something to take or
        // refuse.
        ItemTable.Ins.Load("""
            [{"ID":0,"Kind":45,"Value":3},{"ID":10,"Kind":45,"Value":5},{"ID":11,"Kind":55,"Index":40,"Buy":9},
             {"ID":10,"Kind":1,"NameEN":"Second ten"},{"ID":12,"Kind":51,"Index":41}]
            """);
        var items = ItemTable.Ins;

        // Identifier 0 is among the start points but not in the catalogue, so a kind 45 row is
        // collected there even when the catalogue refuses it.
        Assert.Equal(new[] { 0, 10 }, items.DStartPointData);
        Assert.Equal(new[] { 10, 11, 12 }, items.Rows.Keys);
        Assert.Equal(45, items.Get(10).Kind);
        Assert.Equal(40, items.Get(11).Index);
        // The second number is the row's position in the file counted from 0, not its Index column
        // of 40 or 41. The refused repeat of 10 at position 3 still counts, which puts item 12 at
        // 4.
        Assert.Equal(new[] { (11, 2), (12, 4) }, items.DBuildData.Select(b => (b.ID, b.Index)));
        // Identifier 0 is refused with the same message as a repeated one, although no earlier row
        // holds it.
        Assert.Equal(new[] { "GameData.DItemData is ContainsKey:0", "GameData.DItemData is ContainsKey:10" }, log.Errors.Select(l => l.Text));
        Assert.Equal("[item parsed finished.] ", log.Lines[^1].Text);
        Assert.Same(items.Rows, GameData.DItemData);
    }

    [Fact]
    public void An_item_file_loaded_twice_holds_each_row_once_and_an_empty_text_fails_with_the_table_empty()
    {
        const string file = """[{"ID":1,"Kind":45},{"ID":2,"Kind":52}]""";
        ItemTable.Ins.Load(file);
        // The second load clears the side lists along with the catalogue; otherwise the start
        // point and the skin would be held twice.
        ItemTable.Ins.Load(file);
        Assert.Equal((1, 1, 2), (ItemTable.Ins.DStartPointData.Count, ItemTable.Ins.DBuildData.Count, ItemTable.Ins.Count));

        // The collections are emptied before the text is parsed, so a failing load leaves nothing
        // of the earlier rows.
        Assert.ThrowsAny<Exception>(() => ItemTable.Ins.Load(""));
        Assert.Equal((0, 0, 0), (ItemTable.Ins.DStartPointData.Count, ItemTable.Ins.DBuildData.Count, ItemTable.Ins.Count));
    }

    /// <summary>
    /// Kinds 31, 32 and 40 put the value into the placeholder, while kind 3 returns the column with
    /// its braces untouched.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.EN, 31, "Get 300 coins")]
    [InlineData(ELanguage.TW, 40, "TW 300")]
    [InlineData(ELanguage.JP, 32, "JP 300")]
    [InlineData(ELanguage.EN, 3, "Get {0} coins")]
    [InlineData(ELanguage.CN, 3, "CN {0}")]
    public void Currency_packs_fill_their_name_with_the_value_and_other_items_keep_the_column(ELanguage language, int kind, string expected)
    {
        GameData.Setting.Language = language;
        var item = new TItemData { Kind = kind, Value = 300, NameEN = "Get {0} coins", NameTW = "TW {0}", NameCN = "CN {0}", NameJP = "JP {0}" };

        Assert.Equal(expected, item.Name);
    }

    [Fact]
    public void Upgrade_materials_keep_known_items_with_a_count_and_bonuses_sum_by_kind()
    {
        // Loads items 7 and 8 alone, so that material 99 below is unknown to the catalogue.
        ItemTable.Ins.Load("""[{"ID":7},{"ID":8}]""");
        var item = new TItemData
        {
            Material1 = 7, MaterialNum1 = 2, Material2 = 99, MaterialNum2 = 1, Material3 = 8, MaterialNum3 = 0, Material4 = 8, MaterialNum4 = 5,
            AttrKind1 = EBonus.Dunk, AttrValue1 = 4, AttrKind2 = EBonus.Block, AttrValue2 = 3, AttrKind3 = EBonus.Dunk, AttrValue3 = 6,
        };

        // Slot 2 drops out because item 99 is unknown, and slot 3 because its count is 0 although
        // item 8 exists. Slot 4 names the same item with a count of 5 and stays.
        Assert.Equal(new[] { new TMaterialItem(7, 2), new TMaterialItem(8, 5) }, item.ReviseMaterials);
        Assert.Empty(new TItemData().ReviseMaterials);
        // Dunk appears in two slots and sums to 4 + 6 = 10; with Block's 3 the total is 13. A kind
        // no slot names gives 0.
        Assert.Equal((10, 3, 0, 13), (item.GetSumBonusValue(EBonus.Dunk), item.GetSumBonusValue(EBonus.Block), item.GetSumBonusValue(EBonus.Pass), item.GetTotalPoints()));
        Assert.Equal(new[] { EBonus.Dunk, EBonus.Block, EBonus.Dunk }, item.Bonus);
    }

    [Fact]
    public void Skill_level_formulas_clamp_the_chance_and_guard_the_upgrade_lists()
    {
        var skill = new TSkillData { rate = 90, rateAdd = 5, UpgradeExp = new[] { 1, 2, 3, 4, 5 }, UpgradeMoney = new[] { 10 }, valueBase = 1.5f, valueAdd = 0.5f, Kind = 210 };

        // The chance is the base plus the level times the step: level 1 gives 90 + 5 = 95, and
        // level 5 would give 115 but is held at 100.
        Assert.Equal(new[] { 90, 95, 100, 100 }, new[] { 0, 1, 2, 5 }.Select(skill.Rate));
        // The level is an index into the list, and one outside it, here -1 or 5 with five entries,
        // gives 0 instead of throwing.
        Assert.Equal(new[] { 0, 1, 5, 0 }, new[] { -1, 0, 4, 5 }.Select(skill.GetUpgradeExp));
        Assert.Equal((10, 0), (skill.GetUpgradeMoney(0), skill.GetUpgradeMoney(1)));
        Assert.Equal(3f, skill.Value(3));
        Assert.Equal("", skill.URL);
        Assert.True(skill.IsBuff && skill.IsPassive);
    }

    /// <summary>
    /// The cost is space + spaceAdd × level, minus one per three owned parts in whole steps, plus
    /// the card effect, and at least 1. Third case: 5 + 3 - 2 - 1 = 5. In the first case 7 parts
    /// take off 2, and the resulting 0 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 7, 0, 1)]
    [InlineData(5, 1, 3, 2, 0, 8)]
    [InlineData(5, 1, 3, 6, -1, 5)]
    [InlineData(1, 0, 0, 0, -4, 1)]
    public void Deck_cost_falls_by_one_per_three_owned_suit_parts_and_takes_the_suit_card_effect(int space, int spaceAdd, int lv, int ownedParts, int effect, int expected)
    {
        // The two sources are static delegates that answer for suit 4 and card 6 alone, so a cost
        // computed with the wrong identifier would miss its reduction.
        SkillCostSources.OwnedSuitPartsSource = suit => suit == 4 ? ownedParts : 0;
        SkillCostSources.SuitCardCostEffectSource = card => card == 6 ? effect : 0;
        var skill = new TSkillData { space = space, spaceAdd = spaceAdd, Suititem = 4, SuitCard = 6 };

        Assert.Equal(expected, skill.Space(lv));
    }

    [Fact]
    public void A_repeated_skill_identifier_keeps_the_first_row_with_an_error_line()
    {
        using var log = Log.Capture();
        SkillTable.Ins.Load("""[{"ID":5,"MaxStar":3},{"ID":5,"MaxStar":9}]""");

        Assert.Equal(3, SkillTable.Ins.Get(5).MaxStar);
        Assert.Equal("GameData.DSkillData is ContainsKey:5", Assert.Single(log.Errors).Text);
    }

    [Fact]
    public void The_highest_mercenary_level_follows_rows_of_the_same_name_and_rising_level_for_nine_steps_at_most()
    {
        // Ace stops at 101 because 102 bears another name, and Flat stays at 200 because the level
        // of 201 does not rise.
        var rows = new List<string>
        {
            """{"ID":100,"Lv":1,"NameEN":"Ace"}""", """{"ID":101,"Lv":2,"NameEN":"Ace"}""", """{"ID":102,"Lv":3,"NameEN":"Other"}""",
            """{"ID":200,"Lv":1,"NameEN":"Flat"}""", """{"ID":201,"Lv":1,"NameEN":"Flat"}""",
        };
        // Adds twelve linked rows, 300 to 311, more than the search follows. Nine steps from 300
        // end at 309, although 310 and 311 would continue the series.
        rows.AddRange(Enumerable.Range(0, 12).Select(i => $$"""{"ID":{{300 + i}},"Lv":{{i + 1}},"NameEN":"Long"}"""));
        GreatPlayerTable.Ins.Load("[" + string.Join(",", rows) + "]");
        var players = GreatPlayerTable.Ins;

        Assert.Equal(101, players.Get(100).MaxUpgradeID);
        Assert.Equal(200, players.Get(200).MaxUpgradeID);
        Assert.Equal(309, players.Get(300).MaxUpgradeID);
        Assert.Equal(30, players.Get(300).SeriesID);
    }

    [Fact]
    public void Player_skills_skip_unknown_slots_and_clamp_levels_to_the_card_maximum()
    {
        // Skill 2 is left out on purpose, and skill 4 has a maximum of 2, below the level the
        // player asks for.
        SkillTable.Ins.Load("""[{"ID":1,"MaxStar":5},{"ID":3,"MaxStar":5},{"ID":4,"MaxStar":2},{"ID":6,"MaxStar":5}]""");
        ItemTable.Ins.Load("""[{"ID":50,"Quality":4}]""");
        var player = new TGreatPlayer
        {
            Skill1 = 1, SkillLV1 = 9, Skill2 = 2, SkillLV2 = 1, Skill3 = 3, SkillLV3 = 2, Skill4 = 4, SkillLV4 = 3, Skill5 = 0, Skill6 = 6, SkillLV6 = 5,
            BuyUpgradeItemID = 50,
        };

        Assert.Equal(new[] { 1, 3, 4, 6 }, player.SkillIDs);
        // The levels line up with the identifiers above, so a skipped slot must drop out of both
        // lists. Level 9 is cut to 5, and level 3 of skill 4 to 2.
        Assert.Equal(new[] { 5, 2, 2, 5 }, player.SkillLvs);
        Assert.Equal(4, player.Quality);
        // Quality comes from the item named by BuyUpgradeItemID; item 51 is not in the catalogue,
        // which gives 3.
        Assert.Equal(3, new TGreatPlayer { BuyUpgradeItemID = 51 }.Quality);
        Assert.Equal(("IconGuard", "12s"), (new TGreatPlayer { BodyType = 2 }.PosIcon, new TGreatPlayer { HeadTextureNo = 12 }.HeadTexture));
    }

    [Fact]
    public void Player_definitions_skip_low_and_repeated_identifiers_quietly_and_an_empty_text_leaves_the_table_empty()
    {
        using var log = Log.Capture();
        GreatPlayerTable.Ins.Load("""[{"ID":0,"Lv":1},{"ID":4,"Lv":2},{"ID":4,"Lv":7}]""");
        Assert.Equal(new[] { 4 }, GreatPlayerTable.Ins.Rows.Keys);
        Assert.Equal(2, GreatPlayerTable.Ins.Get(4).Lv);
        // Unlike the item and skill tables, this one drops identifier 0 and the repeated 4 without
        // an error line.
        Assert.Empty(log.Errors);

        // An empty text counts as a file with no rows here: the load does not throw and still logs
        // its finishing line, where the item table fails.
        GreatPlayerTable.Ins.Load("");
        Assert.Equal(0, GreatPlayerTable.Ins.Count);
        Assert.Equal("[greatplayer parsed finished.] ", log.Lines[^1].Text);
    }

    [Fact]
    public void Base_attribute_rows_keep_the_default_punish_time_and_an_empty_text_leaves_none()
    {
        BaseAttrTable.Ins.Load("""[{"PointRate2":40},{"PunishTime":2,"APMax":5}]""");

        // The level is the row's position in the file. The first row leaves PunishTime out and
        // gets 4, while the second sets its own 2.
        Assert.Equal((40f, 4f), (BaseAttrTable.Ins.GetByAILevel(0)!.PointRate2, BaseAttrTable.Ins.GetByAILevel(0)!.PunishTime));
        Assert.Equal((2f, 5), (BaseAttrTable.Ins.GetByAILevel(1)!.PunishTime, BaseAttrTable.Ins.GetByAILevel(1)!.APMax));
        Assert.Null(BaseAttrTable.Ins.GetByAILevel(2));

        BaseAttrTable.Ins.Load("");
        Assert.Null(GameData.BaseAttr);
    }
}

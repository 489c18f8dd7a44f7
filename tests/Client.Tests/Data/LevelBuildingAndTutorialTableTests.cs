/*
 * Feeds short JSON texts to the level, building, tutorial, video, billboard, potential, group,
 * team name and whole-array tables. The checks read the results partly through the tables and
 * partly through the GameData fields the loads fill. The tables differ in how they treat repeated
 * keys, empty texts and failed parses, and the tests pin down those differences. Texts that depend
 * on the language need the language setting made before they are read.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class LevelBuildingAndTutorialTableTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Level_rows_open_their_screen_and_give_the_deck_capacity_of_the_last_row_above_it()
    {
        using var log = Log.Capture();
        // The second row for level 3 must be refused; if it replaced the first, the capacity would
        // come to 70 instead of 25.
        ExpTable.Ins.Load("""[{"Lv":1,"UI":3,"AddCost":0},{"Lv":2,"UI":1,"AddCost":2},{"Lv":3,"UI":9,"AddCost":5},{"Lv":3,"AddCost":50}]""");

        Assert.Equal(new[] { ELevelUpScreen.MainLobby, ELevelUpScreen.MainLobby, ELevelUpScreen.None }, GameData.DExpData.Values.Select(r => r.LevelUpScreen));
        // The capacity is 20 plus the AddCost of the last row at or below the level, not a running
        // sum: level 3 gives 20 + 5, not 20 + 2 + 5. Level 40 has no row and uses that of level 3.
        Assert.Equal(new[] { 20, 22, 25, 25 }, new[] { 1, 2, 3, 40 }.Select(ExpTable.Ins.GetMaxCost));
        Assert.Equal("GameData.DExpData is ContainsKey:3", Assert.Single(log.Errors).Text);

        ExpTable.Ins.Load("[]");
        Assert.Equal(GameConst.Max_CostSpace, ExpTable.Ins.GetMaxCost(5));
    }

    [Fact]
    public void Building_levels_note_the_last_level_with_an_upgrade_time_per_building_and_keep_unset_slots_across_loads()
    {
        // The gym has a time up to level 19 and the mail up to level 4, and later levels carry 0.
        // The extra row repeats level 3 with a store time.
        var rows = Enumerable.Range(1, 20).Select(lv => $$"""{"LV":{{lv}},"GymTime":{{(lv <= 19 ? 1.5 : 0)}},"MailTime":{{(lv <= 4 ? 2 : 0)}},"BasketCost":{{lv * 10}}}""");
        ArchitectureExpTable.Ins.Load("[" + string.Join(",", rows) + """,{"LV":3,"StoreTime":9}]""");

        // Slot 3 holds the gym's last level with a time and slot 8 the mail's. The store time in
        // the repeated row leaves no trace, so a refused row does not count here either.
        Assert.Equal(new[] { 0, 0, 0, 19, 0, 0, 0, 0, 4 }, GameData.DBuildHightestLvs);
        Assert.Equal(30, GameData.DArchitectureExp[3].GetBuilding(0).Cost);
        Assert.Equal(1.5f, GameData.DArchitectureExp[3].GetBuilding(9).Time);

        ArchitectureExpTable.Ins.Load("""[{"LV":1,"AdTime":1}]""");
        // The new file sets slot 1 and has no gym or mail time, so 19 and 4 remain from the first
        // load. The rows themselves are replaced, which leaves one.
        Assert.Equal(new[] { 0, 1, 0, 19, 0, 0, 0, 0, 4 }, GameData.DBuildHightestLvs);
        Assert.Single(GameData.DArchitectureExp);
    }

    [Fact]
    public void Tutorial_lines_keep_the_first_of_a_key_and_map_screens_stage_ends_and_after_stage_runs_from_first_lines()
    {
        using var log = Log.Capture();
        TutorialTable.Ins.Load("""
            [{"ID":1,"Line":1,"UIName":"UIShop","TextEN":"first"},{"ID":1,"Line":2,"UIName":"UIShop"},{"ID":1,"Line":1,"TextEN":"again"},
             {"ID":2,"Line":1,"Kind":2,"Value":101},{"ID":3,"Line":2,"Kind":2,"Value":102},{"ID":4,"Line":1,"Kind":7,"Value":103},
             {"ID":5,"Line":1,"Kind":2,"Value":101},{"ID":6,"Line":1,"Kind":1,"Value":104}]
            """);

        Assert.Equal("first", GameData.DTutorial[101].TextEN);
        Assert.Equal(1, GameData.DTutorialUI["UIShop"]);
        Assert.Equal(new Dictionary<int, int> { [101] = 2 }, GameData.DTutorialStageEnd);
        // Kind 7 fills this map, kind 2 the one above, and the kind 1 row for 104 appears in
        // neither.
        Assert.Equal(new Dictionary<int, int> { [103] = 4 }, GameData.DTutorialAfterStage);
        Assert.Equal(
            new[] { "Tutorial UI name repeat i : 1", "Tutorial key error i : 2", "Tutorial stage end i : 6" },
            log.Errors.Select(l => l.Text));
    }

    [Fact]
    public void Tutorial_texts_pick_four_columns_whatever_their_file_order()
    {
        var line = new TTutorial { TextTW = "tw", TextCN = "cn", TextJP = "jp", TextEN = "en" };
        // The query is lazy: the language is set and the text read for each element in turn while
        // the assertion walks the sequence, so a text is never read under the next language.
        var texts = new[] { ELanguage.TW, ELanguage.CN, ELanguage.JP, ELanguage.EN }.Select(language =>
        {
            GameData.Setting.Language = language;
            return line.Text;
        });

        Assert.Equal(new[] { "tw", "cn", "jp", "en" }, texts);
    }

    [Fact]
    public void The_video_index_wraps_to_the_first_after_the_last_video()
    {
        VideoTable.Ins.Load("""[{"Title":"a","VideoID":"x1"},{"Title":"b","VideoID":"x2"}]""");

        // With two videos, index 0 leads to 1 and index 1 wraps to 0; an index beyond the end,
        // such as 5, also goes to 0.
        Assert.Equal(new[] { 1, 0, 0 }, new[] { 0, 1, 5 }.Select(VideoTable.Ins.NextIndex));

        VideoTable.Ins.Load("");
        Assert.Null(GameData.Videos);
        Assert.Equal(0, VideoTable.Ins.NextIndex(0));
    }

    [Fact]
    public void A_chat_sender_named_by_a_special_billboard_key_gets_its_title_text()
    {
        GameData.Setting.Language = ELanguage.EN;
        BillboardTable.Ins.Load("""[{"ChannelID":-103,"TextEN":"GM"},{"ChannelID":-101,"TextEN":"Admin"},{"ChannelID":-101,"TextEN":"Other"},{"ChannelID":2,"TextEN":"World"}]""");

        // Key -103 leads to text 678 and key -101 to 680. "Other" is the refused second row of
        // -101, and "World" has an ordinary channel key, so both give 0.
        Assert.Equal(new[] { 678, 680, 0, 0, 0 }, new[] { "GM", "Admin", "Other", "World", "" }.Select(BillboardTable.Ins.GetSpecialSenderTextID));
        Assert.Equal("World", BillboardTable.Ins.GetText(2));
    }

    /// <summary>
    /// Index 0 reads Point2 and index 5 reads Steal. An index outside 0 to 5, or a body type
    /// without a row, gives -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(1, 5, 8)]
    [InlineData(1, 6, -1)]
    [InlineData(1, -1, -1)]
    [InlineData(2, 0, -1)]
    public void Potential_rules_cover_six_indexes_of_the_body_types_with_a_row(int bodyType, int index, int expected)
    {
        using var log = Log.Capture();
        // The repeated row costs one error line, and its 99 must not replace the 3.
        PotentialTable.Ins.Load("""[{"ID":1,"Point2":3,"Steal":8},{"ID":1,"Point2":99}]""");

        Assert.Equal(expected, PotentialTable.Ins.GetRule(bodyType, index));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Player_groups_keep_every_row_in_the_array_and_the_first_by_identifier()
    {
        PlayerGroupTable.Ins.Load("""[{"ID":1,"Players":[10,11],"NameEN":"A"},{"ID":1,"NameEN":"B"}]""");

        Assert.Equal(2, GameData.PlayerGroups!.Length);
        Assert.Equal(new[] { 10, 11 }, GameData.DPlayerGroup[1].Players);

        // The text is parsed before the array is replaced, so a failed load keeps the two groups
        // of the earlier one.
        Assert.ThrowsAny<Exception>(() => PlayerGroupTable.Ins.Load("{bad"));
        Assert.Equal(2, GameData.PlayerGroups!.Length);
    }

    [Fact]
    public void A_random_team_name_joins_the_three_parts_of_drawn_rows()
    {
        GameData.Setting.Language = ELanguage.EN;
        Assert.Equal("", TeamNameTable.Ins.RandomTeamName());

        // With a single row the random draw has one possible result. The spaces come from the
        // parts themselves; none is added when joining.
        TeamNameTable.Ins.Load("""[{"TeamName1EN":"Red ","TeamName2EN":"Night ","TeamName3EN":"Owls"}]""");
        Assert.Equal("Red Night Owls", TeamNameTable.Ins.RandomTeamName());
    }

    [Fact]
    public void Whole_array_files_store_their_rows_and_an_empty_text_stores_none()
    {
        PreloadEffectTable.Ins.Load("""[{"Name":"Spark"}]""");
        BasketShootPositionTable.Ins.Load("""[{"AnimationName":"Dunk1","ShootPositionY":2.5}]""");
        SkillRecommendTable.Ins.Load("""[{"Rate":30,"IDs":[10001,10002]}]""");
        EventTimeTable.Ins.Load("""[{"TimeKind":1,"TimeValue":7,"StartTime":[2016,1,2]}]""");

        Assert.Equal("Spark", GameData.PreloadEffect![0].Name);
        Assert.Equal(2.5f, GameData.BasketShootPosition![0].ShootPositionY);
        Assert.Equal(new[] { 10001, 10002 }, GameData.SkillRecommends![0].IDs);
        Assert.Equal(new[] { 2016, 1, 2 }, GameData.GameEventTimes![0].StartTime);

        // An empty text stores null instead of an empty array, so readers of the field must check
        // for it, while broken JSON throws.
        PreloadEffectTable.Ins.Load("");
        Assert.Null(GameData.PreloadEffect);
        Assert.ThrowsAny<Exception>(() => EventTimeTable.Ins.Load("[{"));
    }
}

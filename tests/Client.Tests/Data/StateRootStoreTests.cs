/*
 * Checks what GameData keeps in the settings store and what it looks up in loaded tables. The
 * lobby video index and the account are changed through GameData and then read back from Settings,
 * to show that they were written and not just held in memory. The building lookup loads item rows
 * and asks for their indexes.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Data;

public sealed class StateRootStoreTests
{
    private const string ThreeVideos = """[{"Title":"a","VideoID":"x1"},{"Title":"b","VideoID":"x2"},{"Title":"c","VideoID":"x3"}]""";

    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(ThreeVideos, -1, 0)]
    [InlineData(ThreeVideos, 0, 1)]
    [InlineData(ThreeVideos, 2, 0)]
    [InlineData(ThreeVideos, 7, 0)]
    [InlineData("[]", -1, 0)]
    [InlineData("", -1, 0)]
    public void The_lobby_video_index_moves_on_wraps_after_the_last_video_and_is_stored(string videos, int from, int expected)
    {
        VideoTable.Ins.Load(videos);
        GameData.Setting.VideoIndex = from;

        GameData.IncVideoIndex();

        Assert.Equal(expected, GameData.Setting.VideoIndex);
        // The fallback -5 is none of the expected values, so a key that was never written cannot
        // pass as a stored 0.
        Assert.Equal(expected, Settings.GetInt("VideoIndex", -5));
    }

    [Fact]
    public void The_account_is_stored_under_its_key_as_the_decoder_reads_it()
    {
        GameData.Team = new TTeam { Identifier = "acc-7", Player = new TPlayer(0) { Lv = 12, Name = "Ming" } };

        GameData.SaveTeam();

        // The text is decoded again instead of compared, so the format may change as long as the
        // decoder can read it.
        var stored = JsonConvertWrapper.DeserializeObject<TTeam>(Settings.GetString(GameData.TeamSaveKey))!;
        Assert.Equal(("acc-7", 12, "Ming"), (stored.Identifier, stored.Player.Lv, stored.Player.Name));
    }

    [Fact]
    public void A_building_item_gives_the_index_of_its_first_building_row_and_any_other_identifier_gives_minus_one()
    {
        ItemTable.Ins.Load("""[{"ID":5101,"Kind":51},{"ID":5301,"Kind":53},{"ID":900,"Kind":1},{"ID":5302,"Kind":53},{"ID":5301,"Kind":53}]""");

        // The index is the position in the whole file: item 900 is no building and gives -1, yet
        // it still takes position 2, so 5302 gives 3. The repeated 5301 keeps its first position,
        // 1.
        Assert.Equal(
            new[] { 0, 1, 3, -1, -1 },
            new[] { 5101, 5301, 5302, 900, 4 }.Select(GameData.GetBuildItemIndex));
    }
}

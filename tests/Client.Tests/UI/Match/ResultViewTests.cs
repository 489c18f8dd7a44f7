/*
 * Checks the board of player figures and the result screen's rank rows, portraits and names. The
 * board tests build a bare PlayerStats with only its column labels, feed it through SetPlayerStat
 * or ShowPlayers, and read the rows back by splitting a column's text at its line breaks. The
 * other tests use the real UIGameResult, which is reset and given a record before its board or
 * rows are read. The rank test also answers the server request itself by calling the recorded
 * callback.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Match;

public sealed class ResultViewTests
{
    private readonly FrameFixture f = new();

    [Theory]
    [InlineData(2, 0, 3, 0, 7)]
    [InlineData(4, 1, 4, 2, 9)]
    [InlineData(6, 2, 5, 4, 11)]
    public void Own_players_sit_on_the_first_lines_and_opponents_from_line_seven_in_every_team_size(int players, int ownSlot, int oppSlot, int ownLine, int oppLine)
    {
        var stats = Board();
        for (var slot = 0; slot <= oppSlot; slot++)
        {
            // Slots between the last own player and slot 3 are sent hidden and without a record,
            // as in a smaller team. With two players those are slots 1 and 2.
            var shown = slot <= ownSlot || slot >= 3;
            // The basket count is the slot number plus one, so the figure found on a line tells
            // which slot was written there.
            var record = new TGamePlayerRecord { FGIn = slot + 1 };
            stats.SetPlayerStat(new TTeam(), slot, string.Empty, shown ? record : null, players, shown);
        }

        var lines = stats.LabelStats[0]!.Text.Split('\n');
        Assert.Equal((ownSlot + 1).ToString(), lines[ownLine]);
        Assert.Equal((oppSlot + 1).ToString(), lines[oppLine]);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_two_on_two_board_fills_own_rows_first_and_hides_an_absent_opponent_only_when_asked(bool hideAbsent, bool absentShown)
    {
        var stats = Board();
        stats.PlayerNameView = Enumerable.Range(0, PlayerStats.Slots).Select(i => (SceneObject?)new SceneObject("Row" + i)).ToArray();
        GameData.TeamMembers = [Member("a"), Member("b"), Member("c")];
        GameData.EnemyMembers = [Member("x"), Member("y"), Member("z")];
        var players = Enumerable.Range(0, 4).Select(i =>
        {
            var player = new SceneObject("P" + i).AddComponent<PlayerBehaviour>();
            player.PlayerIndex = 3 - i;
            return player;
        }).ToArray();
        // The last player, the second opponent, is made absent by switching off his scene object.
        players[3].SceneObject.SetActive(false);
        var records = Enumerable.Range(0, 4).Select(i => new TGamePlayerRecord { FGIn = 10 + i }).ToArray();

        stats.ShowPlayers(players, records, hideAbsent);

        // With two a side, rows 0 and 1 are the own team and rows 3 and 4 the opponents, while
        // rows 2 and 5 stay hidden. Only row 4 depends on hideAbsent.
        Assert.Equal([true, true, false, true, absentShown, false], stats.PlayerNameView.Select(row => row!.ActiveSelf));
        Assert.Equal(["a", "b", "", "x", absentShown ? "y" : "", ""], stats.tempID);
        var lines = stats.LabelStats[0]!.Text.Split('\n');
        Assert.Equal("13", lines[0]);
        Assert.Equal("12", lines[2]);
        Assert.Equal("11", lines[7]);
        Assert.Equal(absentShown ? "10" : "", lines[9]);
    }

    [Fact]
    public void A_player_without_a_name_is_listed_as_the_unnamed_player_as_on_the_court()
    {
        var stats = Board();
        stats.PlayerName = Enumerable.Range(0, PlayerStats.Slots).Select(i => (UILabel?)new SceneObject("Name" + i).AddComponent<UILabel>()).ToArray();
        var named = new TTeam { Player = new TPlayer(0) { Name = "Ann" } };
        stats.SetPlayerStat(new TTeam { Player = new TPlayer(0) }, 0, string.Empty, new TGamePlayerRecord(), 6, true);
        stats.SetPlayerStat(named, 1, string.Empty, new TGamePlayerRecord(), 6, true);

        // The expected text comes from the same function called without a name, so the test holds
        // whatever wording is loaded.
        Assert.Equal(Client.Foundation.GameFunction.GetPlayerName(null), stats.PlayerName[0]!.Text);
        Assert.Equal("Ann", stats.PlayerName[1]!.Text);
    }

    [Fact]
    public void The_boards_own_role_wears_its_figures_hair_colour_and_a_mercenary_keeps_his_portrait()
    {
        GreatPlayerTable.Ins.Load("""[{"ID":3,"NameEN":"Guard","BodyType":2,"HeadTextureNo":3},{"ID":50,"NameEN":"Merc","BodyType":0,"HeadTextureNo":7}]""");
        ItemTable.Ins.Load("""[{"ID":12102,"Kind":1,"Avatar":1006,"NameEN":"Classic hair"}]""");
        // Both players wear the same hair item, so only who they are can explain why one shows
        // hair on the board and the other does not.
        var hair = new[] { new Courtside.Wire.TItem { ID = 12102 } };
        var own = new TTeam { Player = new TPlayer(0) { ID = 3, HeadTextureNo = 3, Items = hair } };
        var mercenary = new TTeam { Player = new TPlayer(0) { ID = 50, Items = hair } };
        var screen = UIGameResult.Get!;
        screen.Reset();
        // The record is set before the board is taken from the screen, and its empty player list
        // leaves the rows for the test to fill.
        screen.SetGameRecord(new TGameRecord(), Array.Empty<PlayerBehaviour>());
        var stats = screen.Stats!;

        stats.SetPlayerStat(own, 0, string.Empty, new TGamePlayerRecord(), 6, true);
        stats.SetPlayerStat(mercenary, 1, string.Empty, new TGamePlayerRecord(), 6, true);

        Assert.True(stats.PlayerHair[0]!.SceneObject.ActiveSelf);
        // The worn item's Avatar of 1006 is expected to give hair colour 6, and the head texture
        // number 3 picks the hair sprite.
        Assert.Equal((Courtside.Engine.Mathematics.Color)Courtside.Client.Avatar.Content.AvatarPalette.HairColor(6), stats.PlayerHair[0]!.Color);
        Assert.Equal(Courtside.Client.Foundation.Sprites.GameSprites.PortraitHair(3), stats.PlayerHair[0]!.SpriteName);
        Assert.False(stats.PlayerHair[1]!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_stage_rank_rows_show_each_records_score_and_mark_the_own_one()
    {
        GameData.Team.Identifier = "me";
        StageTable.Ins.Load("[{\"ID\":116,\"Sort\":21}]");
        GameData.StageID = 116;
        var screen = UIGameResult.Get!;
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = 116, Score1 = 9, Score2 = 3 }, Array.Empty<PlayerBehaviour>());
        // The ranking is not requested when the record is set but only after RankDelay, so time
        // has to pass before the command can be found.
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "sortgame");

        f.Seconds(UIGameResult.RankDelay + 0.1f);
        var sort = Assert.Single(f.Server.Commands, c => c.Word == "sortgame");
        sort.Callback!(true, "[{\"Identifier\":\"me\",\"Name\":\"Ann\",\"Lv\":7,\"Score1\":21},{\"Identifier\":\"x\",\"Name\":\"Bo\",\"Lv\":5,\"Score1\":18}]");

        Assert.Equal(2, screen.RankRows.Count);
        // The value shown is the reply's Score1 of 21 and not the 9 of the match just played.
        Assert.Equal("21", screen.RankRows[0].LabelValue!.Text);
        Assert.Equal(VGameRank.OwnName, screen.RankRows[0].LabelName!.Color);
        // The own row has its own name colour and no button for praise, while the other player's
        // row keeps the button. Ranks count from one, so the row at index 1 reads "2".
        Assert.False(screen.RankRows[0].ButtonGood!.ActiveSelf);
        Assert.True(screen.RankRows[1].ButtonGood!.ActiveSelf);
        Assert.Equal("2", screen.RankRows[1].LabelRank!.Text);
    }

    private static TTeam Member(string identifier) => new() { Identifier = identifier, Player = new TPlayer(0) };

    /// <summary>
    /// Only the column labels are filled in. A test that checks names or row objects must add those
    /// arrays itself before it sends any figures.
    /// </summary>
    private static PlayerStats Board()
    {
        var stats = new SceneObject("Stats").AddComponent<PlayerStats>();
        stats.LabelStats = Enumerable.Range(0, PlayerStats.Columns).Select(i => (UILabel?)new SceneObject("C" + i).AddComponent<UILabel>()).ToArray();
        return stats;
    }
}

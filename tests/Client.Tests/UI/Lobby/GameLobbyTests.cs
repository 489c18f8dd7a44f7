using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class GameLobbyTests
{
    private readonly LobbyFixture f = new();

    private static UIGameLobby Shown()
    {
        var lobby = UIGameLobby.Get!;
        lobby.Show();
        return lobby;
    }

    [Theory]
    [InlineData(10, 2, true)]
    [InlineData(10, 0, false)]
    [InlineData(9, 2, false)]
    public void The_league_mark_needs_the_league_open_and_a_ticket(int level, int tickets, bool mark)
    {
        // League opens at level 10 in the fixture's limit table, so level 9 with 2 tickets fails
        // on the level alone and level 10 with 0 tickets on the ticket alone.
        LobbyFixture.Level = level;
        GameData.Team.PVPTicket = tickets;

        Assert.Equal(mark, Shown().PVPReddot!.ActiveSelf);
    }

    [Fact]
    public void The_level_hints_follow_the_level_row_and_hide_while_a_tutorial_shows()
    {
        // Replaces the fixture's row for level 5, the level its player starts at, with one that
        // names a hint kind.
        GameData.DExpData[5] = new TExpData { Lv = 5, LvUpExp = 500, HintButton = new[] { UIGameLobby.MainStageHintKind } };
        Assert.True(Shown().MainStageHint!.ActiveSelf);
        UIGameLobby.Get!.Hide();

        f.Frame.Tutorial.Showing = true;
        Assert.False(Shown().MainStageHint!.ActiveSelf);
    }

    [Fact]
    public void The_campaign_route_opens_the_map_and_back_returns_to_the_lobby_both_destroying_the_screen()
    {
        Shown().GoToMainStage();
        Assert.Equal(new[] { "stagemap" }, f.Frame.Lobby.Calls);
        Assert.False(UIGameLobby.Visible);

        Shown().GoBack();
        Assert.True(UIMainLobby.Visible);
        Assert.False(UIGameLobby.Visible);
    }

    [Fact]
    public void The_instances_before_their_first_chapter_opens_give_the_hint_and_keep_the_screen()
    {
        // The hint is expected to name stage 105, the chapter's last by Order, and not 104.
        StageTable.Ins.Load("""[{"ID": 104, "Chapter": 1, "Order": 8, "nameEN": "Street Courts 1-8"}, {"ID": 105, "Chapter": 1, "Order": 9, "nameEN": "Street Courts 1-9"}]""");
        Shown().GoToInstance();

        Assert.Equal("Clear Street Courts 1-9 first", UIHint.Get!.Text);
        Assert.True(UIGameLobby.Visible);
        Assert.DoesNotContain("instancemap", f.Frame.Lobby.Calls);
    }
}

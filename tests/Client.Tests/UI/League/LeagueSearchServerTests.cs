/*
 * Plays the league's start button and search through a signed-in client and a running server, and
 * compares the client's GameData with the account the server has stored. Account writes the same
 * state to both sides and comes first in each test, before a screen is shown. Use is the way into
 * the client's state and screens, and RunUntil keeps the client going until a reply has had its
 * effect. Amounts are checked on the server's side too, since a client could show a charge that
 * was never booked.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.PVPMatch;

namespace Courtside.Client.Tests.UI.League;

/// <summary>
/// The league's start button and the matchmaking search against the real local server: the skip of a running
/// cool-down is bought, a booked match starts the next cool-down, and a search whose match cannot start is refused
/// before its fee is taken.
/// </summary>
public sealed class LeagueSearchServerTests : IDisposable
{
    /// <summary>
    /// Both sides start from these balances, and tests subtract prices from them to get the amounts
    /// they expect.
    /// </summary>
    private const int StartDiamonds = 100;
    private const int StartMoney = 1000;
    private readonly GameServerFixture server = new();
    private readonly NetClient client;

    /// <summary>An opponent's account first, so that the search finds one.</summary>
    public LeagueSearchServerTests()
    {
        // The empty block disposes of this client at once; what the tests need is the account that
        // stays behind on the server.
        using (Ready("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"))
        {
        }
        client = Ready(NetClient.DefaultDevice);
        // With these features installed, ShowPVPMatch and the start button open the real search
        // screen.
        client.Use(() => PVPMatchFeatures.Install());
    }

    public void Dispose()
    {
        // The client goes first, so that it is not left running against a server that has gone.
        client.Dispose();
        server.Dispose();
    }

    private string Identifier => client.Use(() => GameData.Team.Identifier ?? string.Empty);

    [Fact]
    public void Skip_the_wait_buys_the_end_of_the_cool_down_and_the_next_start_searches_and_books_the_match()
    {
        // Ten minutes is far longer than the test takes, so the cool-down can end only through the
        // purchase.
        Account(tickets: 2, coolDown: TimeSpan.FromMinutes(10));
        client.Use(() => UIPVP.UIShow(true));

        client.Use(() => UIPVP.Get!.OnStart());
        Assert.True(client.Use(() => UIMessage.Visible));
        Assert.False(client.Use(() => UIPVPMatch.Visible));
        client.Use(() => FrameFixture.Click(UIMessage.YesPath));
        // The purchase is settled by the server, so the test waits for the new balance before it
        // looks at anything that depends on it.
        Assert.True(client.RunUntil(() => GameData.Team.Diamond == StartDiamonds - LeagueStatusView.SkipPrice));
        Assert.True(client.Use(() => LeagueStatusView.CoolDownSeconds(GameData.Team, DateTime.UtcNow) < 1));
        Assert.Equal(StartDiamonds - LeagueStatusView.SkipPrice, StoredAccounts.Int(server.Folder, Identifier, "mDiamond"));
        // Buying the skip does not start the search by itself here; it takes the second press
        // below.
        Assert.False(client.Use(() => UIPVPMatch.Visible));

        client.Use(() => UIPVP.Get!.OnStart());
        Assert.True(client.Use(() => UIPVPMatch.Visible));
        // Both values are read before the wait, because the search counts as finished when StageID
        // equals this stage and the screen has closed.
        var (stage, fee) = client.Use(() => (GameData.DPVPData[GameData.Team.PVPLV].Stage, GameData.DPVPData[GameData.Team.PVPLV].SearchCost));
        Assert.True(client.RunUntil(() => !UIPVPMatch.Visible && GameData.StageID == stage), "the search finds the opponent and books the league stage");
        // The booking takes the fee from the money and one of the two tickets, so 1 is left.
        Assert.Equal((StartMoney - fee, 1), (StoredAccounts.Int(server.Folder, Identifier, "mMoney"), StoredAccounts.Int(server.Folder, Identifier, "PVPTicket")));
        // The comparison is a lower bound because time passes between the booking and the check.
        Assert.True(client.Use(() => LeagueStatusView.CoolDownSeconds(GameData.Team, DateTime.UtcNow) >= 1), "the booked match's cool-down is known at once");
        Assert.Equal(LeagueTexts.SkipWait, client.Use(() => LeagueStatusView.Of(GameData.Team, GameData.Team.PVPLV, false, DateTime.UtcNow).StartText));
    }

    [Fact]
    public void Skip_accepted_after_the_wait_ran_out_on_the_server_charges_nothing_and_goes_on_to_the_search()
    {
        Account(tickets: 2, coolDown: TimeSpan.FromMinutes(10));
        // Only the server's copy changes. The client still believes in ten minutes of waiting and
        // offers the skip, which the server then has no reason to sell.
        StoredAccounts.Edit(server.Folder, Identifier, team => team["PVPCD"] = DateTime.UtcNow.AddSeconds(-1));
        client.Use(() => UIPVP.UIShow(true));

        client.Use(() => UIPVP.Get!.OnStart());
        Assert.True(client.Use(() => UIMessage.Visible));
        client.Use(() => FrameFixture.Click(UIMessage.YesPath));

        var stage = client.Use(() => GameData.DPVPData[GameData.Team.PVPLV].Stage);
        Assert.True(client.RunUntil(() => UIPVPMatch.Visible), "the refused skip goes on to the search");
        Assert.True(client.RunUntil(() => !UIPVPMatch.Visible && GameData.StageID == stage), "the search finds the opponent and books the league stage");
        // Both sides still hold the full 100 diamonds, while the ticket count of 1 below shows
        // that the match was booked.
        Assert.Equal((StartDiamonds, StartDiamonds), (client.Use(() => GameData.Team.Diamond), StoredAccounts.Int(server.Folder, Identifier, "mDiamond")));
        Assert.Equal(1, StoredAccounts.Int(server.Folder, Identifier, "PVPTicket"));
    }

    /// <summary>
    /// Each case breaks one condition: no ticket with no cool-down, then two tickets with ten
    /// minutes still to wait.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 10)]
    public void A_search_without_a_ticket_or_in_the_cool_down_is_refused_and_charges_nothing(int tickets, int coolDownMinutes)
    {
        Account(tickets, TimeSpan.FromMinutes(coolDownMinutes));
        // The search is opened directly, because the start button would ask about a ticket or a
        // skip first and the server's own refusal would not be reached.
        client.Use(() => ScreenServices.Features.ShowPVPMatch());
        Assert.True(client.Use(() => UIPVPMatch.Visible));

        Assert.True(client.RunUntil(() => !UIPVPMatch.Visible), "the refused search leaves matchmaking");
        Assert.Equal(client.Use(() => TextConst.S(UIPVPMatch.NotFoundText)), client.Use(() => UIHint.Get!.Text));
        Assert.Equal((StartMoney, StartMoney), (client.Use(() => GameData.Team.Money), StoredAccounts.Int(server.Folder, Identifier, "mMoney")));
        Assert.Equal(tickets, StoredAccounts.Int(server.Folder, Identifier, "PVPTicket"));
    }

    /// <summary>The account's tickets, cool-down and balances, on the server and in the client alike.</summary>
    private void Account(int tickets, TimeSpan coolDown)
    {
        // The end is computed once, so that client and server hold the same instant.
        var end = DateTime.UtcNow + coolDown;
        StoredAccounts.Edit(server.Folder, Identifier, team =>
        {
            team["mDiamond"] = StartDiamonds;
            team["mMoney"] = StartMoney;
            team["PVPTicket"] = tickets;
            team["PVPCD"] = end;
        });
        // The client's copy is written as well, since the server edit alone does not reach
        // GameData; the two would then disagree on balances and cool-down.
        client.Use(() =>
        {
            ref var team = ref GameData.Team;
            team.mDiamond = StartDiamonds;
            team.mMoney = StartMoney;
            team.PVPTicket = tickets;
            team.PVPCD = end;
        });
    }

    private NetClient Ready(string device)
    {
        return SignedInClient.LogIn(server, device);
    }
}

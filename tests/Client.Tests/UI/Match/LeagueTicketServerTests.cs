/*
 * Presses Again on the after-match bar of a signed-in client and follows the ticket purchase to
 * the local server and back. Account first gives the server's stored account and the client's
 * GameData the same diamonds, tickets and purchases of the day, then a case sets the cool-down and
 * opens the bar. Client state is read and changed inside client.Use. Results are checked on both
 * sides, and Matchmaking stands in for the feature screens to count how often the search was
 * opened.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>Another league match from the after-match bar, against the real local server: the day's tickets and their prices.</summary>
public sealed class LeagueTicketServerTests : IDisposable
{
    private const int LeagueStage = 20;
    private const int StartDiamonds = 100;
    /// <summary>
    /// The index is the number of tickets already bought today: the first costs 20, and after two
    /// purchases the next costs 80. The length doubles as the daily limit.
    /// </summary>
    private static readonly int[] Prices = { 20, 40, 80, 120 };
    /// <summary>The server's day stands still, so that a midnight during a case cannot start the day's purchases again.</summary>
    private readonly SignedInClient session = new(clock: new ManualClock(DateTimeOffset.UtcNow));
    private readonly GameServerFixture server;
    private readonly NetClient client;
    private readonly Matchmaking matchmaking = new();

    public LeagueTicketServerTests()
    {
        server = session.Server;
        client = session.Client;
        // The counting screens are installed before a case opens the bar, so that a search started
        // from it is recorded.
        client.Use(() =>
        {
            ScreenServices.Features = matchmaking;
            GameData.StageID = LeagueStage;
        });
    }

    private string Identifier => session.Identifier;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The first row holds no ticket and pays 20. The second holds one that the cool-down blocks,
    /// and its third purchase of the day costs 80.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(1, 2, 80)]
    public void Without_a_ticket_or_in_the_cool_down_again_offers_the_days_next_ticket_and_the_purchase_leads_to_matchmaking(int tickets, int boughtToday, int price)
    {
        Account(tickets, boughtToday);
        // The cool-down ends ten minutes from now, so a held ticket cannot be used yet.
        client.Use(() => GameData.Team.PVPCD = DateTime.UtcNow.AddMinutes(10));
        var next = client.Use(() =>
        {
            UIGameNext.Init(LeagueStage, true);
            return UIGameNext.Get!;
        });
        Assert.True(client.Use(() => next.AgainShown));
        // Price and icon stand on the bar only when no ticket is held. With one in hand the price
        // of skipping the cool-down comes up only in the message after the press.
        Assert.Equal(tickets == 0 ? price.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty, client.Use(() => next.AgainPrice));
        Assert.Equal(tickets == 0 ? client.Use(() => GameFunction.SpendKindTexture(ECoinKind.Diamond)) : string.Empty, client.Use(() => next.AgainIcon));

        client.Use(next.OnAgain);
        Assert.True(client.Use(() => UIMessage.Visible));
        client.Use(() => FrameFixture.Click(UIMessage.YesPath));

        // The purchase needs the server's answer, so the client runs until the search opens. Only
        // then do the diamonds, the ticket and the day's count have their new values.
        Assert.True(client.RunUntil(() => matchmaking.Opened > 0));
        Assert.Equal((tickets + 1, StartDiamonds - price, boughtToday + 1), client.Use(() => (GameData.Team.PVPTicket, GameData.Team.Diamond, GameData.Team.DailyCount.BuyPVPTicketCount)));
        Assert.Equal(StartDiamonds - price, StoredAccounts.Int(server.Folder, Identifier, "mDiamond"));
        Assert.Equal(tickets + 1, StoredAccounts.Int(server.Folder, Identifier, "PVPTicket"));
        // A ticket is in hand now, so the price has gone from the bar.
        Assert.Equal(string.Empty, client.Use(() => next.AgainPrice));
    }

    [Fact]
    public void With_no_ticket_and_no_purchase_left_today_again_is_hidden_and_a_press_only_says_so()
    {
        // Four purchases use up the price list, so there is no next ticket to offer.
        Account(tickets: 0, Prices.Length);
        var next = client.Use(() =>
        {
            UIGameNext.Init(LeagueStage, true);
            return UIGameNext.Get!;
        });
        Assert.False(client.Use(() => next.AgainShown));

        // The handler is called although the button is hidden: it must answer with the hint alone
        // and leave tickets and diamonds untouched.
        client.Use(next.OnAgain);
        client.RunGameSeconds(0.5f);
        Assert.Equal(client.Use(() => TextConst.S(MatchTexts.NoTicket)), client.Use(() => UIHint.Get!.Text));
        Assert.False(client.Use(() => UIMessage.Visible));
        Assert.Equal(0, client.Use(() => GameData.Team.PVPTicket));
        Assert.Equal(StartDiamonds, StoredAccounts.Int(server.Folder, Identifier, "mDiamond"));
    }

    /// <summary>
    /// The two sums lie on either side of the search fee: 500 pays it through Yes, while 50 gets
    /// the recharge button and no search.
    /// </summary>
    [Theory]
    [InlineData(500, 1)]
    [InlineData(50, 0)]
    public void A_held_ticket_after_the_cool_down_asks_for_the_search_fee_before_matchmaking(int money, int matched)
    {
        Account(tickets: 2, 0);
        client.Use(() =>
        {
            // Five seconds in the past, so the held ticket can be used without a purchase.
            GameData.Team.PVPCD = DateTime.UtcNow.AddSeconds(-5);
            GameData.Team.mMoney = money;
        });
        var next = client.Use(() =>
        {
            UIGameNext.Init(LeagueStage, true);
            return UIGameNext.Get!;
        });
        Assert.True(client.Use(() => next.AgainShown));
        Assert.Equal(string.Empty, client.Use(() => next.AgainPrice));

        client.Use(next.OnAgain);
        Assert.True(client.Use(() => UIMessage.Visible));
        client.Use(() => FrameFixture.Click(matched == 1 ? UIMessage.YesPath : UIMessage.GoRechargePath));

        Assert.Equal(matched, matchmaking.Opened);
        // Opening the search does not take a ticket, so both rows keep their two.
        Assert.Equal(2, client.Use(() => GameData.Team.PVPTicket));
    }

    /// <summary>The account's tickets and today's ticket purchases, on the server and in the client alike.</summary>
    private void Account(int tickets, int boughtToday)
    {
        // The server works from its stored account and the bar from GameData. If only one were
        // changed, the offered price and the price charged could differ.
        StoredAccounts.Edit(server.Folder, Identifier, team =>
        {
            team["mDiamond"] = StartDiamonds;
            team["PVPTicket"] = tickets;
            team["DailyCount"]!["BuyPVPTicketCount"] = boughtToday;
        });
        client.Use(() =>
        {
            ref var team = ref GameData.Team;
            team.mDiamond = StartDiamonds;
            team.PVPTicket = tickets;
            team.DailyCount.BuyPVPTicketCount = boughtToday;
        });
    }

    /// <summary>
    /// Implements ShowPVPMatch alone; the other members of the interface keep their default bodies.
    /// </summary>
    private sealed class Matchmaking : IFeatureScreens
    {
        public int Opened { get; private set; }

        public void ShowPVPMatch() => Opened++;
    }
}

/*
 * Covers the league button on the main lobby, from ticket price and purchase to cool-down, search
 * fee and matchmaking. A test sets tickets, diamonds, money and the cool-down in the static
 * account, shows the lobby through the Lobby property and calls OnBattle. The confirmation is
 * answered by clicking the message box, after which the recorded command is checked and the
 * server's answer supplied by hand. Matchmaking counts tell whether the press led to a search.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Lobby;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class TicketPurchaseTests
{
    private readonly LobbyFixture f = new();

    /// <summary>
    /// Level 10 is the first at which the league is open, and no tickets are held, so a press leads
    /// to a purchase unless a test says otherwise.
    /// </summary>
    public TicketPurchaseTests()
    {
        LobbyFixture.Level = 10;
        GameData.Team.PVPTicket = 0;
    }

    /// <summary>
    /// Reading this property has a side effect: it shows the lobby, which redraws price and ticket
    /// count. Set the account values first, and keep the result in a local to avoid another redraw.
    /// </summary>
    private static UIMainLobby Lobby
    {
        get
        {
            var lobby = UIMainLobby.Get!;
            lobby.Show();
            return lobby;
        }
    }

    [Fact]
    public void Show_draws_the_ticket_count_and_the_price_of_the_next_press()
    {
        var view = Lobby.View;
        // Without a ticket the label shows the diamond price of buying one and no count. With
        // tickets it shows the coin fee for a search, here 300.
        Assert.Equal(string.Empty, view.BattleCountLabel!.Text);
        Assert.Equal("20", view.PVPLabel!.Text);
        Assert.Equal("Icon_Gem", view.PVPSprite!.SpriteName);

        GameData.Team.PVPTicket = 2;
        UIMainLobby.Get!.Show();
        Assert.Equal("2", view.BattleCountLabel.Text);
        Assert.Equal("300", view.PVPLabel.Text);
        Assert.Equal("Icon_Coin", view.PVPSprite.SpriteName);
        Assert.True(view.BattleNoticeObj!.ActiveSelf);
    }

    [Fact]
    public void A_purchase_asks_with_the_price_sends_the_shop_index_and_takes_the_reply_into_the_account()
    {
        // One of the day's two purchases is already used, so the price is 40 instead of 20 and the
        // prompt says that one is left.
        GameData.Team.DailyCount.BuyPVPTicketCount = 1;
        var lobby = Lobby;
        lobby.OnBattle();

        Assert.Equal("Confirm purchase", UIMessage.Get!.Title);
        Assert.Equal("Buy a ticket for 40 diamonds? (1 left today)", UIMessage.Get.Contents);
        // Nothing may be sent until the player confirms.
        Assert.Empty(f.Server.Commands);
        FrameFixture.Click(UIMessage.YesPath);

        var (word, form, _) = Assert.Single(f.Server.Commands);
        Assert.Equal("pvpbuyticket", word);
        Assert.Equal("0", form![LeagueTicketOffer.ShopIndexField]);
        var cd = new DateTime(2026, 12, 27, 10, 0, 0, DateTimeKind.Utc);
        // The reply holds final values: 100 diamonds less the price of 40 gives 60. The daily
        // counts are replaced as a whole, which is why KingCount is checked too although the
        // purchase does not concern it.
        f.Server.Reply(true, JsonConvertWrapper.SerializeObject(new TPVPBuyResult
        {
            Diamond = 60,
            PVPTicket = 1,
            PVPCD = cd,
            DailyCount = new TDailyCount { BuyPVPTicketCount = 2, KingCount = 1 },
        }));

        ref var team = ref GameData.Team;
        Assert.Equal((60, 1, cd), (team.Diamond, team.PVPTicket, team.PVPCD));
        Assert.Equal((2, 1), (team.DailyCount.BuyPVPTicketCount, team.DailyCount.KingCount));
        Assert.Contains((LeagueTicketOffer.BuyEvent, (int?)40), f.Server.Events);
        // A successful purchase goes straight on to matchmaking without a second press.
        Assert.Equal(1, f.Features.Matchmakings);
        Assert.Equal("1", lobby.View.BattleCountLabel!.Text);
        Assert.False(lobby.MenuShown);
    }

    [Theory]
    [InlineData("9739")]
    [InlineData("")]
    public void A_rejected_reply_changes_nothing(string reply)
    {
        FrameFixture.Text(9739, "No tickets left");
        Lobby.OnBattle();
        FrameFixture.Click(UIMessage.YesPath);
        // The request itself succeeds in both cases, so the content must be examined. A bare text
        // number is shown as a hint, an empty body gives no hint, and neither may touch the
        // account.
        f.Server.Reply(true, reply);

        Assert.Equal((100, 0), (GameData.Team.Diamond, GameData.Team.PVPTicket));
        Assert.Equal(0, f.Features.Matchmakings);
        Assert.Empty(f.Server.Events);
        if (reply.Length > 0)
        {
            Assert.Equal("No tickets left", UIHint.Get!.Text);
        }
    }

    [Fact]
    public void With_todays_purchases_used_up_a_press_does_nothing_and_no_price_is_shown()
    {
        // Two purchases are the daily limit. There is then no next price, so the label is empty
        // and a press opens no prompt.
        GameData.Team.DailyCount.BuyPVPTicketCount = 2;
        var lobby = Lobby;
        lobby.OnBattle();

        Assert.False(UIMessage.Visible);
        Assert.Empty(f.Server.Commands);
        Assert.Equal(string.Empty, lobby.View.PVPLabel!.Text);
    }

    [Fact]
    public void A_held_ticket_goes_straight_to_matchmaking()
    {
        GameData.Team.PVPTicket = 1;
        Lobby.OnBattle();

        Assert.False(UIMessage.Visible);
        Assert.Equal(1, f.Features.Matchmakings);
    }

    [Fact]
    public void During_the_cool_down_a_held_ticket_answers_with_the_wait_and_the_skip_offer_and_no_search()
    {
        FrameFixture.Text(9729, "Next match in {0}");
        FrameFixture.Text(9750, "Skip the wait for {0} diamonds?");
        GameData.Team.PVPTicket = 1;
        GameData.Team.PVPCD = WallClock.UtcNow.AddSeconds(150);
        Lobby.OnBattle();

        // The prompt joins the remaining wait and the skip price with a line break. The wait is
        // matched loosely because it depends on the clock, while 150 seconds cost 50 diamonds.
        Assert.Matches(@"^Next match in .+\nSkip the wait for 50 diamonds\?$", UIMessage.Get!.Contents);
        Assert.Equal(0, f.Features.Matchmakings);
        FrameFixture.Click(UIMessage.YesPath);
        var (word, form, _) = Assert.Single(f.Server.Commands);
        // A skip uses the same command as a purchase, told apart by shop index -1. Confirming does
        // not start a search, as the reply has to arrive first.
        Assert.Equal(("pvpbuyticket", "-1"), (word, form![LeagueTicketOffer.ShopIndexField]));
        Assert.Equal(0, f.Features.Matchmakings);
    }

    [Theory]
    [InlineData("{err: No league cool-down is running.}", 1)]
    [InlineData("{err: Not enough diamonds.}", 0)]
    public void A_skip_refused_because_the_wait_is_already_over_goes_on_to_matchmaking_and_nothing_else_does(string refusal, int matchmakings)
    {
        GameData.Team.PVPTicket = 1;
        GameData.Team.PVPCD = WallClock.UtcNow.AddSeconds(150);
        var lobby = Lobby;
        lobby.OnBattle();
        FrameFixture.Click(UIMessage.YesPath);
        f.Server.Reply(false, refusal);

        Assert.Equal(matchmakings, f.Features.Matchmakings);
        Assert.Equal((100, 1), (GameData.Team.Diamond, GameData.Team.PVPTicket));
        Assert.Empty(f.Server.Events);
        // When the server says no cool-down is running, the local wait has to be cleared as well,
        // or the next press would offer the skip again. The other refusal leaves the wait in
        // place.
        Assert.Equal(matchmakings == 1, LeagueStatusView.CoolDownSeconds(GameData.Team, WallClock.UtcNow) < 1);
    }

    [Fact]
    public void During_the_cool_down_short_of_diamonds_the_recharge_prompt_still_says_the_wait()
    {
        FrameFixture.Text(9729, "Next match in {0}");
        GameData.Team.PVPTicket = 1;
        // 10 diamonds do not cover the skip price, so the recharge prompt replaces the offer but
        // keeps the line about the wait.
        GameData.Team.Diamond = 10;
        GameData.Team.PVPCD = WallClock.UtcNow.AddSeconds(150);
        Lobby.OnBattle();

        Assert.True(UIMessage.Get!.GoRechargeVisible);
        Assert.StartsWith("Next match in ", UIMessage.Get.Contents);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void A_purse_short_of_the_search_fee_the_button_shows_goes_to_the_recharge_instead_of_a_search()
    {
        GameData.Team.PVPTicket = 1;
        // One coin below the fee of 300, the nearest value that must still be turned away.
        GameData.Team.Money = 299;
        var lobby = Lobby;
        Assert.Equal("300", lobby.View.PVPLabel!.Text);
        lobby.OnBattle();

        Assert.True(UIMessage.Get!.GoRechargeVisible);
        Assert.Equal(0, f.Features.Matchmakings);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void Too_few_diamonds_open_the_buy_prompt_and_keep_the_battle_button_refresh_for_the_recharge()
    {
        GameData.Team.Diamond = 10;
        var lobby = Lobby;
        lobby.OnBattle();

        Assert.True(UIMessage.Get!.GoRechargeVisible);
        Assert.NotNull(f.Frame.Shop.Fresh);
        GameData.Team.Diamond = 500;
        // Runs the callback that the shop kept for after a recharge. It has to redraw the button
        // without error now that the diamonds are there.
        f.Frame.Shop.Fresh!();
        Assert.Equal("20", lobby.View.PVPLabel!.Text);
    }

    [Fact]
    public void The_league_locked_or_without_a_row_for_the_league_level_keeps_the_button_from_acting()
    {
        LobbyFixture.Level = 9;
        Lobby.OnBattle();
        Assert.False(UIMessage.Visible);

        LobbyFixture.Level = 10;
        // The level is sufficient again, so the missing league rows are the sole reason for the
        // press to do nothing.
        GameData.DPVPData.Clear();
        Lobby.OnBattle();
        Assert.False(UIMessage.Visible);
        Assert.Empty(f.Server.Commands);
    }
}

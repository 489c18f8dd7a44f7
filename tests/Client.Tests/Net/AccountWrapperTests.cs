/*
 * Sends the account protocols through WrapperHarness, whose scripted server answers a URLConst
 * word with the text given to Serve. A test usually serves its reply first, sends with a callback
 * that stores its arguments, runs frames until the callback has been seen, and then looks at the
 * request's fields, GameData.Team, the hints and the logged events. The constructor fills the
 * static GameData.Team with known balances, so a value taken from a reply can be told from one
 * that was left alone.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Net;

/// <summary>The role, mercenary, league, login-reward and value-item wrappers against a scripted server.</summary>
public sealed class AccountWrapperTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so each has its own harness. The field
    /// initializer runs before the constructor body, so the harness is already set up when the
    /// team's values are written.
    /// </summary>
    private readonly WrapperHarness h = new();

    public AccountWrapperTests()
    {
        // The ref local makes the assignments land in GameData.Team itself instead of in a local
        // copy. Later tests count on these numbers: money 500, diamonds 10, role level 6 and eight
        // of fragment 3.
        ref var team = ref GameData.Team;
        team.mMoney = 500;
        team.mDiamond = 10;
        team.mPower = 20;
        team.Player.Lv = 6;
        team.Items = new[] { new TItem { ID = 77 } };
        team.FragmentItems = new Dictionary<int, int> { [3] = 8 };
        team.GotItemCount = new Dictionary<int, int> { [1] = 1 };
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// The rows hold delegates because the data is made before the test instance exists; the
    /// request goes out when the test body invokes them. Null callbacks will do, since that test
    /// runs no frames.
    /// </summary>
    public static TheoryData<string, Action> Overlays() => new()
    {
        { URLConst.AddChat, () => new AddChatProtocol().Send("hi") },
        { URLConst.QueryChat, () => new QueryChatProtocol().Send(DateTime.UtcNow, null) },
        { URLConst.QueryNewestChat, () => new QueryNewestChatProtocol().Send(null) },
        { URLConst.RequireComputeTeamPower, () => new RequireComputeTeamPowerProtocol().Send(_ => { }) },
        { URLConst.BuyMercenary, () => new BuyMercenaryProtocol().Send(1, null) },
        { URLConst.StageWin, () => new StageWinProtocol().Send(97, 1, 0, (_, _) => { }) },
        { URLConst.GMSetMaxPlayerBank, () => new GMSetMaxPlayerBankProtocol().Send(3, _ => { }) },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void Only_the_chat_and_power_wrappers_send_without_the_waiting_overlay(string word, Action send)
    {
        send();
        // Read straight after the send with no frame run in between, so this is the overlay the
        // send itself put up.
        var held = SendHttp.Get.Waiting.Held;
        // The remaining rows, BuyMercenary, StageWin and GMSetMaxPlayerBank, must hold the overlay
        // under their own word.
        var quiet = word is URLConst.AddChat or URLConst.QueryChat or URLConst.QueryNewestChat or URLConst.RequireComputeTeamPower;
        Assert.Equal(quiet, held is null);
        if (held is not null)
        {
            Assert.Equal(word, held.Word);
        }
    }

    [Fact]
    public void A_chat_line_goes_to_its_addressee_and_an_empty_one_is_never_sent()
    {
        using var log = Log.Capture();
        new AddChatProtocol().Send(string.Empty);
        new AddChatProtocol().Send("to the group", 4);
        new AddChatProtocol().Send("to you", "Bea");
        // Three sends are made but two requests are awaited, because the empty line ends in a
        // logged error instead.
        h.RunUntil(() => h.Server.Of(URLConst.AddChat).Count == 2);

        Assert.Single(log.Errors, l => l.Text == ProtocolConst.EmptyContext);
        // Sorting by text makes the check independent of arrival order: "to the group" comes
        // before "to you". The name lists below also show that a line carries either GroupID or
        // ToName and not both.
        var sent = h.Server.Of(URLConst.AddChat).OrderBy(c => c.Field("Context")).ToArray();
        Assert.Equal(new[] { "Context", "GroupID" }, sent[0].Names);
        Assert.Equal("4", sent[0].Field("GroupID"));
        Assert.Equal(new[] { "Context", "ToName" }, sent[1].Names);
        Assert.Equal("Bea", sent[1].Field("ToName"));
    }

    /// <summary>
    /// A line count of -1 stands for a null array. An empty reply is a success without an array,
    /// whereas cut-off JSON and an err reply are failures.
    /// </summary>
    [Theory]
    [InlineData("""[{"Name":"Bea","Context":"one","UTCSendTime":"2025-03-01T10:00:00Z"},{"Name":"Cy","Context":"two"}]""", true, 2)]
    [InlineData("", true, -1)]
    [InlineData("[{\"Name\":", false, -1)]
    [InlineData("{err: Please wait.}", false, -1)]
    public void A_chat_query_sends_the_six_time_parts_and_reports_exactly_once(string reply, bool ok, int lines)
    {
        h.Server.Serve(URLConst.QueryChat, reply);
        var calls = new List<(bool Ok, QueryChatProtocol.Data[]? Lines)>();
        new QueryChatProtocol().Send(new DateTime(2025, 3, 1, 9, 8, 7, DateTimeKind.Utc), (o, l) => calls.Add((o, l)));
        h.RunUntil(() => calls.Count > 0);
        // The extra frames give a second callback time to appear, which Assert.Single below would
        // catch.
        h.RunFrames(20);

        var sent = h.Server.Of(URLConst.QueryChat)[0];
        // The values are read in the order the fields were sent, so this fixes the order from year
        // to second and the lack of padding: March is "3" and not "03".
        Assert.Equal(new[] { "2025", "3", "1", "9", "8", "7" }, sent.Names.Select(n => sent.Field(n)));
        var call = Assert.Single(calls);
        Assert.Equal(ok, call.Ok);
        Assert.Equal(lines, call.Lines?.Length ?? -1);
        if (lines > 0)
        {
            Assert.Equal(new[] { "one", "two" }, call.Lines!.Select(l => l.Context));
            Assert.EndsWith(", Name: Bea, Context: one", call.Lines![0].ToString());
        }
    }

    [Fact]
    public void A_fault_in_the_chat_callback_is_logged_and_goes_no_further()
    {
        h.Server.Serve(URLConst.QueryNewestChat, "[]");
        using var log = Log.Capture();
        var calls = 0;
        new QueryNewestChatProtocol().Send((_, _) =>
        {
            // Counted before the throw; otherwise RunUntil would not see that the callback ran.
            calls++;
            throw new InvalidOperationException("screen gone");
        });
        h.RunUntil(() => calls > 0);
        // More frames follow so that a repeated call would show in the count.
        h.RunFrames(20);
        Assert.Equal(1, calls);
        Assert.Contains(log.Errors, l => l.Text.Contains("screen gone"));
    }

    /// <summary>
    /// The last row replies with a bare number instead of an object, which counts as a failure just
    /// like the err reply. Both hand back -1 as the id.
    /// </summary>
    [Theory]
    [InlineData("""{"Diamond":4,"Money":300,"MercenaryIDs":{"61":{}},"FragmentItems":{"3":2},"NewGreatPlayerID":61}""", true, 61)]
    [InlineData("{err: Not enough diamonds.}", false, -1)]
    [InlineData("5044", false, -1)]
    public void Buying_a_mercenary_calls_back_with_the_new_one_or_minus_one(string reply, bool ok, int id)
    {
        h.Server.Serve(URLConst.BuyMercenary, reply);
        (bool, int)? result = null;
        new BuyMercenaryProtocol().Send(2, (o, i) => result = (o, i));
        h.RunUntil(() => result is not null);

        Assert.Equal((ok, id), result);
        Assert.Equal("2", h.Server.Of(URLConst.BuyMercenary)[0].Field("BuyIndex"));
        // On success the balances are those of the reply; on failure they must still be the
        // constructor's 10 diamonds, 500 money and eight fragments.
        Assert.Equal(ok ? (4, 300, 2) : (10, 500, 8), (GameData.Team.Diamond, GameData.Team.Money, GameData.Team.FragmentItems![3]));
        Assert.Equal(ok, GameData.Team.HasMercenary(61));
    }

    [Fact]
    public void An_upgraded_mercenary_replaces_the_accounts_and_the_roles_mercenaries()
    {
        // The account's mercenaries arrive as an object keyed by id, the role's as a plain array,
        // and each replaces its own list.
        h.Server.Serve(URLConst.UpgradeMercenary, """{"TeamMercenaryIDs":{"51":{}},"PlayerMercenaryIDs":[51,60],"Money":100,"FragmentItems":{"3":0}}""");
        bool? ok = null;
        new UpgradeMercenaryProtocol().Send(50, o => ok = o);
        h.RunUntil(() => ok is not null);

        Assert.True(ok);
        Assert.Equal("50", h.Server.Of(URLConst.UpgradeMercenary)[0].Field("WhoID"));
        Assert.Equal(new[] { 51 }, GameData.Team.Mercenaries);
        Assert.Equal(new[] { 51, 60 }, GameData.Team.Player.MercenaryIDs);
        // Fragment 3 goes from eight to zero and its entry stays in the dictionary, so indexing it
        // still works.
        Assert.Equal((100, 0), (GameData.Team.Money, GameData.Team.FragmentItems![3]));
    }

    [Fact]
    public void Removing_a_role_takes_the_replys_role_bank_and_cards_and_recounts_the_cards()
    {
        h.Server.Serve(URLConst.DeleteRole, """{"Player":{"ID":2,"Lv":3,"SkillCards":[{"ID":7}]},"PlayerBank":[],"SkillCards":[{"ID":7},{"ID":8}]}""");
        bool? ok = null;
        new DeleteRoleProtocol().Send(1, o => ok = o);
        h.RunUntil(() => ok is not null);

        Assert.Equal("1", h.Server.Of(URLConst.DeleteRole)[0].Field("RoleIndex"));
        Assert.Equal((2, 3), (GameData.Team.Player.ID, GameData.Team.Player.Lv));
        Assert.Empty(GameData.Team.PlayerBank!);
        // Card 7 is counted twice, once in the role's own SkillCards and once in the account's
        // list, so the recount has to cover both places.
        Assert.Equal(2, GameData.Team.SkillCardCounts![7]);
    }

    [Fact]
    public void Failed_slot_and_bank_requests_say_so_and_call_back_false()
    {
        h.Server.Serve(URLConst.AddMaxPlayerBank, "{err: Not enough diamonds.}");
        h.Server.Serve(URLConst.LookPlayerBank, "{err: Team not Found.}");
        using var log = Log.Capture();
        bool? slot = null;
        (bool, LookupPlayerBanksProtocol.Data?)? bank = null;
        new AddMaxPlayerBankProtocol().Send(o => slot = o);
        new LookupPlayerBanksProtocol().Send((o, d) => bank = (o, d));
        // Both requests are under way together, so the wait ends when both callbacks have come, in
        // whichever order.
        h.RunUntil(() => slot is not null && bank is not null);

        Assert.False(slot);
        Assert.Equal((false, null), bank);
        // Comparing the whole hint list also shows that the failed bank look-up puts nothing on
        // screen; it leaves a log entry instead.
        Assert.Equal(new[] { TextConst.S(ProtocolConst.AddMaxPlayerBankFailed) }, h.Screens.Hints);
        Assert.Single(log.Errors, l => l.Text == "Protocol:lookplayerbank, request data fail.");
    }

    [Fact]
    public void A_bank_look_up_and_a_new_slot_replace_what_their_replies_carry()
    {
        h.Server.Serve(URLConst.AddMaxPlayerBank, """{"Diamond":2,"MaxPlayerBank":3}""");
        h.Server.Serve(URLConst.LookPlayerBank, """{"SelectedRoleIndex":1,"PlayerBank":[{"RoleIndex":0,"ID":1,"Name":"A"},{"RoleIndex":1,"ID":2,"Name":"B"}]}""");
        bool? slot = null;
        LookupPlayerBanksProtocol.Data? bank = null;
        new AddMaxPlayerBankProtocol().Send(o => slot = o);
        new LookupPlayerBanksProtocol().Send((_, d) => bank = d);
        h.RunUntil(() => slot is not null && bank is not null);

        // Diamonds drop from 10 to 2 and the slot count comes from the same reply, while the bank
        // below is filled by the look-up's reply.
        Assert.Equal((2, 3), (GameData.Team.Diamond, GameData.Team.MaxPlayerBank));
        Assert.Equal(new[] { "A", "B" }, GameData.Team.PlayerBank!.Select(b => b.Name));
        Assert.Equal("SelectedRoleIndex: 1", bank!.ToString());
    }

    [Fact]
    public void Looking_a_player_up_opens_the_card_with_mercenaries_and_an_empty_name_sends_nothing()
    {
        h.Server.Serve(URLConst.PlayerData, """{"Index":4,"Team":{"Identifier":"other","Player":{"ID":2,"Lv":9}}}""");
        using var log = Log.Capture();
        LookPlayerProtocol.SendName(null);
        LookPlayerProtocol.SendName("Bea");
        // SendName takes no callback, so the opened card is the sign that the reply has been
        // handled.
        h.RunUntil(() => h.Features.PlayerCards.Count > 0);

        Assert.Single(log.Errors, l => l.Text == ProtocolConst.EmptyContext);
        // The null name was refused before sending, which leaves a single request, the one for
        // "Bea".
        Assert.Equal(new[] { "Name" }, Assert.Single(h.Server.Of(URLConst.PlayerData)).Names);
        Assert.Equal(new[] { "PlayerCard:True" }, h.Features.Calls);
        Assert.Equal(("other", 9), (h.Features.PlayerCards[0].Identifier, h.Features.PlayerCards[0].Player.Lv));
        // The own role keeps level 6 although the reply's player has level 9: a look-up must not
        // write into the account.
        Assert.Equal(6, GameData.Team.Player.Lv);
    }

    [Fact]
    public void An_opponent_search_closes_the_message_box_reports_the_money_spent_and_sets_both_sides_up()
    {
        // A message box is opened first so that there is one to close. The check after Send runs
        // before any frame, so the box must close on sending and not on the reply.
        h.Screens.ShowMessage("t", "m", () => { }, null);
        // The own role has no name in this test, so the fallback text has to be registered before
        // the sides are set up.
        TextConst.AddString(GameFunction.RookieText, "T", "C", "Rookie", string.Empty);
        GameData.Team.PVPIntegral = 0;
        GameData.Team.Player.MercenaryIDs = Array.Empty<int>();
        h.Server.Serve(URLConst.PVPGetEnemy, """{"Money":450,"PVPEnemyIntegral":1200,"Team":{"Identifier":"rival","Player":{"ID":2,"Lv":8,"MercenaryIDs":[]}}}""");
        (bool, int)? result = null;
        new PVPGetEnemyProtocol().Send(1, (o, lv) => result = (o, lv));
        Assert.False(h.Screens.MessageVisible);
        h.RunUntil(() => result is not null);

        var sent = h.Server.Of(URLConst.PVPGetEnemy)[0];
        Assert.Equal(new[] { "Identifier", "Kind" }, sent.Names);
        Assert.Equal(("team", "1"), (sent.Field("Identifier"), sent.Field("Kind")));
        // The event's value is the money spent: 500 before less 450 in the reply gives 50.
        Assert.Equal((12, 50), (h.Events.Logged[0].Id, h.Events.Logged[0].Value));
        Assert.Equal((true, GameData.Team.PVPLV), result);
        Assert.Equal((450, 1200), (GameData.Team.Money, GameData.Team.PVPEnemyIntegral));
        // The own member already shows 450, so the sides are set up after the reply's money has
        // reached the account.
        Assert.Equal(("team", 450), (GameData.TeamMembers[0].Identifier, GameData.TeamMembers[0].Money));
        // The fallback name goes to the match member alone; the account's role stays nameless.
        Assert.Equal(("Rookie", string.Empty), (GameData.TeamMembers[0].Player.Name, GameData.Team.Player.Name ?? string.Empty));
        Assert.Equal(("rival", 8), (GameData.EnemyMembers[0].Identifier, GameData.EnemyMembers[0].Player.Lv));
    }

    [Fact]
    public void A_failed_opponent_search_shows_its_hint_and_still_reports_the_league_level()
    {
        h.Server.Serve(URLConst.PVPGetEnemy, "{err: Not enough money.}");
        (bool, int)? result = null;
        new PVPGetEnemyProtocol().Send(0, (o, lv) => result = (o, lv));
        h.RunUntil(() => result is not null);

        // Unlike a failed mercenary purchase, which gives -1, a failed search still passes the
        // account's current league level.
        Assert.Equal((false, GameData.Team.PVPLV), result);
        Assert.Equal(new[] { "255" }, h.Screens.Hints);
        Assert.Equal(500, GameData.Team.Money);
    }

    [Fact]
    public void A_league_start_takes_the_value_items_only_when_the_reply_carries_them_and_reports_the_role_level()
    {
        var own = new Dictionary<int, TValueItem> { [11] = new() { ID = 1100 } };
        GameData.Team.Player.ValueItems = own;
        h.Server.Serve(URLConst.PVPStart, """{"PVPIntegral":30,"PVPTicket":4,"PVPCD":"2025-03-01T12:00:00Z","Player":{"ConsumeValueItems":[1100]}}""");
        bool? ok = null;
        new PVPStartProtocol().Send(10, o => ok = o);
        h.RunUntil(() => ok is not null);

        Assert.Equal((30, 4), (GameData.Team.PVPIntegral, GameData.Team.PVPTicket));
        // The reply's player has no ValueItems, so the very same dictionary must still be there;
        // an equal copy would fail too.
        Assert.Same(own, GameData.Team.Player.ValueItems);
        Assert.Equal(new[] { 1100 }, GameData.Team.Player.ConsumeValueItems);
        // The label is the role level from the constructor. The reply's player carries no Lv, and
        // the 6 must not turn into a zero.
        Assert.Equal((17, "6"), (h.Events.Logged[0].Id, h.Events.Logged[0].Label));
    }

    [Fact]
    public void A_daily_login_reward_calls_back_before_the_obtained_counts_change_and_keeps_what_the_reply_lacks()
    {
        h.Server.Serve(URLConst.ReceivedDailyLoginReward, """
            {"Diamond":30,"Money":600,"Power":20,"SkillCards":[{"ID":101}],"Year":2025,"Month":3,
             "ReceivedDailyLoginNums":{"2025":{"3":1}},"GotItemCount":{"2101":1}}
            """);
        (bool, int, int)? result = null;
        bool? seenBefore = null;
        new ReceiveDailyLoginRewardProtocol().Send((o, y, m) =>
        {
            result = (o, y, m);
            // Asked inside the callback, this records whether item 2101 was already counted at
            // that moment. It must be false here and true after the wrapper has finished.
            seenBefore = GameData.Team.IsGetItem(2101);
        });
        h.RunUntil(() => result is not null);

        Assert.Equal((true, 2025, 3), result);
        Assert.False(seenBefore);
        Assert.True(GameData.Team.IsGetItem(2101));
        // Neither Items nor FragmentItems is in the reply, yet they end differently: the account's
        // Items, with item 77, become null, while fragment 3 keeps its eight.
        Assert.Null(GameData.Team.Items);
        Assert.Equal(8, GameData.Team.FragmentItems![3]);
        Assert.Equal(1, GameData.Team.GetReceivedDailyLoginNum(2025, 3));
        Assert.Equal(1, GameData.Team.SkillCardCounts![101]);
    }

    [Fact]
    public void A_lifetime_login_reward_calls_back_with_the_new_received_count()
    {
        h.Server.Serve(URLConst.ReceivedLifetimeLoginReward, """{"Diamond":12,"LifetimeRecord":{"LoginNum":9,"ReceivedLoginNum":7},"GotAvatar":{"4":1}}""");
        var calls = new List<(bool, int)>();
        // Starts as a non-null dictionary, so the null check below can pass only if the callback
        // ran and found no avatars yet.
        Dictionary<int, int>? avatarsSeen = new();
        new ReceiveLifetimeLoginRewardProtocol().Send(7, (o, n) =>
        {
            calls.Add((o, n));
            avatarsSeen = GameData.Team.GotAvatar;
        });
        h.RunUntil(() => calls.Count > 0);

        Assert.Equal("7", h.Server.Of(URLConst.ReceivedLifetimeLoginReward)[0].Field("LoginNum"));
        // The callback gets ReceivedLoginNum, 7, and not the reply's LoginNum of 9, which is
        // checked on the account below.
        Assert.Equal(new[] { (true, 7) }, calls);
        Assert.Null(avatarsSeen);
        Assert.Equal(1, GameData.Team.GotAvatar![4]);
        Assert.Equal(9, GameData.Team.LifetimeRecord.LoginNum);
    }

    [Fact]
    public void A_value_item_exchange_reports_only_the_kinds_whose_piece_changed()
    {
        GameData.Team.Player.ValueItems = new Dictionary<int, TValueItem> { [11] = new() { ID = 1100 }, [12] = new() { ID = 1200 } };
        h.Server.Serve(URLConst.ValueItemExchange, """
            {"Player":{"ID":1,"ValueItems":{"11":{"ID":1100},"12":{"ID":1201},"18":{"ID":1800},"19":{"ID":1900}}},"ValueItems":[{"ID":1200}]}
            """);
        bool? ok = null;
        new ValueItemExchangeProtocol().Send(new[] { 0, 2 }, new int[0], o => ok = o);
        h.RunUntil(() => ok is not null);

        var sent = h.Server.Of(URLConst.ValueItemExchange)[0];
        // The index lists travel as JSON array text, and an empty list is sent as "[]" instead of
        // being left out.
        Assert.Equal(("[0,2]", "[]"), (sent.Field("TeamValueItemIndices"), sent.Field("TeamStackValueItemIndices")));
        // Kind 11 keeps piece 1100 and gives no event. Kind 12 changes from 1200 to 1201 and kind
        // 18 is newly filled, so both are reported. Kind 19 is newly filled as well but yields no
        // event, which the comparison of the full list fixes.
        Assert.Equal(new[] { (16, "1201", -1), (16, "1800", -1) }, h.Events.Logged);
        Assert.Equal(1201, GameData.Team.Player.ValueItems![12].ID);
        // The piece taken off, 1200, is now among the account's own value items, as the reply
        // lists it.
        Assert.Equal(1200, Assert.Single(GameData.Team.ValueItems!).ID);
        Assert.Equal(new[] { "531" }, h.Screens.Hints);
    }

    /// <summary>
    /// Exchange and inlay show a hint of their own whatever the server says, while the upgrade
    /// shows the server's words. An err reply without words therefore gives no hint at all.
    /// </summary>
    [Theory]
    [InlineData(URLConst.ValueItemExchange, "{err: Bad index.}", "534")]
    [InlineData(URLConst.ValueItemAddInlay, "{err: Bad index.}", "545")]
    [InlineData(URLConst.ValueItemUpgrade, "{err: Not enough money.}", "Not enough money.")]
    [InlineData(URLConst.ValueItemUpgrade, "{err:}", null)]
    public void A_failed_value_item_command_shows_its_hint_and_calls_back_false(string word, string reply, string? hint)
    {
        h.Server.Serve(word, reply);
        bool? ok = null;
        switch (word)
        {
            case URLConst.ValueItemExchange:
                new ValueItemExchangeProtocol().Send(new[] { 0 }, new[] { 0 }, o => ok = o);
                break;
            case URLConst.ValueItemAddInlay:
                new ValueItemAddInlayProtocol().Send(11, 0, o => ok = o);
                break;
            // Both upgrade rows come through here, as the other words have their own cases.
            default:
                new ValueItemUpgradeProtocol().Send(11, o => ok = o);
                break;
        }
        h.RunUntil(() => ok is not null);
        Assert.False(ok);
        Assert.Equal(hint is null ? Array.Empty<string>() : new[] { hint }, h.Screens.Hints);
        Assert.Equal(500, GameData.Team.Money);
    }

    [Fact]
    public void An_upgrade_reports_the_money_spent_and_an_inlay_the_item_it_went_into()
    {
        h.Server.Serve(URLConst.ValueItemUpgrade, """{"mMoney":380,"Player":{"ValueItems":{"11":{"ID":1101}}},"LifetimeRecord":{"ValueItemUpgradeNum":1}}""");
        h.Server.Serve(URLConst.ValueItemAddInlay, """{"Player":{"ID":1,"Lv":6,"ValueItems":{"13":{"ID":1300,"InlayItemIDs":[5]}}},"MaterialItems":[{"ID":5,"Num":1}]}""");
        bool? upgraded = null;
        new ValueItemUpgradeProtocol().Send(11, o => upgraded = o);
        // The upgrade is finished before the inlay is sent, which fixes the order of the two
        // events and lets the second reply land on the first one's result.
        h.RunUntil(() => upgraded is not null);
        bool? inlaid = null;
        new ValueItemAddInlayProtocol().Send(13, 0, o => inlaid = o);
        h.RunUntil(() => inlaid is not null);

        // The upgrade's value is the money spent, 500 less 380, so 120. The inlay is logged under
        // the id of the item that received it, 1300, and not of the material, 5.
        Assert.Equal(new[] { (203, "1101", 120), (202, "1300", 1) }, h.Events.Logged);
        Assert.Equal(1300, GameData.Team.Player.ValueItems![13].ID);
        Assert.Equal((5, 1), (GameData.Team.MaterialItems![0].ID, GameData.Team.MaterialItems[0].Num));
        // The inlay's reply has no money in it, so the amount left by the upgrade must remain.
        Assert.Equal(380, GameData.Team.Money);
    }
}

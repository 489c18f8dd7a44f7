/*
 * Exercises the client's two background social polls, one for events and one for watched friends,
 * along with the friend confirmations that a watch reply can set off. The constructor fills the
 * static GameData with two friends and a last-news time, and the harness supplies a scripted
 * server, a host whose clock the test advances, and recorders for hints and screen calls. Tests
 * either start the polls and let time pass, or call a look method directly to handle one prepared
 * reply. The state is static, so each test relies on this setup and on the harness being disposed.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Net;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

/// <summary>The social-event and watched-friend polls and the friend confirmations against a scripted server.</summary>
public sealed class SocialPollTests : IDisposable
{
    /// <summary>
    /// The last-news time for both polls; the times in the scripted rows are chosen just before, at
    /// or after it.
    /// </summary>
    private static readonly DateTime Told = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly WrapperHarness h = new();

    public SocialPollTests()
    {
        // The ref local makes these writes land in GameData.Team itself.
        ref var team = ref GameData.Team;
        team.Player.Name = "Me";
        team.Friends = new Dictionary<string, TFriend>
        {
            ["bea"] = Friend("bea", "Bea", EFriendKind.Friend),
            ["cy"] = Friend("cy", "Cy", EFriendKind.Friend),
        };
        GameData.Setting.SocialEventTime = Told;
        GameData.Setting.WatchFriendTime = Told;
        h.Features.LobbyVisible = true;
        h.Features.SocialVisible = true;
        // Both polls answer with an empty list unless a test serves its own rows for the same
        // address.
        h.Server.Serve(URLConst.LookSocialEvent, "[]");
        h.Server.Serve(URLConst.LookWatchFriend, "[]");
    }

    private SendHttp Channel => SendHttp.Get;

    public void Dispose() => h.Dispose();

    [Fact]
    public void Each_poll_waits_its_time_and_rearms_once_per_reply_with_the_later_form_however_often_it_was_started()
    {
        Channel.StartSocialPolls();
        // The second start must not add a second poll, which the single request further down
        // proves.
        Channel.StartSocialPolls();
        // Stops 0.2 seconds short of the poll; the next 0.4 seconds carry the clock 0.2 past it.
        h.Host.RunSeconds(SendHttp.SocialEventPollSeconds - 0.2f);
        Assert.Empty(h.Server.Of(URLConst.LookSocialEvent));

        h.Host.RunSeconds(0.4f);
        // The team's time leaves its default once the first reply is handled, and that time is
        // what the next request must carry.
        h.RunUntil(() => GameData.Team.SocialEventTime != default);
        var told = TTeam.ToUtc(GameData.Team.SocialEventTime);
        Assert.Equal(new[] { "Identifier" }, Assert.Single(h.Server.Of(URLConst.LookSocialEvent)).Names);

        // The steps add up to WatchFriendPollSeconds + 0.4, from (S - 0.2) + 0.4 + (W - S + 0.2),
        // so the watch poll has just come due.
        h.Host.RunSeconds(SendHttp.WatchFriendPollSeconds - SendHttp.SocialEventPollSeconds + 0.2f);
        h.RunUntil(() => h.Server.Of(URLConst.LookWatchFriend).Count == 1 && GameData.Team.WatchFriendsTime != default);
        Assert.Equal(new[] { "Identifier" }, h.Server.Of(URLConst.LookWatchFriend)[0].Names);

        h.Host.RunSeconds(SendHttp.WatchFriendPollSeconds + 0.5f);
        h.RunUntil(() => h.Server.Of(URLConst.LookSocialEvent).Count == 2 && h.Server.Of(URLConst.LookWatchFriend).Count == 2);
        var later = h.Server.Of(URLConst.LookSocialEvent)[1];
        Assert.Equal(new[] { "Identifier", "UTCYear", "UTCMonth", "UTCDay", "UTCHour", "UTCMinute", "UTCSecond" }, later.Names);
        // The later form sends the noted time as six separate numbers in UTC, written without
        // regard to the machine's culture.
        Assert.Equal(
            new[] { told.Year, told.Month, told.Day, told.Hour, told.Minute, told.Second }.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            new[] { "UTCYear", "UTCMonth", "UTCDay", "UTCHour", "UTCMinute", "UTCSecond" }.Select(later.Field));
        // The watch poll sends its time as one round-trip text instead, whose kind must survive as
        // UTC.
        var watch = h.Server.Of(URLConst.LookWatchFriend)[1];
        Assert.True(DateTime.TryParse(watch.Field("Time"), null, System.Globalization.DateTimeStyles.RoundtripKind, out var time));
        Assert.Equal(DateTimeKind.Utc, time.Kind);
    }

    [Fact]
    public void Logging_out_ends_the_polls()
    {
        Channel.StartSocialPolls();
        Channel.ResetSession();
        // Long enough for both polls to have come due had they survived the reset; the extra
        // frames let a request that did start reach the server.
        h.Host.RunSeconds(SendHttp.WatchFriendPollSeconds + 1f);
        h.RunFrames(30);
        Assert.Empty(h.Server.Of(URLConst.LookSocialEvent));
        Assert.Empty(h.Server.Of(URLConst.LookWatchFriend));
    }

    [Fact]
    public void Friends_events_newer_than_the_last_news_become_blue_hints_while_own_and_strangers_events_do_not()
    {
        // Kind 99 marks this entry, so replacing it with the reply's row of the same id would be
        // noticed.
        GameData.SocialEvents["old"] = new TSocialEvent { _id = "old", Identifier = "bea", Kind = 99 };
        // Told is 12:00:00. Row e2 is one second newer and raises Bea's hint, e3 falls exactly on
        // it and is stored, e4 comes from nobody in the friend list and is dropped, and old is
        // already known. The player's own e1 is stored under the name Me.
        h.Server.Serve(URLConst.LookSocialEvent, """
            [{"_id":"e1","Identifier":"team","Time":"2025-03-01T13:00:00Z"},
             {"_id":"e2","Identifier":"bea","Time":"2025-03-01T12:00:01Z"},
             {"_id":"e3","Identifier":"cy","Time":"2025-03-01T12:00:00Z"},
             {"_id":"e4","Identifier":"stranger","Time":"2025-03-01T13:00:00Z"},
             {"_id":"old","Identifier":"bea","Time":"2025-03-01T11:00:00Z"}]
            """);
        // Calling the look method directly skips the wait for the poll's time.
        Channel.lookSocialEvent(SendHttp.LaterPoll);
        h.RunUntil(() => GameData.SocialEvents.ContainsKey("e1"));

        Assert.Equal(new[] { "e1", "e2", "e3", "old" }, GameData.SocialEvents.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(("Me", "Bea", "Cy"), (GameData.SocialEvents["e1"].Player.Name, GameData.SocialEvents["e2"].Player.Name, GameData.SocialEvents["e3"].Player.Name));
        Assert.Equal(99, GameData.SocialEvents["old"].Kind);
        Assert.Single(h.Screens.NewsHints, t => t.StartsWith("Bea", StringComparison.Ordinal));
        Assert.Equal(new[] { "SocialNotice:True", "FreshSocialEvent:0" }, h.Features.Calls);
        Assert.True(GameData.Setting.ShowEvent);
        // The notice flag and the news time must reach the saved settings as well as memory.
        Assert.Equal(1, Settings.GetInt(nameof(ESave.ShowEvent)));
        Assert.True(GameData.Setting.SocialEventTime > Told);
        Assert.True(StoredDate.TryParse(Settings.GetString(nameof(ESave.SocialEventTime)), out var stored) && stored > Told);
    }

    [Fact]
    public void A_request_to_be_friends_makes_a_bare_pending_entry_but_a_friend_stays_a_friend()
    {
        GameData.Team.Friends!["eve"] = Friend("eve", "Eve", EFriendKind.Follow);
        // Rows for bea and cy must not demote existing friends, whatever their Value. Eve, only
        // followed so far, becomes Ask, as does the unknown dan, whose time of 11:00 is before
        // Told and so brings no hint. The last row has no target and raises no hint either.
        h.Server.Serve(URLConst.LookWatchFriend, """
            [{"TargetID":"bea","Name":"Bea","Value":3,"Time":"2025-03-01T12:30:00Z"},{"TargetID":"cy","Name":"Cy","Value":5,"Time":"2025-03-01T12:40:00Z"},
             {"TargetID":"eve","Name":"Eve","Value":5,"Time":"2025-03-01T12:50:00Z"},
             {"TargetID":"dan","Name":"Dan","Value":5,"Time":"2025-03-01T11:00:00Z"},{"TargetID":"","Value":3}]
            """);
        Channel.lookWatchFriends(SendHttp.LaterPoll);
        // Dan's is the last row with a target, so the rows before it have been handled once he
        // appears.
        h.RunUntil(() => GameData.Team.Friends!.ContainsKey("dan"));

        Assert.Equal(((int)EFriendKind.Friend, "Bea"), (GameData.Team.Friends!["bea"].Kind, GameData.Team.Friends["bea"].Player.Name));
        Assert.Equal((int)EFriendKind.Friend, GameData.Team.Friends["cy"].Kind);
        var eve = GameData.Team.Friends["eve"];
        // Level 0 instead of the 7 given by Friend shows that the entry was rebuilt with just a
        // name.
        Assert.Equal(((int)EFriendKind.Ask, "Eve", 0), (eve.Kind, eve.Player.Name, eve.Player.Lv));
        Assert.Equal((int)EFriendKind.Ask, GameData.Team.Friends["dan"].Kind);
        Assert.Equal(new[] { "Eve5029" }, h.Screens.Hints);
        Assert.Equal(new[] { "SocialNotice:True", "FreshFriend:1" }, h.Features.Calls);
        Assert.True(GameData.Setting.ShowWatchFriend);
        Assert.Equal(1, Settings.GetInt(nameof(ESave.ShowWatchFriend)));
    }

    [Fact]
    public void Accepted_requests_are_confirmed_one_after_another_each_after_the_previous_reply()
    {
        var replies = 0;
        var gate = new ManualResetEventSlim(false);
        h.Server.Serve(URLConst.ConfirmMakeFriend, c =>
        {
            // Holds the server's reply until the test opens the gate, for ten seconds at most so
            // that a failed test cannot hang.
            gate.Wait(TimeSpan.FromSeconds(10));
            // Closed again before the reply goes out, so the next confirmation, sent only after
            // that reply, finds the gate shut.
            gate.Reset();
            Interlocked.Increment(ref replies);
            return $$$"""{"Identifier":"{{{c.Field("FriendID")}}}","Kind":4,"Player":{"Name":"{{{c.Field("FriendID")}}}"}}""";
        });
        h.Server.Serve(URLConst.LookWatchFriend, """
            [{"TargetID":"x1","Value":4},{"TargetID":"x2","Value":4},{"TargetID":"x3","Value":4}]
            """);
        Channel.lookWatchFriends(SendHttp.LaterPoll);
        h.RunUntil(() => h.Server.Of(URLConst.ConfirmMakeFriend).Count == 1);
        // With x1's reply held back, these frames give a second confirmation every chance to go
        // out too early; x2 and x3 must still be queued.
        h.RunFrames(30);
        Assert.Single(h.Server.Of(URLConst.ConfirmMakeFriend));
        Assert.Equal(new[] { "x2", "x3" }, Channel.ConfirmFriends);

        gate.Set();
        h.RunUntil(() => h.Server.Of(URLConst.ConfirmMakeFriend).Count == 2);
        gate.Set();
        h.RunUntil(() => h.Server.Of(URLConst.ConfirmMakeFriend).Count == 3);
        gate.Set();
        // The entry for x3 appears only when the last reply has been applied, so the totals can be
        // read from here on.
        h.RunUntil(() => GameData.Team.Friends!.ContainsKey("x3"));

        Assert.Equal(new[] { "x1", "x2", "x3" }, h.Server.Of(URLConst.ConfirmMakeFriend).Select(c => c.Field("FriendID")));
        Assert.Equal(new[] { "Identifier", "FriendID", "Name", "Ask" }, h.Server.Of(URLConst.ConfirmMakeFriend)[0].Names);
        Assert.Equal(("Me", "1"), (h.Server.Of(URLConst.ConfirmMakeFriend)[0].Field("Name"), h.Server.Of(URLConst.ConfirmMakeFriend)[0].Field("Ask")));
        Assert.Equal(3, GameData.Team.LifetimeRecord.FriendCount);
        Assert.True(GameData.Team.needForSyncRecord);
        Assert.Equal(3, h.Screens.Hints.Count(t => t == "5035"));
        // Each confirmed friend also triggers an event request that names that friend, three in
        // all.
        h.RunUntil(() => h.Server.Of(URLConst.LookSocialEvent).Count == 3);
        Assert.Equal(new[] { "Identifier", "FriendID" }, h.Server.Of(URLConst.LookSocialEvent)[0].Names);
    }

    [Theory]
    [InlineData("""{"Identifier":"bea","Kind":2}""")]
    [InlineData("""{"Identifier":"bea","Kind":0}""")]
    public void A_confirmation_answered_with_another_relation_removes_the_account(string reply)
    {
        // Neither reply carries the Kind 4 that counts as a new friend in the test above, so bea
        // is removed although she was a friend, and FriendCount stays at 0.
        h.Server.Serve(URLConst.ConfirmMakeFriend, reply);
        Channel.confirmFriend("bea");
        h.RunUntil(() => !GameData.Team.Friends!.ContainsKey("bea"));
        Assert.True(GameData.Team.Friends!.ContainsKey("cy"));
        Assert.Equal(0, GameData.Team.LifetimeRecord.FriendCount);
    }

    private static TFriend Friend(string id, string name, EFriendKind kind)
    {
        var friend = new TFriend { Identifier = id, Kind = (int)kind, Player = new TPlayer { Name = name } };
        // A level above zero lets tests tell an untouched entry from one rebuilt without a level.
        friend.Player.Lv = 7;
        return friend;
    }
}

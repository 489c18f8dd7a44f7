/*
 * Tests the commands SendHttp offers beside the plain channel, and what their replies do to the
 * shared account. The constructor gives the account a known state, each test serves a reply and
 * calls the channel, and the harness runs frames until a callback, hint or feature call shows that
 * the reply was handled. Larger account replies travel compressed, which the Compressed helper
 * imitates. The last test follows a login through to the commands it sets off.
 */
using System.IO.Compression;
using System.Text;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Engine.Logging;
using Newtonsoft.Json;

namespace Courtside.Client.Tests.Net;

/// <summary>The channel's own follow-up commands: daily records, the friend list, friend requests, the mail check and tutorial steps.</summary>
public sealed class FollowUpCommandTests : IDisposable
{
    private readonly WrapperHarness h = new();

    /// <summary>
    /// The two entries differ in kind so that the tests can tell the friend list's rules apart:
    /// "asked" is the player's own open request, "old" a settled friend that a new list may drop.
    /// </summary>
    public FollowUpCommandTests()
    {
        ref var team = ref GameData.Team;
        team.mDiamond = 10;
        team.Player.Name = "Me";
        var pending = new TFriend { Identifier = "asked", Kind = (int)EFriendKind.Ask };
        var old = new TFriend { Identifier = "old", Kind = (int)EFriendKind.Friend };
        team.Friends = new Dictionary<string, TFriend> { ["asked"] = pending, ["old"] = old };
    }

    private SendHttp Channel => SendHttp.Get;

    public void Dispose() => h.Dispose();

    [Fact]
    public void A_friend_refresh_keeps_the_players_own_pending_requests_and_takes_the_new_list_and_diamonds()
    {
        // The reply names only "bea". The open request "asked" is carried over, "old" is dropped,
        // and the diamonds go from 10 to 7 with one change event.
        h.Server.Serve(URLConst.FreshFriends, Compressed("""
            {"Friends":{"bea":{"Identifier":"bea","Kind":4,"Player":{"Name":"Bea"}}},"FreshFriendTime":"2025-03-01T12:00:00Z","DailyCount":{"FreshFriend":2},"mDiamond":7}
            """));
        var diamondChanges = new List<(int, int)>();
        GameData.Team.OnDiamondChange += (from, to) => diamondChanges.Add((from, to));
        var calls = new List<bool>();
        Channel.FreshFriends(calls.Add, true);
        h.RunUntil(() => calls.Count > 0);

        Assert.Equal(new[] { true }, calls);
        // The stored callback is cleared after use, so a later refresh does not call it again.
        Assert.Null(Channel.FreshFriendsEvent);
        Assert.Equal(new[] { "asked", "bea" }, GameData.Team.Friends!.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(2, GameData.Team.DailyCount.FreshFriend);
        Assert.Equal(new[] { (10, 7) }, diamondChanges);
    }

    /// <summary>
    /// The short text is shown as a hint and reported as false, while an empty reply counts as
    /// success without a hint. Neither touches the friend map or the diamonds.
    /// </summary>
    [Theory]
    [InlineData("12", new[] { "12" }, false)]
    [InlineData("", new string[0], true)]
    public void A_friend_refresh_answered_without_a_list_changes_nothing_and_a_short_text_completes_with_false(string reply, string[] hints, bool completion)
    {
        h.Server.Serve(URLConst.FreshFriends, reply);
        var calls = new List<bool>();
        Channel.FreshFriends(calls.Add, false);
        h.RunUntil(() => calls.Count > 0);

        Assert.Equal(new[] { completion }, calls);
        Assert.Equal(hints, h.Screens.Hints);
        Assert.Equal(new[] { "asked", "old" }, GameData.Team.Friends!.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(10, GameData.Team.Diamond);
    }

    /// <summary>
    /// The rows leave out the list, the time, the whole daily count, and only the FreshFriend value
    /// within it. The last two must act alike: the old count of 5 stays and does not fall to 0.
    /// </summary>
    [Theory]
    [InlineData("""{"FreshFriendTime":"2025-03-01T12:00:00Z","DailyCount":{"FreshFriend":2}}""", true, true, false)]
    [InlineData("""{"Friends":{"bea":{"Identifier":"bea","Kind":4}},"DailyCount":{"FreshFriend":2}}""", false, true, true)]
    [InlineData("""{"Friends":{"bea":{"Identifier":"bea","Kind":4}},"FreshFriendTime":"2025-03-01T12:00:00Z"}""", true, false, true)]
    [InlineData("""{"Friends":{"bea":{"Identifier":"bea","Kind":4}},"FreshFriendTime":"2025-03-01T12:00:00Z","DailyCount":{}}""", true, false, true)]
    public void A_refresh_keeps_the_members_its_reply_leaves_out(string reply, bool timeGiven, bool countGiven, bool listGiven)
    {
        // This time and the count of 5 differ from what the replies carry, so a kept value cannot
        // be mistaken for a received one.
        var before = new DateTime(2025, 2, 1, 0, 0, 0, DateTimeKind.Utc);
        GameData.Team.FreshFriendTime = before;
        GameData.Team.DailyCount.FreshFriend = 5;
        h.Server.Serve(URLConst.FreshFriends, Compressed(reply));
        var calls = new List<bool>();
        Channel.FreshFriends(calls.Add, false);
        h.RunUntil(() => calls.Count > 0);

        // Compared in UTC, so the result does not hang on the time zone of the machine or the kind
        // of the decoded date.
        Assert.Equal(timeGiven ? new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc) : before, GameData.Team.FreshFriendTime.ToUniversalTime());
        Assert.Equal(countGiven ? 2 : 5, GameData.Team.DailyCount.FreshFriend);
        Assert.Equal(listGiven ? new[] { "asked", "bea" } : new[] { "asked", "old" }, GameData.Team.Friends!.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_fetch_without_a_list_keeps_the_friend_map()
    {
        h.Server.Serve(URLConst.LookFriends, Compressed("""{"FreshFriendTime":"2025-03-01T12:00:00Z"}"""));
        var fetched = 0;
        Channel.LookFriends(() => fetched++, "team", false);
        h.RunUntil(() => fetched > 0);
        Assert.Equal(new[] { "asked", "old" }, GameData.Team.Friends!.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_refresh_without_diamonds_in_its_reply_leaves_the_diamonds_alone()
    {
        // An empty list is still a list: "old" goes and only "asked" stays, whereas a reply
        // without the member would keep both. The diamonds are not in the reply and so stay at 10.
        h.Server.Serve(URLConst.FreshFriends, Compressed("""{"Friends":{}}"""));
        var calls = new List<bool>();
        Channel.FreshFriends(calls.Add, false);
        h.RunUntil(() => calls.Count > 0);
        Assert.Equal(10, GameData.Team.Diamond);
        Assert.Equal(new[] { "asked" }, GameData.Team.Friends!.Keys);
    }

    [Fact]
    public void The_friend_fetch_replaces_the_map_and_completes_each_time_while_a_reply_that_does_not_inflate_changes_nothing()
    {
        var completions = 0;
        // Valid JSON text, but its bytes do not inflate, so the reply is dropped and the callback
        // is not run.
        h.Server.Serve(URLConst.LookFriends, "\"bm90IHpsaWI=\"");
        Channel.LookFriends(() => completions++, "team", false);
        h.RunUntil(() => h.Server.Of(URLConst.LookFriends).Count == 1);
        // The wait above ends when the request arrives, so these frames let the reply be handled
        // before the checks for no change.
        h.RunFrames(30);
        Assert.Equal(0, completions);
        Assert.Equal(2, GameData.Team.Friends!.Count);

        h.Server.Serve(URLConst.LookFriends, Compressed("""{"Friends":{"bea":{"Identifier":"bea","Kind":4,"Player":{"Name":""}}}}"""));
        Channel.LookFriends(() => completions++, "team", false);
        h.RunUntil(() => completions == 1);
        // Unlike a refresh, a fetch replaces the whole map, so even the open request "asked" is
        // gone.
        Assert.Equal(new[] { "bea" }, GameData.Team.Friends!.Keys);
        Assert.Equal("team", h.Server.Of(URLConst.LookFriends)[1].Field("Identifier"));
    }

    [Fact]
    public void A_friend_request_stores_the_answered_entry_and_a_short_reply_only_shows_its_text()
    {
        var completions = 0;
        // A short reply is taken as a text to show: the hint appears, but no completion follows.
        // The wait is therefore on the hint.
        h.Server.Serve(URLConst.MakeFriend, "5031");
        Channel.MakeFriend(() => completions++, "bea");
        h.RunUntil(() => h.Screens.Hints.Count == 1);
        Assert.Equal(0, completions);

        // The answered entry is stored under its identifier with the kind the server gave, here 3,
        // which is Waiting.
        h.Server.Serve(URLConst.MakeFriend, """{"Identifier":"bea","Kind":3,"Player":{"Name":"Bea"}}""");
        Channel.MakeFriend(() => completions++, "bea");
        h.RunUntil(() => completions == 1);
        Assert.Equal((int)EFriendKind.Waiting, GameData.Team.Friends!["bea"].Kind);
        var sent = h.Server.Of(URLConst.MakeFriend)[0];
        Assert.Equal(new[] { "Identifier", "Name", "FriendID" }, sent.Names);
        Assert.Equal(("Me", "bea"), (sent.Field("Name"), sent.Field("FriendID")));
    }

    [Fact]
    public void The_mail_check_sets_each_boxs_flag_and_is_sent_only_with_the_mail_feature_open()
    {
        // The row opens the mail feature at level 5. At level 1 the two calls below send nothing,
        // which the single recorded request confirms at the end.
        LimitTable.Ins.Load("""[{"OpenID":59,"Lv":5}]""");
        GameData.Team.Player.Lv = 1;
        Channel.CheckNewMail("team");
        Channel.CheckNewMail(string.Empty);

        // Exactly the required level, which is enough: the limit is inclusive.
        GameData.Team.Player.Lv = 5;
        h.Features.GymVisible = true;
        h.Server.Serve(URLConst.CheckNewMail, """{"NewMail01":0,"NewMail02":3}""");
        Channel.CheckNewMail("team");
        h.RunUntil(() => h.Features.NewMail is not null);

        Assert.Single(h.Server.Of(URLConst.CheckNewMail));
        // Each box has its own count, and any number above zero sets its flag: 0 gives false and 3
        // gives true.
        Assert.Equal((false, true), h.Features.NewMail);
        Assert.Equal(new[] { "RefreshGymBuild" }, h.Features.Calls);
    }

    [Fact]
    public void A_failed_mail_check_is_logged_with_its_text()
    {
        // With no row for the mail feature there is no level to reach, so the check is sent.
        LimitTable.Ins.Load("[]");
        h.Server.Serve(URLConst.CheckNewMail, "{err: Team not Found.}");
        using var log = Log.Capture();
        Channel.CheckNewMail("team");
        h.RunUntil(() => log.Errors.Any());
        Assert.Contains(log.Errors, l => l.Text == "text:{err: Team not Found.}");
        Assert.Null(h.Features.NewMail);
    }

    [Fact]
    public void A_tutorial_step_reported_twice_is_sent_once_and_the_reply_flags_replace_the_accounts()
    {
        TutorialTable.Ins.Load("""[{"ID":7,"Line":2}]""");
        // The key is the identifier times 100 plus the line: 7 and 2 give 702.
        Assert.True(GameData.DTutorial.ContainsKey(702), "The test's tutorial row is keyed by identifier and line.");
        h.Server.Serve(URLConst.AddTutorialFlag, """{"TutorialFlags":[3,7]}""");
        // The first call marks step 7 in the account at once, before any reply, and so the second
        // call finds it done and sends nothing.
        Channel.SendTotorialID(7, 2);
        Channel.SendTotorialID(7, 2);
        Assert.True(GameData.Team.HaveTutorialFlag(7));
        // The reply's list has two flags, so this length shows that it has replaced the local one.
        h.RunUntil(() => GameData.Team.TutorialFlags!.Length == 2);

        Assert.Equal("7", Assert.Single(h.Server.Of(URLConst.AddTutorialFlag)).Field("ID"));
        Assert.Equal(new[] { 3, 7 }, GameData.Team.TutorialFlags);
        Assert.Null(SendHttp.Get.Waiting.Held);
    }

    [Fact]
    public void The_daily_record_sync_copies_the_three_records_and_clears_both_upload_marks()
    {
        // Both marks are raised first, so that finding the mark down afterwards is the work of the
        // sync.
        GameData.Team.needForSyncRecord = true;
        GameData.Team.Player.NeedForSyncRecord = true;
        h.Features.LobbyVisible = true;
        h.Server.Serve(URLConst.SyncDailyRecord, """
            {"DailyRecord":{"MissionLv":{"1":2}},"WeeklyRecord":{"MissionLv":{"2":1}},"MonthlyRecord":{"TeamRecord":{"PVPWin":4}}}
            """);
        Channel.SyncDailyRecord(false);
        // The lobby's refresh is recorded once the reply is handled, which makes it the signal
        // that the records can be read.
        h.RunUntil(() => h.Features.Calls.Count > 0);

        Assert.Equal(2, GameData.Team.DailyRecord.MissionLv![1]);
        Assert.Equal(1, GameData.Team.WeeklyRecord.MissionLv![2]);
        Assert.Equal(4, GameData.Team.MonthlyRecord.TeamRecord.PVPWin);
        Assert.False(GameData.Team.NeedForSyncRecord);
        Assert.Equal(new[] { "UpdateLiveRedPoint" }, h.Features.Calls);
    }

    [Fact]
    public void A_login_sends_the_daily_records_the_friend_list_and_the_mail_check_and_polls_later()
    {
        DeviceIdentity.Current = NetClient.DefaultDevice;
        // Without a limit row the mail check is open at any level, so the login can send it.
        LimitTable.Ins.Load("[]");
        h.Server.Serve(URLConst.DeviceLogin, Compressed("""{"Identifier":"team","sessionID":"s2","Player":{"ID":1,"Lv":3}}"""));
        h.Server.Serve(URLConst.SyncDailyRecord, "{}");
        h.Server.Serve(URLConst.LookFriends, string.Empty);
        h.Server.Serve(URLConst.CheckNewMail, """{"NewMail01":1,"NewMail02":0}""");
        Channel.SendLogin();
        h.RunUntil(() => h.Features.NewMail is not null
            && h.Server.Of(URLConst.SyncDailyRecord).Count == 1 && h.Server.Of(URLConst.LookFriends).Count == 1);

        // The event and game time words are left out, so the comparison covers only the login and
        // what follows from it.
        var words = h.Server.Commands.Select(c => c.Word).Where(w => w is not (URLConst.LastEventID or URLConst.GameTime)).ToArray();
        Assert.Equal(URLConst.DeviceLogin, words[0]);
        // Only the login has a fixed place, the first. The follow-ups may arrive in any order and
        // are sorted before comparing.
        Assert.Equal(new[] { URLConst.CheckNewMail, URLConst.LookFriends, URLConst.SyncDailyRecord }, words[1..].Order(StringComparer.Ordinal));
        Assert.DoesNotContain(URLConst.LookSocialEvent, words);
        // The session from the login's reply must be in place before the follow-ups are sent, so
        // they carry "s2".
        Assert.Equal("s2", h.Server.Of(URLConst.SyncDailyRecord)[0].Field("sessionID"));
    }

    /// <summary>
    /// Packs a reply in the form the channel unpacks: UTF-8 JSON, deflated with zlib, then written
    /// as a quoted Base64 string, which is how Json.NET serializes a byte array. The zlib stream
    /// must be disposed before ToArray, or its last block would be missing.
    /// </summary>
    private static string Compressed(string json)
    {
        var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(Encoding.UTF8.GetBytes(json));
        }
        return JsonConvert.SerializeObject(output.ToArray());
    }
}

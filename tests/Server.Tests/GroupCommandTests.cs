/*
 * Runs the group commands against a real test server and compares replies, stored accounts and
 * event feeds. PlayersAsync gives most tests a server and several players of known wealth and
 * league points; BuildAsync and JoinAsync then form a group, and Events and GroupOf read back the
 * outcome. Edit changes a stored account directly where a test needs a state that commands would
 * take long to reach, and some tests write rows by SQL for the same end. The computer-run group
 * tests start a server twice on one folder, because the tables must be there before seeding.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Server.Commands.Group;
using Courtside.Server.Seeding;
using Courtside.Wire;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>Groups: founding, joining, the leaders' tools, editing and its prices, leaving, requests and donations, chat, the computer-run groups.</summary>
public class GroupCommandTests
{
    /// <summary>
    /// Two hex digits are put in front to make a 32-character device key. The prefix alone tells
    /// accounts apart, so it has to be unique within a test, and using it again logs in to the same
    /// account.
    /// </summary>
    private static readonly string Device = new('c', 30);

    /// <summary>
    /// Builds the group document a client posts. ID, Score, BuildTime and Members are forged here
    /// on every call, so each test that founds or edits a group also runs with values the server
    /// must not take over.
    /// </summary>
    private static string Settings(string name, int apply = 1, int lv = 10, int area = 0, int logo = 1, string explain = "we play") =>
        new JsonObject
        {
            ["Name"] = name, ["Explain"] = explain, ["BuildTime"] = "2001-01-01T00:00:00", ["ID"] = 777, ["Apply"] = apply, ["Area"] = area,
            ["Lv"] = lv, ["Logo"] = logo, ["Score"] = 99999,
            ["Members"] = new JsonObject { ["forged"] = new JsonObject { ["ID"] = "forged", ["Kind"] = 100 } },
        }.ToJsonString();

    /// <summary>
    /// The caller owns the returned server and must dispose it, which is why the tests begin with
    /// an await using on it. Player i is named "Player" + i, and tests rely on that name in events.
    /// </summary>
    private static async Task<(TestServer Server, Login[] Logins)> PlayersAsync(int count)
    {
        var server = await TestServer.StartAsync(developer: true);
        F.WriteTo(server);
        var logins = new List<Login>();
        for (var i = 0; i < count; i++)
        {
            var login = await server.LoginWithRoleAsync($"{i:x2}" + Device);
            // Level 20 clears the default group minimum of 10, and 5000 diamonds cover founding
            // and several edits. League points are 100, 200, 300 and so on, so a sum shows which
            // members were counted.
            Edit(server, login, t =>
            {
                t["Player"]!["Name"] = "Player" + i;
                t["Player"]!["Lv"] = 20;
                t["mDiamond"] = 5000;
                t["PVPIntegral"] = 100 * (i + 1);
            });
            logins.Add(login);
        }
        return (server, [.. logins]);
    }

    /// <summary>
    /// Parses the stored document, lets the callback change it and writes it back, passing by the
    /// commands and their checks. A callback that reaches into a missing parent node, such as
    /// Player, fails with a null reference.
    /// </summary>
    private static void Edit(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// Founding takes 300 diamonds from the leader, so a player from PlayersAsync has 4700 left
    /// afterwards.
    /// </summary>
    private static async Task<int> BuildAsync(TestServer server, Login leader, string name, int apply = 1)
    {
        var group = await server.PostJsonAsync("buildgroup", leader.Session, ("TeamData", Settings(name, apply)));
        return group.GetProperty("ID").GetInt32();
    }

    /// <summary>
    /// Works for a group with approval, as a free one answers applygroup with the group itself and
    /// the first assertion would fail. The session named leader may belong to any member whose role
    /// allows answering applications; the member's level must reach the group's minimum.
    /// </summary>
    private static async Task JoinAsync(TestServer server, int groupId, Login leader, Login member)
    {
        Assert.Equal(GroupReplies.Applied, await server.PostAsync("applygroup", member.Session, ("GroupID", $"{groupId}")));
        // Answered applications stay in the feed as events, so the last one is taken to get the
        // application just posted.
        var application = (await Events(server, leader, groupId)).Last(e => e.GetProperty("Kind").GetInt32() == GroupEventKinds.News);
        Assert.Equal(GroupReplies.Accepted, await server.PostAsync("handleapply", leader.Session, ("_id", application.GetProperty("_id").GetString()!), ("Kind", "1")));
    }

    /// <summary>
    /// Sends no time, so the feed is not cut off at a starting point. The login must be a member of
    /// the group, or the server refuses with NotInGroup.
    /// </summary>
    private static async Task<JsonElement[]> Events(TestServer server, Login login, int groupId) =>
        [.. (await server.PostJsonAsync("lookgroupevent", login.Session, ("GroupID", $"{groupId}"), ("Kind", "0"))).EnumerateArray()];

    /// <summary>
    /// Reads the stored account, not a reply, so it shows what was really saved; 0 means no group.
    /// </summary>
    private static int GroupOf(TestServer server, Login login) => server.StoredAccount(login.Identifier).GetProperty("GroupID").GetInt32();

    /// <summary>
    /// The forged values are 777 as number, 99999 as score and a false member of kind 100. What
    /// comes back is a fresh number, the founder's own 100 league points as score, and the founder
    /// as sole member.
    /// </summary>
    [Fact]
    public async Task A_founded_group_ignores_forged_fields_charges_its_price_and_answers_the_balance()
    {
        var (server, logins) = await PlayersAsync(1);
        await using var _ = server;
        var group = await server.PostJsonAsync("buildgroup", logins[0].Session, ("TeamData", Settings("Night Owls")));
        Assert.NotEqual(777, group.GetProperty("ID").GetInt32());
        Assert.Equal(100, group.GetProperty("Score").GetInt32());
        // 5000 - 300 = 4700. The reply and the stored account are both checked, since the client
        // shows the balance from the reply.
        Assert.Equal(4700, group.GetProperty("Diamond").GetInt32());
        Assert.True(group.GetProperty("BuildTime").GetDateTime() > new DateTime(2020, 1, 1));
        var member = Assert.Single(group.GetProperty("Members").EnumerateObject());
        Assert.Equal(logins[0].Identifier, member.Name);
        Assert.Equal(logins[0].Identifier, member.Value.GetProperty("ID").GetString());
        Assert.Equal(GroupRules.LeaderKind, member.Value.GetProperty("Kind").GetInt32());
        Assert.Equal(4700, server.StoredAccount(logins[0].Identifier).GetProperty("mDiamond").GetInt32());
        Assert.Equal(group.GetProperty("ID").GetInt32(), GroupOf(server, logins[0]));
        // The name is free this time, so the refusal rests on the founder already having a group.
        Assert.Equal(GroupReplies.InGroup, await server.RefusedAsync("buildgroup", logins[0].Session, ("TeamData", Settings("Another"))));
    }

    /// <summary>
    /// The two long names have 22 and 23 characters and mark the upper limit. Blanks alone do not
    /// count as a name, and the last row collides with "Night Owls" once letter case is ignored.
    /// </summary>
    [Theory]
    [InlineData("A", true)]
    [InlineData("abcdefghijklmnopqrstuv", true)]
    [InlineData("abcdefghijklmnopqrstuvw", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("night owls", false)]
    public async Task Group_names_have_1_to_22_characters_and_are_unique_in_any_letter_case(string name, bool accepted)
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        await BuildAsync(server, logins[0], "Night Owls");
        var reply = await server.PostAsync("buildgroup", logins[1].Session, ("TeamData", Settings(name)));
        // The rows mix accepted and refused names, so the raw reply is taken and a refusal is told
        // by its {err: prefix.
        Assert.Equal(accepted, !reply.StartsWith("{err:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row has one bad value and two good ones: level 9 or 41, apply 2, logo 31 or 0. That way
    /// the refusal can be traced to a single field. The message itself is not compared.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1)]
    [InlineData(41, 1, 1)]
    [InlineData(10, 2, 1)]
    [InlineData(10, 1, 31)]
    [InlineData(10, 1, 0)]
    public async Task Settings_out_of_range_are_refused(int lv, int apply, int logo)
    {
        var (server, logins) = await PlayersAsync(1);
        await using var _ = server;
        await server.RefusedAsync("buildgroup", logins[0].Session, ("TeamData", Settings("Owls", apply, lv, logo: logo)));
    }

    /// <summary>
    /// Follows one group through application, acceptance, promotion and removal. The order matters:
    /// the applicant first tries the tools as a plain member, then gets role 99 and uses them, so
    /// the same session gives different answers before and after.
    /// </summary>
    [Fact]
    public async Task An_application_waits_for_a_leader_and_each_tool_checks_the_role_from_the_session()
    {
        var (server, logins) = await PlayersAsync(4);
        await using var _ = server;
        var (leader, applicant, outsider, third) = (logins[0], logins[1], logins[2], logins[3]);
        var groupId = await BuildAsync(server, leader, "Owls");
        Edit(server, applicant, t => t["Player"]!["Lv"] = 5);
        Assert.Equal(GroupReplies.LevelTooLow, await server.RefusedAsync("applygroup", applicant.Session, ("GroupID", $"{groupId}")));
        // Level 10 equals the group's minimum, so the limit is inclusive; level 5 was refused just
        // before.
        Edit(server, applicant, t => t["Player"]!["Lv"] = 10);
        Assert.Equal(GroupReplies.Applied, await server.PostAsync("applygroup", applicant.Session, ("GroupID", $"{groupId}")));
        // Applying twice gets the same answer but leaves one event, as the Single below proves.
        // Without that, a leader would have to answer the same player repeatedly.
        Assert.Equal(GroupReplies.Applied, await server.PostAsync("applygroup", applicant.Session, ("GroupID", $"{groupId}")));
        var application = Assert.Single(await Events(server, leader, groupId));
        Assert.Equal(GroupEventKinds.Applied, application.GetProperty("Cause").GetInt32());
        var id = application.GetProperty("_id").GetString()!;
        Assert.Equal(GroupReplies.NotInGroup, await server.RefusedAsync("lookgroupevent", outsider.Session, ("GroupID", $"{groupId}")));
        // The outsider knows a valid event id, yet the role is looked up from the session and the
        // id alone gives no right to answer.
        Assert.Equal(GroupReplies.NotAllowed, await server.RefusedAsync("handleapply", outsider.Session, ("_id", id), ("Kind", "1")));
        Assert.Equal(GroupReplies.Accepted, await server.PostAsync("handleapply", leader.Session, ("_id", id), ("Kind", "1"), ("Name", "forged")));
        Assert.Equal(groupId, GroupOf(server, applicant));
        // An application can be answered once; the same id then no longer counts as one.
        Assert.Equal(GroupReplies.NoSuchApplication, await server.RefusedAsync("handleapply", leader.Session, ("_id", id), ("Kind", "1")));
        // The answer changes the event in place instead of adding another: still a single event,
        // its Cause now Joined. Name2 is the answering leader's stored name, not the posted
        // "forged".
        var answered = Assert.Single(await Events(server, applicant, groupId));
        Assert.Equal((GroupEventKinds.Joined, "Player0"), (answered.GetProperty("Cause").GetInt32(), answered.GetProperty("Name2").GetString()));
        Assert.Equal(GroupReplies.InGroup, await server.RefusedAsync("applygroup", applicant.Session, ("GroupID", $"{groupId}")));

        Assert.Equal(GroupReplies.NotAllowed, await server.RefusedAsync("changeidentify", applicant.Session, ("ID", applicant.Identifier), ("Kind", "99")));
        Assert.Equal(GroupReplies.NotAllowed, await server.RefusedAsync("kickout", applicant.Session, ("ID", leader.Identifier)));
        Assert.Equal(GroupReplies.NotAllowed, await server.RefusedAsync("editgroup", applicant.Session, ("Group", Settings("Owls"))));
        Assert.Equal(GroupReplies.NotAMember, await server.RefusedAsync("changeidentify", leader.Session, ("ID", outsider.Identifier), ("Kind", "99")));
        // Role 100 cannot be given with this command, while 99 on the next line can. Leadership
        // passes through demise instead.
        await server.RefusedAsync("changeidentify", leader.Session, ("ID", applicant.Identifier), ("Kind", "100"));
        Assert.Equal(GroupReplies.Ok, await server.PostAsync("changeidentify", leader.Session, ("ID", applicant.Identifier), ("Kind", "99")));
        var change = (await Events(server, leader, groupId)).Last();
        Assert.Equal((GroupEventKinds.RoleChange, 99, 1), (change.GetProperty("Kind").GetInt32(), change.GetProperty("Value").GetInt32(), change.GetProperty("Num").GetInt32()));

        // The promoted applicant takes the leader's part here, which shows that role 99 may accept
        // new members.
        await JoinAsync(server, groupId, applicant, third);
        // Role 99 may remove members but neither remove nor demote the leader, and may not remove
        // itself.
        Assert.Equal(GroupReplies.LeaderTarget, await server.RefusedAsync("kickout", applicant.Session, ("ID", leader.Identifier)));
        Assert.Equal(GroupReplies.LeaderTarget, await server.RefusedAsync("changeidentify", applicant.Session, ("ID", leader.Identifier), ("Kind", "1")));
        Assert.Equal(GroupReplies.SelfTarget, await server.RefusedAsync("kickout", applicant.Session, ("ID", applicant.Identifier)));
        Assert.Equal(GroupReplies.Ok, await server.PostAsync("kickout", applicant.Session, ("ID", third.Identifier), ("Name", "forged")));
        Assert.Equal(0, GroupOf(server, third));
        var removed = (await Events(server, leader, groupId)).Last();
        // Player1 is the applicant who did the removing; the posted name is again ignored.
        Assert.Equal((GroupEventKinds.Removed, "Player1"), (removed.GetProperty("Cause").GetInt32(), removed.GetProperty("Name2").GetString()));
    }

    [Fact]
    public async Task A_refused_application_answers_empty_and_the_feed_follows_the_given_time()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        var groupId = await BuildAsync(server, logins[0], "Owls");
        await server.PostAsync("applygroup", logins[1].Session, ("GroupID", $"{groupId}"));
        var id = Assert.Single(await Events(server, logins[0], groupId)).GetProperty("_id").GetString()!;
        // Kind 0 turns the application down. The reply is an empty text and not an error, so
        // PostAsync is used and the membership is checked separately.
        Assert.Equal(string.Empty, await server.PostAsync("handleapply", logins[0].Session, ("_id", id), ("Kind", "0")));
        Assert.Equal(0, GroupOf(server, logins[1]));
        // The posted time has whole seconds set to 0, which may round it down by up to a minute.
        // Adding a minute first keeps it later than the event, so the feed from then on must be
        // empty.
        var later = server.Clock.GetUtcNow().UtcDateTime.AddMinutes(1);
        var after = await server.PostJsonAsync("lookgroupevent", logins[0].Session, ("GroupID", $"{groupId}"), ("UTCYear", $"{later.Year}"),
            ("UTCMonth", $"{later.Month}"), ("UTCDay", $"{later.Day}"), ("UTCHour", $"{later.Hour}"), ("UTCMinute", $"{later.Minute}"), ("UTCSecond", "0"));
        Assert.Equal(0, after.GetArrayLength());
    }

    /// <summary>
    /// With apply 0 the application is the joining itself, and the reply is the whole group instead
    /// of the Applied text.
    /// </summary>
    [Fact]
    public async Task A_free_group_takes_members_until_forty_and_lists_only_groups_with_room()
    {
        var (server, logins) = await PlayersAsync(3);
        await using var _ = server;
        var groupId = await BuildAsync(server, logins[0], "Open", apply: 0);
        var joined = await server.PostJsonAsync("applygroup", logins[1].Session, ("GroupID", $"{groupId}"));
        Assert.Equal(2, joined.GetProperty("Members").EnumerateObject().Count());
        // The score grows with the members: 100 from the founder and 200 from the second player.
        Assert.Equal(300, joined.GetProperty("Score").GetInt32());
        Assert.Equal(groupId, GroupOf(server, logins[1]));
        Assert.Equal(1, (await server.PostJsonAsync("lookgroup", logins[2].Session)).GetArrayLength());
        using (var connection = server.OpenDatabase())
        {
            using var command = connection.CreateCommand();
            // 38 rows and the two real members make 40. The ids start at 100000 to stay clear of
            // the real accounts, and each account is inserted before the membership that refers to
            // it.
            command.CommandText = string.Concat(Enumerable.Range(0, 38).Select(i =>
                $"INSERT INTO accounts (id, identifier, device_key, document, created_at, updated_at) VALUES ({100000 + i}, 'filler{i}', 'filler{i}', '{{}}', 0, 0);"
                + $"INSERT INTO group_members (account_id, group_id, kind, join_time, donated) VALUES ({100000 + i}, {groupId}, 1, 0, 0);"));
            command.ExecuteNonQuery();
        }
        Assert.Equal(GroupReplies.GroupFull, await server.RefusedAsync("applygroup", logins[2].Session, ("GroupID", $"{groupId}")));
        // A full group drops out of the open list but is still found when asked for by number, as
        // the next line shows.
        Assert.Equal(0, (await server.PostJsonAsync("lookgroup", logins[2].Session)).GetArrayLength());
        Assert.Equal(1, (await server.PostJsonAsync("lookgroup", logins[2].Session, ("GroupID", $"{groupId}"))).GetArrayLength());
    }

    [Fact]
    public async Task Group_chat_reaches_the_group_from_joining_until_leaving()
    {
        var (server, logins) = await PlayersAsync(3);
        await using var _ = server;
        var groupId = await BuildAsync(server, logins[0], "Open", apply: 0);
        Assert.StartsWith("{err:", await server.PostAsync("addchat", logins[1].Session, ("Context", "early"), ("GroupID", $"{groupId}")));
        await server.PostJsonAsync("applygroup", logins[1].Session, ("GroupID", $"{groupId}"));
        Assert.Equal(string.Empty, await server.PostAsync("addchat", logins[1].Session, ("Context", "hello group"), ("GroupID", $"{groupId}")));
        // Starts five minutes back so that messages sent during the test fall inside the asked
        // period. The same array is used after leaving, so a missing message then cannot be due to
        // the time.
        var since = server.Clock.GetUtcNow().UtcDateTime.AddMinutes(-5);
        (string, string)[] time = [("UTCYear", $"{since.Year}"), ("UTCMonth", $"{since.Month}"), ("UTCDay", $"{since.Day}"), ("UTCHour", $"{since.Hour}"),
            ("UTCMinute", $"{since.Minute}"), ("UTCSecond", "0")];
        Assert.Contains("hello group", (await server.PostJsonAsync("querychat", [logins[0].Session, .. time])).ToString());
        // The third player asks for the same period but is in no group, so the message must not
        // appear.
        Assert.DoesNotContain("hello group", (await server.PostJsonAsync("querychat", [logins[2].Session, .. time])).ToString());
        Assert.Equal(GroupReplies.Left, await server.PostAsync("quitgroup", logins[1].Session));
        Assert.Equal(0, GroupOf(server, logins[1]));
        server.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.StartsWith("{err:", await server.PostAsync("addchat", logins[1].Session, ("Context", "late"), ("GroupID", $"{groupId}")));
        // The leaver wrote this message, yet no longer sees it: reading depends on the current
        // membership.
        Assert.DoesNotContain("hello group", (await server.PostJsonAsync("querychat", [logins[1].Session, .. time])).ToString());
    }

    /// <summary>
    /// A leader with other members must hand over with demise before leaving. Once both have left,
    /// the last one out closes the group.
    /// </summary>
    [Fact]
    public async Task A_leader_leaves_only_alone_and_the_group_closes_after_a_hand_over()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        var groupId = await BuildAsync(server, logins[0], "Open", apply: 0);
        await server.PostJsonAsync("applygroup", logins[1].Session, ("GroupID", $"{groupId}"));
        Assert.Equal(GroupReplies.LeaderNotAlone, await server.RefusedAsync("quitgroup", logins[0].Session));
        Assert.Equal(GroupReplies.NotAllowed, await server.RefusedAsync("demise", logins[1].Session, ("ID", logins[0].Identifier)));
        Assert.Equal(GroupReplies.Ok, await server.PostAsync("demise", logins[0].Session, ("ID", logins[1].Identifier), ("Name", "forged")));
        var group = (await server.PostJsonAsync("lookgroup", logins[0].Session, ("GroupID", $"{groupId}")))[0];
        // The hand-over swaps the roles: the old leader becomes a plain member instead of leaving,
        // and can then quit freely.
        Assert.Equal(GroupRules.MemberKind, group.GetProperty("Members").GetProperty(logins[0].Identifier).GetProperty("Kind").GetInt32());
        Assert.Equal(GroupRules.LeaderKind, group.GetProperty("Members").GetProperty(logins[1].Identifier).GetProperty("Kind").GetInt32());
        Assert.Equal(GroupReplies.Left, await server.PostAsync("quitgroup", logins[0].Session));
        Assert.Equal(GroupReplies.Left, await server.PostAsync("quitgroup", logins[1].Session));
        Assert.Equal(0, (await server.PostJsonAsync("lookgroup", logins[0].Session, ("GroupID", $"{groupId}"))).GetArrayLength());
        // Closing also removes the group's events, so no rows are left behind for a group that is
        // gone.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM group_events;"));
    }

    /// <summary>
    /// Membership decides, and GroupID in the account is a copy that lookgroupid repairs. The test
    /// spoils the copy in both directions, with a wrong number and with 0.
    /// </summary>
    [Fact]
    public async Task The_group_number_follows_the_membership_and_puts_the_account_right()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        var groupId = await BuildAsync(server, logins[0], "Numbered", apply: 0);
        Assert.Equal("0", await server.PostAsync("lookgroupid", logins[1].Session));
        await server.PostJsonAsync("applygroup", logins[1].Session, ("GroupID", $"{groupId}"));

        // Adding 7 gives a number that differs from the real group, so a reply read from the
        // account would be wrong.
        Edit(server, logins[1], t => t["GroupID"] = groupId + 7);
        Assert.Equal($"{groupId}", await server.PostAsync("lookgroupid", logins[1].Session));
        Assert.Equal(groupId, GroupOf(server, logins[1]));

        Edit(server, logins[1], t => t["GroupID"] = 0);
        Assert.Equal($"{groupId}", await server.PostAsync("lookgroupid", logins[1].Session, ("RequestSerial", "5")));
        Assert.Equal(groupId, GroupOf(server, logins[1]));
        Assert.Equal(GroupReplies.Left, await server.PostAsync("quitgroup", logins[1].Session));
        // Serial 5 was answered before the player left, and repeating it returns that earlier
        // answer although it is now out of date. A request without the serial is worked out afresh
        // and gives 0.
        Assert.Equal($"{groupId}", await server.PostAsync("lookgroupid", logins[1].Session, ("RequestSerial", "5")));
        Assert.Equal("0", await server.PostAsync("lookgroupid", logins[1].Session));
        Assert.Equal(0, GroupOf(server, logins[1]));
    }

    [Fact]
    public async Task Editing_charges_500_for_each_changed_name_area_or_logo_and_answers_the_balance()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        await BuildAsync(server, logins[0], "Owls");
        // Apply, level and explanation change here, but not name, area or logo, so the balance
        // stays at 4700.
        var free = await server.PostJsonAsync("editgroup", logins[0].Session, ("Group", Settings("Owls", apply: 0, lv: 30, explain: "new words")));
        Assert.Equal((4700, "new words", 30), (free.GetProperty("Diamond").GetInt32(), free.GetProperty("Explain").GetString(), free.GetProperty("Lv").GetInt32()));
        // Name, area and logo all differ from the stored group: 3 x 500 = 1500, and 4700 - 1500 =
        // 3200. The other settings go back to their defaults without cost.
        var paid = await server.PostJsonAsync("editgroup", logins[0].Session, ("Group", Settings("Hawks", area: 1, logo: 7)));
        Assert.Equal(3200, paid.GetProperty("Diamond").GetInt32());
        Assert.Equal(3200, server.StoredAccount(logins[0].Identifier).GetProperty("mDiamond").GetInt32());
        // Area and logo repeat the stored values, so just the name would be charged; 499 is one
        // diamond short of that.
        Edit(server, logins[0], t => t["mDiamond"] = 499);
        Assert.Equal(GroupReplies.NoDiamonds, await server.RefusedAsync("editgroup", logins[0].Session, ("Group", Settings("Eagles", area: 1, logo: 7))));
        await BuildAsync(server, logins[1], "Crows");
        // The name is compared without regard to case. It also shows that the refused change to
        // "Eagles" was not kept, since "Hawks" is still taken.
        Assert.Equal(GroupReplies.NameTaken, await server.RefusedAsync("editgroup", logins[1].Session, ("Group", Settings("HAWKS"))));
    }

    [Fact]
    public async Task Requests_need_a_member_an_offered_item_and_the_cool_down_over()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        // Series 50 needs 20 fragments, so holding 13 leaves 7, the number expected in the event's
        // Cause further down.
        Edit(server, logins[0], t => t["FragmentItems"] = new JsonObject { [$"{F.Fragment50}"] = 13 });
        Assert.Equal(GroupReplies.NotInGroup, await server.RefusedAsync("requestitem", logins[0].Session, ("ItemID", $"{F.Fragment50}")));
        var groupId = await BuildAsync(server, logins[0], "Owls");
        // 81070 is a real item, but this player holds none of it, so it is not offered for a
        // request.
        Assert.Equal(GroupReplies.NotOffered, await server.RefusedAsync("requestitem", logins[0].Session, ("ItemID", "81070")));
        var reply = await server.PostJsonAsync("requestitem", logins[0].Session, ("ItemID", $"{F.Fragment50}"));
        var next = reply.GetProperty("RequestTime").GetDateTime();
        // RequestTime is the moment the next request is allowed, not that of the last one. The
        // second of tolerance takes up fractions lost when the time is written as text.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime + GroupRules.RequestCoolDown, next, TimeSpan.FromSeconds(1));
        var request = Assert.Single(await Events(server, logins[0], groupId));
        // A new request stores the item in Value, the amount wanted in Cause and the amount given
        // so far, 0, in Num.
        Assert.Equal((GroupEventKinds.Request, F.Fragment50, 7, 0), (request.GetProperty("Kind").GetInt32(), request.GetProperty("Value").GetInt32(),
            request.GetProperty("Cause").GetInt32(), request.GetProperty("Num").GetInt32()));
        Assert.Equal(GroupReplies.CoolDown, await server.RefusedAsync("requestitem", logins[0].Session, ("ItemID", $"{F.Fragment50}")));
        // Advancing by exactly the cool-down is enough; no extra second is needed.
        server.Clock.Advance(GroupRules.RequestCoolDown);
        await server.PostJsonAsync("requestitem", logins[0].Session, ("ItemID", $"{F.Fragment50}"));
    }

    /// <summary>
    /// The requester has 16 of 20 fragments and the donor 5. The donor gives until the limit of 3,
    /// which leaves the request one short, so the limit is what stops the donor and not a filled
    /// request or an empty stock.
    /// </summary>
    [Fact]
    public async Task Fragment_donations_move_the_item_reward_the_donor_and_stop_at_the_limit_and_the_end()
    {
        var (server, logins) = await PlayersAsync(3);
        await using var _ = server;
        var (requester, donor, outsider) = (logins[0], logins[1], logins[2]);
        Edit(server, requester, t => t["FragmentItems"] = new JsonObject { [$"{F.Fragment50}"] = 16 });
        Edit(server, donor, t => t["FragmentItems"] = new JsonObject { [$"{F.Fragment50}"] = 5 });
        var groupId = await BuildAsync(server, requester, "Owls", apply: 0);
        await server.PostJsonAsync("applygroup", donor.Session, ("GroupID", $"{groupId}"));
        await server.PostJsonAsync("requestitem", requester.Session, ("ItemID", $"{F.Fragment50}"));
        var id = (await Events(server, requester, groupId)).Last().GetProperty("_id").GetString()!;
        Assert.Equal(GroupReplies.OwnRequest, await server.RefusedAsync("donateitem", requester.Session, ("EventID", id)));
        Assert.Equal(GroupReplies.NotInGroup, await server.RefusedAsync("donateitem", outsider.Session, ("EventID", id)));
        // Read before the loop because the starting money comes from role creation and not from
        // this test.
        var money = server.StoredAccount(donor.Identifier).GetProperty("mMoney").GetInt32();
        for (var i = 1; i <= GroupRules.FragmentLimitPerDonor; i++)
        {
            var after = await server.PostJsonAsync("donateitem", donor.Session, ("EventID", id));
            // Num counts what all donors gave and DonateID what this one gave; with a single donor
            // both equal i.
            Assert.Equal((i, i), (after.GetProperty("Num").GetInt32(), after.GetProperty("DonateID").GetProperty(donor.Identifier).GetInt32()));
            Assert.Equal(5 - i, after.GetProperty("FragmentItems").GetProperty($"{F.Fragment50}").GetInt32());
            // Each fragment earns the donor 5 social coins and 100 money, so after the third they
            // stand at 15 and 300 more.
            Assert.Equal(5 * i, after.GetProperty("SocialCoin").GetInt32());
            Assert.Equal(money + 100 * i, after.GetProperty("Money").GetInt32());
        }
        Assert.Equal(GroupReplies.DonationLimit, await server.RefusedAsync("donateitem", donor.Session, ("EventID", id)));
        // 16 + 3 = 19: the requester is credited although its own session made no call during the
        // donations.
        Assert.Equal(19, server.StoredAccount(requester.Identifier).GetProperty("FragmentItems").GetProperty($"{F.Fragment50}").GetInt32());
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        // The request is now older than the asked time. Its owner gets it all the same, together
        // with the current fragments, so the client can pick up gifts; the donor, who has no
        // request, gets nothing.
        var since = server.Clock.GetUtcNow().UtcDateTime.AddMinutes(-1);
        (string, string)[] later = [("GroupID", $"{groupId}"), ("Kind", "0"), ("UTCYear", $"{since.Year}"), ("UTCMonth", $"{since.Month}"), ("UTCDay", $"{since.Day}"),
            ("UTCHour", $"{since.Hour}"), ("UTCMinute", $"{since.Minute}"), ("UTCSecond", $"{since.Second}")];
        var own = (await server.PostJsonAsync("lookgroupevent", [requester.Session, .. later])).EnumerateArray().Single();
        Assert.Equal((id, 19), (own.GetProperty("_id").GetString(), own.GetProperty("FragmentItems").GetProperty($"{F.Fragment50}").GetInt32()));
        Assert.Empty((await server.PostJsonAsync("lookgroupevent", [donor.Session, .. later])).EnumerateArray());
        var group = (await server.PostJsonAsync("lookgroup", donor.Session, ("GroupID", $"{groupId}")))[0];
        Assert.Equal(3, group.GetProperty("Members").GetProperty(donor.Identifier).GetProperty("Donated").GetInt32());
        using (var connection = server.OpenDatabase())
        {
            using var command = connection.CreateCommand();
            // Lowering the wanted amount to the 3 already given makes the request complete without
            // needing another donor.
            command.CommandText = $"UPDATE group_events SET cause = 3 WHERE id = {id};";
            command.ExecuteNonQuery();
        }
        // RequestClosed is an ordinary reply, so PostAsync is used here. The donor has also
        // reached the limit, which shows that the closed request is noticed first; an unknown
        // event id gets the same answer.
        Assert.Equal(GroupReplies.RequestClosed, await server.PostAsync("donateitem", donor.Session, ("EventID", id)));
        Assert.Equal(GroupReplies.RequestClosed, await server.PostAsync("donateitem", donor.Session, ("EventID", "99999")));
    }

    [Fact]
    public async Task A_card_donation_gives_the_named_bag_card_or_the_least_experienced_copy()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        var (requester, donor) = (logins[0], logins[1]);
        // Two copies of card 1101 differ in Exp, and the third card is another one. The SN values
        // let the test see exactly which copy left the bag.
        Edit(server, donor, t => t["SkillCards"] = JsonNode.Parse("""
            [{"ID": 1101, "Lv": 1, "Exp": 1500, "SN": 91}, {"ID": 1101, "Lv": 1, "Exp": 200, "SN": 92}, {"ID": 999, "Lv": 1, "Exp": 0, "SN": 93}]
            """));
        var groupId = await BuildAsync(server, requester, "Owls", apply: 0);
        await server.PostJsonAsync("applygroup", donor.Session, ("GroupID", $"{groupId}"));
        using (var connection = server.OpenDatabase())
        {
            using var command = connection.CreateCommand();
            // The request is inserted directly because this requester's bag has no such card. The
            // doubled dollar sign makes double braces the placeholders, so the empty donors object
            // can be written with single ones.
            command.CommandText = $$"""
                INSERT INTO group_events (group_id, kind, cause, value, num, player_id, name, name2, donors, happened_at)
                VALUES ({{groupId}}, 3, 3, {{F.Card}}, 0, '{{requester.Identifier}}', 'Player0', '', '{}', 0);
                """;
            command.ExecuteNonQuery();
        }
        var id = (await Events(server, donor, groupId)).Single(e => e.GetProperty("Kind").GetInt32() == GroupEventKinds.Request).GetProperty("_id").GetString()!;
        // Index 2 is card 999, not the one requested, so the named field is refused instead of
        // another copy being chosen.
        Assert.Equal(ServerErrorsBadField("SkillIndex"), await server.RefusedAsync("donateitem", donor.Session, ("EventID", id), ("SkillIndex", "2")));
        var after = await server.PostJsonAsync("donateitem", donor.Session, ("EventID", id));
        // Without an index the copy with 200 Exp, SN 92, is given and the one with 1500 is spared.
        Assert.Equal([91, 93], after.GetProperty("SkillCards").EnumerateArray().Select(c => c.GetProperty("SN").GetInt32()));
        // A card earns 15 social coins, against 5 for a fragment.
        Assert.Equal((15, 1), (after.GetProperty("SocialCoin").GetInt32(), after.GetProperty("Num").GetInt32()));
        var given = server.StoredAccount(requester.Identifier).GetProperty("SkillCards").EnumerateArray().Last();
        // The card arrives with its 200 Exp, so experience moves along with the donation.
        Assert.Equal((1101, 200), (given.GetProperty("ID").GetInt32(), given.GetProperty("Exp").GetInt32()));
        // Index 0 names a matching copy, so the refusal comes from the limit: one card for each
        // donor and request.
        Assert.Equal(GroupReplies.DonationLimit, await server.RefusedAsync("donateitem", donor.Session, ("EventID", id), ("SkillIndex", "0")));
    }

    [Fact]
    public async Task A_bag_card_is_requested_as_its_card_item_and_a_member_holding_the_card_can_donate_it()
    {
        var (server, logins) = await PlayersAsync(2);
        await using var _ = server;
        var (requester, donor) = (logins[0], logins[1]);
        // Replaces the fixture's skill table with one that has star steps. The requester's 120 Exp
        // is below the 500 step, so the card can still use more copies.
        server.WriteDataFile("skill", """[{"ID": 1101, "PictureNo": 1101, "MaxStar": 3, "UpgradeExp": [0, 500, 900]}]""");
        Edit(server, requester, t => t["SkillCards"] = JsonNode.Parse("""[{"ID": 1101, "Lv": 1, "Exp": 120, "SN": 1}]"""));
        Edit(server, donor, t => t["SkillCards"] = JsonNode.Parse("""[{"ID": 1101, "Lv": 1, "Exp": 40, "SN": 7}]"""));
        var groupId = await BuildAsync(server, requester, "Owls", apply: 0);
        await server.PostJsonAsync("applygroup", donor.Session, ("GroupID", $"{groupId}"));

        // The item number of a card is its skill id plus 200000, giving 201101. Adding 20000 gives
        // 21101, an existing item that is no card, and must be refused.
        Assert.Equal(GroupReplies.NotOffered, await server.RefusedAsync("requestitem", requester.Session, ("ItemID", $"{1101 + 20000}")));
        await server.PostJsonAsync("requestitem", requester.Session, ("ItemID", $"{F.Card}"));
        var request = (await Events(server, donor, groupId)).Single(e => e.GetProperty("Kind").GetInt32() == GroupEventKinds.Request);
        Assert.Equal(F.Card, request.GetProperty("Value").GetInt32());

        var after = await server.PostJsonAsync("donateitem", donor.Session, ("EventID", request.GetProperty("_id").GetString()!));
        Assert.Equal(1, after.GetProperty("Num").GetInt32());
        // The donor may give away its last copy, which leaves an empty bag.
        Assert.Empty(after.GetProperty("SkillCards").EnumerateArray());
        Assert.Equal(2, server.StoredAccount(requester.Identifier).GetProperty("SkillCards").GetArrayLength());
    }

    /// <summary>
    /// Builds the expected text with the server's own function, so a change of wording there does
    /// not break the tests.
    /// </summary>
    private static string ServerErrorsBadField(string name) => Commands.ServerErrors.BadField(name);

    /// <summary>
    /// Of two copies with equal Exp the first is taken, index 1; a lower one further back wins,
    /// index 2. A named index is followed even for the copy with 1500, and index 3 in a bag of
    /// three gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1500, 200, 200 }, null, 1)]
    [InlineData(new[] { 1500, 200, 100 }, null, 2)]
    [InlineData(new[] { 1500, 200, 200 }, 0, 0)]
    [InlineData(new[] { 1500, 200, 200 }, 3, -1)]
    public void The_given_card_is_the_named_copy_or_the_one_with_least_experience(int[] exps, int? named, int expected)
    {
        var bag = exps.Select(e => new TSkill { ID = 1101, Exp = e }).ToArray();
        Assert.Equal(expected, DonateItemCommand.ChooseCard(bag, 1101, named));
    }

    [Fact]
    public async Task Computer_run_groups_are_seeded_and_their_leaders_answer_applications()
    {
        // Writing the tables needs a running server, but seeding belongs to the start. The first
        // server therefore just fills the folder and is closed before the second opens it with
        // seeding on.
        var folder = TestServer.NewFolder();
        await using (var first = await TestServer.StartAsync(folder: folder))
        {
            F.WriteTo(first);
        }
        // Accounts for exactly two groups, one with approval and one free to join, which lets the
        // tests pick each by Single.
        await using var server = await TestServer.StartAsync(folder: folder, developer: true, seeding: new SeedingOptions { Accounts = 2 * SeededGroups.MembersPerGroup });
        var login = await server.LoginWithRoleAsync("11" + Device);
        var groups = (await server.PostJsonAsync("lookgroup", login.Session)).EnumerateArray().ToList();
        Assert.Equal(2, groups.Count);
        Assert.All(groups, g => Assert.Equal(SeededGroups.MembersPerGroup, g.GetProperty("Members").EnumerateObject().Count()));
        var byApproval = groups.Single(g => g.GetProperty("Apply").GetInt32() == GroupRules.ByApproval);
        var groupId = byApproval.GetProperty("ID").GetInt32();
        // The group's minimum level comes from the seeding, so the player is set to whatever it
        // is.
        Edit(server, login, t => t["Player"]!["Lv"] = byApproval.GetProperty("Lv").GetInt32());
        Assert.Equal(GroupReplies.Applied, await server.PostAsync("applygroup", login.Session, ("GroupID", $"{groupId}")));
        // Makes the computer-run groups act once on demand. The player's application is accepted
        // in this step, so the checks that follow must come after it.
        Assert.Equal(string.Empty, await server.PostAsync("gmgrouplife", login.Session));
        Assert.Equal(groupId, GroupOf(server, login));
        var feed = await Events(server, login, groupId);
        Assert.Contains(feed, e => e.GetProperty("Kind").GetInt32() == GroupEventKinds.Request);
        Assert.Contains(feed, e => e.GetProperty("Cause").GetInt32() == GroupEventKinds.Joined && e.GetProperty("PlayerID").GetString() == login.Identifier);
    }

    [Fact]
    public async Task Computer_run_members_give_to_a_players_request_and_post_requests_of_their_own()
    {
        var folder = TestServer.NewFolder();
        await using (var first = await TestServer.StartAsync(folder: folder))
        {
            F.WriteTo(first);
        }
        // The dice always give 0, so whatever the members decide by chance comes out the same on
        // each run.
        await using var server = await TestServer.StartAsync(folder: folder, developer: true, dice: _ => 0,
            seeding: new SeedingOptions { Accounts = 2 * SeededGroups.MembersPerGroup });
        var login = await server.LoginWithRoleAsync("12" + Device);
        Edit(server, login, t =>
        {
            t["Player"]!["Lv"] = 20;
            t["FragmentItems"] = new JsonObject { [$"{F.Fragment50}"] = 2 };
        });
        var open = (await server.PostJsonAsync("lookgroup", login.Session)).EnumerateArray().Single(g => g.GetProperty("Apply").GetInt32() == GroupRules.FreeJoin);
        var groupId = open.GetProperty("ID").GetInt32();
        await server.PostJsonAsync("applygroup", login.Session, ("GroupID", $"{groupId}"));
        await server.PostJsonAsync("requestitem", login.Session, ("ItemID", $"{F.Fragment50}"));
        // Counts the player's request as well, so the difference at the end is purely what the
        // members posted.
        var requestsBefore = (await Events(server, login, groupId)).Count(e => e.GetProperty("Kind").GetInt32() == GroupEventKinds.Request);

        Assert.Equal(string.Empty, await server.PostAsync("gmgrouplife", login.Session));

        var feed = await Events(server, login, groupId);
        var own = feed.Single(e => e.GetProperty("PlayerID").GetString() == login.Identifier && e.GetProperty("Kind").GetInt32() == GroupEventKinds.Request);
        // One turn brings one fragment: Num goes from 0 to 1, and the stored amount from 2 to 3.
        Assert.Equal(1, own.GetProperty("Num").GetInt32());
        Assert.Equal(3, server.StoredAccount(login.Identifier).GetProperty("FragmentItems").GetProperty($"{F.Fragment50}").GetInt32());
        Assert.Equal(requestsBefore + 1, feed.Count(e => e.GetProperty("Kind").GetInt32() == GroupEventKinds.Request));
    }

    [Fact]
    public async Task A_group_board_ranks_the_groups_by_their_members_league_points_and_keeps_the_period()
    {
        var (server, logins) = await PlayersAsync(4);
        await using var owned = server;
        // The fixture has no rank table, so the board this test asks for at index 0 is defined
        // here.
        server.WriteDataFile("rank", """[{"Kind": 2, "SubKind": 1, "CompeteKind": 201, "TimeKind": 2}]""");
        var first = await BuildAsync(server, logins[0], "Hoops");
        await JoinAsync(server, first, logins[0], logins[1]);
        var second = await BuildAsync(server, logins[3], "Dunks");

        var board = (await server.PostJsonAsync("scoreboard", logins[2].Session, ("Index", "0"), ("IsToday", "0"))).EnumerateArray().ToArray();

        // Hoops sums 100 + 200 = 300 and Dunks has 400 from one player, so the later and smaller
        // group leads. Index is the place counted from 1, and PVPWin carries the number of
        // members.
        Assert.Equal([(second, "Dunks", 1, 400, 1), (first, "Hoops", 2, 300, 2)], board.Select(r => (r.GetProperty("Team").GetProperty("GroupID").GetInt32(),
            r.GetProperty("Team").GetProperty("LeagueName").GetString(), r.GetProperty("Index").GetInt32(), r.GetProperty("Score").GetInt32(), r.GetProperty("PVPWin").GetInt32())));
        server.Clock.Advance(TimeSpan.FromDays(7));
        // Prefix 02 is the third player's device key, so this is a new login to an existing
        // account. A week later, with IsToday 1, both groups are still listed.
        Assert.Equal(2, (await server.PostJsonAsync("scoreboard", (await server.LoginAsync("02" + Device)).Session, ("Index", "0"), ("IsToday", "1"))).GetArrayLength());
    }
}

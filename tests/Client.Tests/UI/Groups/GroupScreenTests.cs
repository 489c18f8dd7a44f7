/*
 * Drives the group screen, its popup and the founding dialog against a server that records
 * commands, so each test decides when and how a command is answered. The constructor puts the
 * static GameData, which screens and tests share, into a known state. Opened shows the screen and
 * answers the two group look-ups, which leaves the feed query open, and Answer runs the callback
 * stored with a recorded command. A command can therefore be answered only after the screen has
 * sent it. The checks read the cards and labels as well as GameData, because an answer has to
 * reach both.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Groups;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Groups;

/// <summary>The group screen against a recording server: the feed's merge, each answer on its own card, kicks, building, donations and the popup.</summary>
public sealed class GroupScreenTests
{
    /// <summary>
    /// The same number goes into the team's GroupID and into the fetched group, which makes that
    /// group the player's own.
    /// </summary>
    private const int GroupId = 5;
    private readonly FrameFixture f = new();

    /// <summary>
    /// xUnit builds a new instance for each test, but GameData and ItemTable are static, so
    /// whatever an earlier test left there has to be overwritten here. The field initialiser runs
    /// first, so the fixture exists before these values are set.
    /// </summary>
    public GroupScreenTests()
    {
        // The 700 points come back as the own member's score in the building test.
        GameData.Team = new TTeam { Identifier = "me", GroupID = GroupId, Player = new TPlayer(0) { Lv = 20, Name = "Me" }, PVPIntegral = 700 };
        GameData.Group = default;
        GameData.DGroup.Clear();
        // Item 81050 is the one that the requests and donations below name in their Value.
        ItemTable.Ins.Load("""[{"ID":81050,"Kind":26,"Quality":2}]""");
    }

    /// <summary>
    /// Builds the JSON object of members keyed by id, with the id used as the name too: ("me", 100)
    /// gives {"me":{"ID":"me","Name":"me","Kind":100,"Score":10}}. Nothing is escaped, so ids must
    /// be free of quotes and backslashes.
    /// </summary>
    private static string Members(params (string Id, int Kind)[] members) =>
        "{" + string.Join(",", members.Select(m => $"\"{m.Id}\":{{\"ID\":\"{m.Id}\",\"Name\":\"{m.Id}\",\"Kind\":{m.Kind},\"Score\":10}}")) + "}";

    /// <summary>
    /// Runs the callback of a command with this word. fromEnd counts back from the newest one: 1 is
    /// the last sent, 2 the one before it. Answering takes nothing off the list, so commands
    /// already answered still count. Where too few were sent the index throws, which makes a
    /// missing command fail the test.
    /// </summary>
    private void Answer(string word, bool ok, string reply, int fromEnd = 1)
    {
        var sent = f.Server.Commands.Where(c => c.Word == word).ToList();
        sent[^fromEnd].Callback!(ok, reply);
    }

    /// <summary>The screen opened with the own group fetched; its feed query waits for an answer.</summary>
    private UIGroup Opened(string members)
    {
        UIGroup.Visible = true;
        var screen = UIGroup.Get!;
        // The id is answered before the group, and the second Answer works only if the group query
        // has been sent by then.
        Answer(UIGroup.LookGroupIdCommand, true, GroupId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The name starts with a markup tag so that a test can see it arrive escaped in the label.
        Answer(UIGroup.LookGroupCommand, true, $$"""[{"ID":{{GroupId}},"Name":"[b]Owls","Members":{{members}}}]""");
        return screen;
    }

    /// <summary>
    /// Builds one feed event on a fixed day, with the player's id used as the name too. The
    /// defaults, kind 1 and cause 1, give an application that can still be agreed to or rejected.
    /// Tests pass kind 3 and cause 5 for an item request, with the item in value and the number
    /// already given in num.
    /// </summary>
    private static string Event(string id, string time, int kind = 1, int cause = 1, string player = "p", int num = 0, int value = 0) =>
        $$"""{"_id":"{{id}}","Time":"2026-12-28T{{time}}:00Z","Kind":{{kind}},"Cause":{{cause}},"PlayerID":"{{player}}","Name":"{{player}}","Num":{{num}},"Value":{{value}}}""";

    [Fact]
    public void The_feed_shows_one_card_per_event_newest_first_without_fulfilled_requests()
    {
        var screen = Opened(Members(("me", 100)));
        // Seven events go in and five cards come out. The second "a" is dropped, since its 13:00
        // would otherwise put it first. "b" and "d" share 12:00 and keep the order in which they
        // came. "r" already has 5 of its item and counts as fulfilled.
        var events = new[]
        {
            Event("a", "10:00"), Event("b", "12:00"), Event("c", "11:00"), Event("d", "12:00"), Event("e", "09:00"),
            Event("a", "13:00"), Event("r", "08:00", kind: 3, cause: 5, num: 5, value: 81050),
        };
        Answer(UIGroup.LookGroupEventCommand, true, "[" + string.Join(",", events) + "]");

        var cards = screen.Cards(0);
        Assert.Equal(["b", "d", "c", "a", "e"], cards.Select(c => c.Event._id));
        // Cards start at x = -370 and stand 390 apart, so index 4 lies at -370 + 4 * 390 = 1190.
        Assert.Equal([-370f, 20f, 410f, 800f, 1190f], cards.Select(c => c.Item!.Transform.LocalPosition.X));
        Assert.Equal(["0", "1", "2", "3", "4"], cards.Select(c => c.Item!.Name));
        Assert.All(cards, c => Assert.True(c.ButtonAgree!.SceneObject.ActiveSelf));
        Assert.Equal(TextMarkup.Escape("[b]Owls"), Engine.Core.SceneObject.Find(UIGroup.TeamNamePath)!.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void Each_application_answer_lands_on_its_own_card_and_a_failed_one_changes_nothing()
    {
        // Role 99 is enough to answer applications; the own player need not hold role 100.
        var screen = Opened(Members(("me", 99)));
        Answer(UIGroup.LookGroupEventCommand, true, "[" + Event("a", "10:00", player: "x") + "," + Event("b", "11:00", player: "y") + "]");
        var (first, second) = (screen.Cards(0).Single(c => c.Event._id == "a"), screen.Cards(0).Single(c => c.Event._id == "b"));

        screen.OnAgree(first);
        screen.OnReject(second);
        // The answers come back in reverse order: the newest command is the rejection of "b",
        // which succeeds, and the one before it is the acceptance of "a", which fails. A callback
        // bound to the card pressed last would mix the two up.
        Answer(UIGroup.HandleApplyCommand, true, string.Empty);
        Answer(UIGroup.HandleApplyCommand, false, string.Empty, fromEnd: 2);

        // The failed answer leaves cause 1 and the button in place, so the same card can be
        // pressed again below.
        Assert.Equal(1, first.Event.Cause);
        Assert.True(first.ButtonAgree!.SceneObject.ActiveSelf);
        Assert.Equal(3, second.Event.Cause);
        Assert.False(second.ButtonAgree!.SceneObject.ActiveSelf);
        screen.OnAgree(first);
        Answer(UIGroup.HandleApplyCommand, true, UIGroup.AcceptedReply);
        Assert.Equal(2, first.Event.Cause);
        // Forms and Commands run in parallel, so the index of the last matching command also finds
        // its form. The form holds strings, hence "1" for an acceptance.
        var form = f.Server.Forms[f.Server.Commands.FindLastIndex(c => c.Word == UIGroup.HandleApplyCommand)]!;
        Assert.Equal(["a", "1"], [form["_id"], form["Kind"]]);
    }

    [Fact]
    public void Kicking_renames_the_later_cards_and_leaves_the_others_in_place()
    {
        var screen = Opened(Members(("me", 100), ("m1", 1), ("m2", 1), ("m3", 99)));
        screen.openPage(1);
        var cards = screen.Cards(1);
        Assert.Equal(4, cards.Count);
        // The own card comes first and offers neither the kick nor the role list, while the player
        // with role 100 may kick even the member with role 99.
        Assert.False(cards[0].ButtonKickout!.SceneObject.ActiveSelf);
        Assert.False(cards[0].PopupListIdentify!.SceneObject.ActiveSelf);
        Assert.True(cards[3].ButtonKickout!.SceneObject.ActiveSelf);

        var kicked = cards[1];
        var later = cards[3];
        screen.OnChangeIdentify(later);
        screen.OnKickout(kicked);
        // The kick is sent after a confirmation. The null-conditional chain lets the test run on
        // when no box is found, but Answer then throws if no kick command was sent.
        Engine.Core.SceneObject.Find("UIMessage/Window/CheckBtn")?.GetComponent<UIButton>()?.Click();
        Answer(UIGroup.KickoutCommand, true, UIGroup.OkReply);

        // Names close the gap and positions do not: with the card at x = 20 gone, the later two
        // become "1" and "2" but stay at 410 and 800.
        Assert.Equal(["0", "1", "2"], screen.Cards(1).Select(c => c.Item!.Name));
        Assert.Equal([-370f, 410f, 800f], screen.Cards(1).Select(c => c.Item!.Transform.LocalPosition.X));
        Assert.False(GameData.Group.Members!.ContainsKey("m1"));
        // Either outcome counts as removed: the card has let go of its object, or the object is
        // destroyed.
        Assert.True(kicked.Item is null || kicked.Item.IsDestroyed);
    }

    [Fact]
    public void A_role_change_answer_goes_to_the_card_it_was_sent_for()
    {
        var screen = Opened(Members(("me", 100), ("m1", 1), ("m2", 1)));
        screen.openPage(1);
        var (one, two) = (screen.Cards(1)[1], screen.Cards(1)[2]);

        // Setting the list's value is what sends the role change. The value is the displayed text,
        // so it is read from the text table. Both changes are under way before either is answered.
        one.PopupListIdentify!.Value = Courtside.Client.Foundation.TextConst.S(GroupTexts.ViceLeader);
        two.PopupListIdentify!.Value = Courtside.Client.Foundation.TextConst.S(GroupTexts.ViceLeader);
        Answer(UIGroup.ChangeIdentifyCommand, true, UIGroup.OkReply, fromEnd: 2);

        // On a member card Event.Cause holds the role, so the card and the member entry in
        // GameData must both turn to 99. The change for "m2" has no answer yet and leaves role 1
        // in both places.
        Assert.Equal(99, one.Event.Cause);
        Assert.Equal(1, two.Event.Cause);
        Assert.Equal(99, GameData.Group.Members!["m1"].Kind);
        Assert.Equal(1, GameData.Group.Members!["m2"].Kind);
    }

    [Fact]
    public void After_building_the_own_member_entry_carries_the_players_identifier_and_the_header_counts_him_under_the_groups_name()
    {
        // The screen is opened without a group first, so that it really starts in the no-group
        // state. Then the id and a group whose Members is unset are put in place, which leaves it
        // to WaitBuild to create the member entry.
        GameData.Team.GroupID = 0;
        UIGroup.Visible = true;
        Assert.True(UIGroup.Get!.NoGroupShown);
        GameData.Team.GroupID = GroupId;
        GameData.Group = new TGroup { ID = GroupId, Name = "Built", Score = 700 };

        UIGroup.WaitBuild();

        var member = Assert.Single(GameData.Group.Members!);
        // The dictionary key and the entry's ID must both be the player's identifier, because
        // other code finds members by key. The score is the team's PVPIntegral.
        Assert.Equal(("me", "me", 100, 700), (member.Key, member.Value.ID, member.Value.Kind, member.Value.Score));
        Assert.False(UIGroup.Get.NoGroupShown);
        Assert.Equal(1, UIGroup.Get.NowPage);
        var header = Courtside.Engine.Core.SceneObject.Find(UIGroup.TotalPath)!.GetComponent<UILabel>()!.Text;
        // The spaces around 700 make it match as a number of its own, and the 1 in the ending is
        // the single entry just added.
        Assert.Contains(" 700 ", header);
        Assert.EndsWith(" 1 / 40", header);
        Assert.Equal("Built", Courtside.Engine.Core.SceneObject.Find(UIGroup.TeamNamePath)!.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void A_donation_takes_the_servers_balances_and_a_closed_request_leaves_the_feed()
    {
        GameData.Team.FragmentItems = new Dictionary<int, int> { [81050] = 4 };
        GameData.Team.SocialCoin = 10;
        // The own player is an ordinary member here. Of the two requests "r" is newer, so it is
        // card 0 and "s" is card 1.
        var screen = Opened(Members(("me", 1), ("p", 100)));
        Answer(UIGroup.LookGroupEventCommand, true, "[" + Event("r", "10:00", kind: 3, cause: 5, value: 81050) + "," + Event("s", "09:00", kind: 3, cause: 5, value: 81050) + "]");
        var request = screen.Cards(0)[0];

        screen.OnDonate(request);
        Assert.Equal("r", f.Server.Forms[f.Server.Commands.FindLastIndex(c => c.Word == UIGroup.DonateItemCommand)]![UIGroup.EventField]);
        // The reply carries totals, not differences: 55 replaces the 10 social coins instead of
        // adding to them, and the item count becomes the 3 that is sent.
        Answer(UIGroup.DonateItemCommand, true, """
            {"_id":"r","Kind":3,"Cause":5,"Num":1,"Value":81050,"PlayerID":"p","DonateID":{"me":1},"SocialCoin":55,"Money":1234,"FragmentItems":{"81050":3},"SkillCards":[]}
            """);

        Assert.Equal((55, 1234, 3), (GameData.Team.SocialCoin, GameData.Team.Money, GameData.Team.FragmentItems![81050]));
        Assert.Equal(1, request.Event.Num);
        Assert.Equal(1, GameData.Group.Members!["me"].Donated);

        var other = screen.Cards(0)[1];
        screen.OnDonate(other);
        // The call itself succeeds here and the reply text says that the request is closed, so the
        // card of "s" is taken away although nothing failed.
        Answer(UIGroup.DonateItemCommand, true, UIGroup.ClosedReply);
        Assert.Equal(["r"], screen.Cards(0).Select(c => c.Event._id));
    }

    [Fact]
    public void The_own_request_given_something_brings_the_bag_the_server_holds_and_its_new_count()
    {
        GameData.Team.FragmentItems = new Dictionary<int, int> { [81050] = 4 };
        var screen = Opened(Members(("me", 1), ("p", 100)));
        Answer(UIGroup.LookGroupEventCommand, true, "[" + Event("r", "10:00", kind: 3, cause: 5, player: "me", value: 81050) + "]");

        // TrimEnd cuts the event's closing brace so that more fields can follow, and the appended
        // text closes the object again.
        var given = Event("r", "10:00", kind: 3, cause: 5, player: "me", num: 2, value: 81050).TrimEnd('}') + ""","FragmentItems":{"81050":6},"SkillCards":[]}""";
        // This event belongs to another player, so its 99 fragments must not reach the own bag.
        var others = Event("s", "10:30", kind: 3, cause: 5, player: "p", num: 1, value: 81050).TrimEnd('}') + ""","FragmentItems":{"81050":99}}""";
        Answer(UIGroup.LookGroupEventCommand, true, "[" + others + "," + given + "]");

        Assert.Equal(6, GameData.Team.FragmentItems![81050]);
        // Single also shows that the repeated "r" updated its card by id and did not add a second
        // one.
        Assert.Equal(2, screen.Cards(0).Single(c => c.Event._id == "r").Event.Num);
    }

    [Fact]
    public void Filling_the_popup_again_replaces_its_rows()
    {
        // "b" and "c" tie at 500 and must keep the order they have here, ahead of 300 and 100.
        var group = new TGroup
        {
            Name = "[i]Owls",
            Members = new Dictionary<string, TGroupMember>
            {
                ["a"] = new() { ID = "a", Score = 300 },
                ["b"] = new() { ID = "b", Score = 500 },
                ["c"] = new() { ID = "c", Score = 500 },
                ["d"] = new() { ID = "d", Score = 100 },
            },
        };

        UIGroupInfo.Open(group);
        // The second call is the point of the test: rows added without clearing the first ones
        // would make eight instead of four.
        UIGroupInfo.Open(group);

        var popup = UIGroupInfo.Get!;
        Assert.Equal(["b", "c", "a", "d"], popup.Rows.Select(r => r.Name));
        // Rows go down by 105 from 140, so the fourth lies at 140 - 3 * 105 = -175.
        Assert.Equal([140f, 35f, -70f, -175f], popup.Rows.Select(r => r.Transform.LocalPosition.Y));
        Assert.Equal(TextMarkup.Escape("[i]Owls"), Engine.Core.SceneObject.Find(UIGroupInfo.CenterPath + "/Name")!.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void The_dialog_sends_names_of_22_characters_and_takes_the_diamonds_the_server_answers()
    {
        GameData.Team.GroupID = 0;
        GameData.Team.Diamond = 1000;
        UIBuildGroup.Visible = true;
        var dialog = UIBuildGroup.Get!;
        Assert.Equal("300", dialog.PriceText);

        // One character over the limit: no confirmation appears, so nothing can be sent.
        dialog.Fill(new string('a', 23), approval: true);
        dialog.OnBuild();
        Assert.False(UIMessage.Visible);

        dialog.Fill(new string('a', 22), approval: true);
        dialog.OnBuild();
        Assert.True(UIMessage.Visible);
        Engine.Core.SceneObject.Find("UIMessage/Window/CheckBtn")!.GetComponent<UIButton>()!.Click();
        // The form field holds a JSON text of its own, which has to be parsed before its values
        // can be compared. Apply is 1 because approval was true, and Lv is 10 without Fill naming
        // a level.
        var sent = Newtonsoft.Json.Linq.JObject.Parse(f.Server.Forms[f.Server.Commands.FindLastIndex(c => c.Word == UIBuildGroup.BuildGroupCommand)]![UIBuildGroup.TeamDataField]);
        Assert.Equal((new string('a', 22), 1, 10), ((string?)sent["Name"], (int?)sent["Apply"], (int?)sent["Lv"]));

        // Taking the price of 300 from 1000 would leave 700, so the 555 shows that the balance
        // comes from the reply.
        Answer(UIBuildGroup.BuildGroupCommand, true, """{"ID":9,"Name":"aaaa","Diamond":555,"Members":{}}""");

        Assert.Equal((9, 555), (GameData.Team.GroupID, GameData.Team.Diamond));
        Assert.False(UIBuildGroup.Visible);
    }

    [Fact]
    public void A_refused_founding_keeps_the_dialog_and_says_why_in_a_red_hint()
    {
        GameData.Team.GroupID = 0;
        GameData.Team.Diamond = 1000;
        UIBuildGroup.Visible = true;
        var dialog = UIBuildGroup.Get!;
        dialog.Fill("Owls", approval: true);
        dialog.OnBuild();
        Engine.Core.SceneObject.Find("UIMessage/Window/CheckBtn")!.GetComponent<UIButton>()!.Click();

        // The hint shows only the text inside the {err: ...} wrapper, with its markup tag escaped.
        // No group and no charge may remain from the refused attempt.
        Answer(UIBuildGroup.BuildGroupCommand, false, "{err: Another group has that [b]name.}");

        Assert.True(UIBuildGroup.Visible);
        Assert.Equal((0, 1000), (GameData.Team.GroupID, GameData.Team.Diamond));
        Assert.Equal(TextMarkup.Escape("Another group has that [b]name."), UIHint.Get!.Text);
    }

    [Theory]
    [InlineData(100, true, false)]
    [InlineData(99, false, true)]
    public void Editing_offers_the_hand_over_to_a_leader_of_others_and_leaving_to_the_rest(int role, bool handOver, bool quit)
    {
        // "m1" gets role 100 whenever the own player does not, so the group has exactly one leader
        // in both cases. The hand-over needs somebody to hand to, which the other two members
        // provide.
        GameData.Group = new TGroup
        {
            ID = GroupId,
            Name = "Owls",
            Lv = 25,
            Logo = 11,
            Members = new Dictionary<string, TGroupMember>
            {
                ["me"] = new() { ID = "me", Name = "Me", Kind = role },
                ["m1"] = new() { ID = "m1", Name = "One", Kind = role == 100 ? 1 : 100 },
                ["m2"] = new() { ID = "m2", Name = "Two", Kind = 1 },
            },
        };
        UIBuildGroup.Visible = true;
        var dialog = UIBuildGroup.Get!;

        dialog.EditMode();

        Assert.Equal((handOver, quit), (dialog.DemiseShown, dialog.QuitShown));
        // EditMode copies the group's present settings into the dialog, and the price drops to "0"
        // because founding is what costs 300.
        Assert.Equal(("Owls", 25, 11), (dialog.Settings.Name, dialog.Settings.Lv, dialog.Settings.Logo));
        Assert.Equal("0", dialog.PriceText);
    }
}

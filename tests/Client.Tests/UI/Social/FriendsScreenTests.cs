/*
 * Tests the friends screen on two levels: SocialLists' sorting, age and price rules are called
 * directly, while UISocial is opened, pressed through its handlers and read back from its rows,
 * labels and scene tree. Most screen tests put entries into GameData.Team.Friends or
 * GameData.SocialEvents, open a page and inspect f.Server.Commands, where requests are recorded
 * until the test calls their Callback with an answer. That split lets a test look at the state
 * between request and reply. One test instead runs a follow against a scripted server and restores
 * the endpoints and the team afterwards. A page reads its data when it is opened, so data has to
 * be in place before Open or openPage.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Social;

namespace Courtside.Client.Tests.UI.Social;

/// <summary>The friends screen's lists and their orders, the 30-day bound, the refresh prices, likes and follow limits.</summary>
public sealed class FriendsScreenTests
{
    /// <summary>
    /// A fixed moment for entries whose order or relative age matters. Tests of labels that follow
    /// the running clock take their times from that clock instead.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);
    private readonly LobbyFixture f = new();

    public FriendsScreenTests()
    {
        FrameFixture.Text(SocialTexts.NowFollowing, "You now follow {0}.");
        FrameFixture.Text(SocialTexts.FollowBackHint, "When they follow back you become friends.");
        FrameFixture.Text(SocialTexts.RefreshAsk, "Refresh for diamonds: ");
        FrameFixture.Text(SocialTexts.FreeRefresh, "Free refresh");
        GameData.Team.Player.Name = "Marcus";
        FrameFixture.Text(SocialTexts.TooManyLikes, "You can give at most {0} likes a day.");
        FrameFixture.Text(SocialTexts.FriendsFull, "Your friend list is full.");
        FrameFixture.Text(SocialTexts.ThatIsYou, "That is you!");
        // A ref local, so the assignments below change GameData.Team itself and not a copy of it.
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.Friends = new Dictionary<string, TFriend>();
        // The events are static data, so any left by another test would appear as extra rows in
        // the feed.
        GameData.SocialEvents.Clear();
    }

    /// <summary>
    /// Builds a friend entry whose name equals its identifier, so that texts naming the player can
    /// be foretold. A larger hoursAgo means an older entry.
    /// </summary>
    private static TFriend Entry(string id, EFriendKind kind, int hoursAgo, int league = 1) =>
        new() { Identifier = id, Kind = (int)kind, Time = Now.AddHours(-hoursAgo), PVPLv = league, Player = new TPlayer { Name = id } };

    [Fact]
    public void RequestsComeBeforeFollowsAndEachNewestFirst()
    {
        // The kind outranks the time: a2, two hours old, stands before f2, which is only one hour
        // old. The Friend entry does not belong on this page and is left out.
        TFriend[] entries = [Entry("f1", EFriendKind.Follow, 5), Entry("a1", EFriendKind.Ask, 9), Entry("f2", EFriendKind.Follow, 1), Entry("a2", EFriendKind.Ask, 2), Entry("x", EFriendKind.Friend, 1)];
        Assert.Equal(["a2", "a1", "f2", "f1"], SocialLists.Friends(entries, SocialLists.FollowerPage).Select(e => e.Identifier));
    }

    [Fact]
    public void AdviceAndFriendsGoByLeagueLevelThenNewest()
    {
        // League level comes first and age second: "found" and "high" are both at level 5, so the
        // two-hour-old one leads the nine-hour-old one, and "low" at level 1 comes last although
        // it is the newest.
        TFriend[] entries = [Entry("low", EFriendKind.Advice, 1, 1), Entry("high", EFriendKind.Advice, 9, 5), Entry("found", EFriendKind.None, 2, 5), Entry("pal", EFriendKind.Friend, 3, 2)];
        Assert.Equal(["found", "high", "low"], SocialLists.Friends(entries, SocialLists.FindPage).Select(e => e.Identifier));
        Assert.Equal(["pal"], SocialLists.Friends(entries, SocialLists.FriendPage).Select(e => e.Identifier));
    }

    [Fact]
    public void EventsNotLikedComeFirstNewestFirstAtMost101()
    {
        var events = Enumerable.Range(0, 120).Select(i => new TSocialEvent
        {
            _id = i.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Time = Now.AddMinutes(-i),
            Good = i == 0 ? new Dictionary<string, string?> { ["me"] = "me" } : [],
        }).ToList();
        var shown = SocialLists.Events(events, "me");
        Assert.Equal(101, shown.Count);
        Assert.Equal(("1", "2"), (shown[0]._id, shown[1]._id));
        Assert.DoesNotContain(shown, e => e._id == "0");
    }

    /// <summary>
    /// Thirty days are 30 × 24 × 60 = 43200 minutes, and the bound itself already counts as old.
    /// </summary>
    [Theory]
    [InlineData(43199, false)]
    [InlineData(43200, true)]
    public void AnEntryIsOldFromThirtyDays(int minutes, bool old) => Assert.Equal(old, SocialLists.IsLongtimeAgo(Now.AddMinutes(-minutes), Now));

    /// <summary>
    /// The price rises with the refreshes made while FreshFriendTime is still ahead: 50 for the
    /// first, 100 for the second. Once that time has passed the count no longer matters, so three
    /// refreshes still give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50)]
    [InlineData(1, 1, 100)]
    [InlineData(3, -1, 0)]
    public void TheAdviceRefreshCostsFiftyThenOneHundredAndNothingOnceTheWindowHasPassed(int refreshes, int hoursLeft, int price)
    {
        var team = new TTeam { FreshFriendTime = Now.AddHours(hoursLeft), DailyCount = new TDailyCount { FreshFriend = refreshes } };
        Assert.Equal(price, SocialLists.RefreshPrice(team, Now));
    }

    /// <summary>
    /// Shows the screen and opens a page at once. Without the openPage call the first show would
    /// fill only the feed, and that a second later.
    /// </summary>
    private static UISocial Open(int page)
    {
        UISocial.Visible = true;
        var social = UISocial.Get!;
        social.openPage(page);
        return social;
    }

    [Fact]
    public void APageWithoutRowsSaysSoAndTheShownPageIsTheMarkedTab()
    {
        var social = Open(SocialLists.FeedPage);
        Assert.True(social.EmptyShown(SocialLists.FeedPage));
        // Exactly one tab may be marked, and its index is the page number: 0 for the feed here, 3
        // for the friends below.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, UISocial.pageNum).Select(social.TabShown));

        GameData.Team.Friends!["pal"] = Entry("pal", EFriendKind.Friend, 1);
        // The friend was added while the screen was already open; opening the page is what reads
        // the list again.
        social.openPage(SocialLists.FriendPage);
        Assert.False(social.EmptyShown(SocialLists.FriendPage));
        Assert.Equal([false, false, false, true], Enumerable.Range(0, UISocial.pageNum).Select(social.TabShown));
        social.openPage(SocialLists.FollowerPage);
        Assert.True(social.EmptyShown(SocialLists.FollowerPage));
    }

    [Fact]
    public void ALikeGoesOutOnceAndTheFiftyFirstIsRefusedOnTheClient()
    {
        GameData.SocialEvents["e1"] = new TSocialEvent { _id = "e1", Identifier = "ann", Name = "Ann", Time = Now, Player = new TPlayer { Name = "Ann" } };
        GameData.SocialEvents["e2"] = new TSocialEvent { _id = "e2", Identifier = "bo", Name = "Bo", Time = Now.AddMinutes(-1), Good = new() { ["me"] = "me" }, Player = new TPlayer { Name = "Bo" } };
        var social = Open(SocialLists.FeedPage);
        var rows = social.Rows(SocialLists.FeedPage);
        Assert.Equal(["e1", "e2"], rows.Select(r => r.Event._id));
        // e2 holds "me" among its likes, so its button already shows the liked sprite, while e1
        // still offers a like.
        Assert.Equal([UISocial.LikeButton, UISocial.LikedButton], rows.Select(r => r.ButtonGood.NormalSprite));

        // Pressing a row that is already liked must not send anything.
        social.OnGood(rows[1]);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "good");
        GameData.SocialEvents["e0"] = new TSocialEvent { _id = "e0", Identifier = "me", Time = Now.AddMinutes(1), Player = new TPlayer { Name = "Marcus" } };
        social.openPage(SocialLists.FeedPage);
        var own = social.Rows(SocialLists.FeedPage).Single(r => r.Event._id == "e0");
        // For the player's own event the button is hidden, and the handler refuses as well, so a
        // direct call sends no like either.
        Assert.False(own.ButtonGood.SceneObject.ActiveSelf);
        social.OnGood(own);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "good");
        // openPage has rebuilt the page, so the rows are fetched again. Without the own event, e1
        // is the first.
        rows = social.Rows(SocialLists.FeedPage).Where(r => r.Event._id != "e0").ToList();
        social.OnGood(rows[0]);
        var like = f.Server.Commands.Single(c => c.Word == "good");
        Assert.Equal("e1", like.Form!["_id"]);

        // The reply to the first like was never given, so e1 is still not marked as liked. The
        // second press is therefore stopped by the daily count of 50, and the number of sent likes
        // stays at one.
        GameData.Team.DailyCount.GiveGood = 50;
        social.OnGood(rows[0]);
        Assert.Single(f.Server.Commands, c => c.Word == "good");
        Assert.Equal("You can give at most 50 likes a day.", UIHint.Get!.Text);
    }

    [Fact]
    public void RequestsWithoutALookAreLookedUpOnceEachOneAtATimeAndTheLookKeepsTheRelation()
    {
        ref var team = ref GameData.Team;
        team.Friends!["a1"] = Entry("a1", EFriendKind.Ask, 1);
        team.Friends["a2"] = Entry("a2", EFriendKind.Ask, 2);
        var social = Open(SocialLists.FollowerPage);
        // Opening the page again and again must not repeat a look-up that is still waiting for its
        // answer.
        social.openPage(SocialLists.FollowerPage);
        social.openPage(SocialLists.FollowerPage);
        f.Seconds(2f);
        var looks = f.Server.Commands.Where(c => c.Word == "lookavatar").ToList();
        // a1 is the newer request and goes first; a2 has to wait until a1 is answered.
        Assert.Equal(["a1"], looks.Select(c => c.Form!["Identifier"]));

        // The answer claims another relation, Friend, than the Ask that is held. Only the look,
        // here level 12, may be taken over; otherwise a look-up would turn a request into a
        // friendship.
        var looked = new TFriend { Identifier = "a1", Kind = (int)EFriendKind.Friend, Player = new TPlayer { Name = "Ann", Lv = 12 } };
        looks[0].Callback!(true, JsonConvertWrapper.SerializeObject(looked));
        Assert.Equal(((int)EFriendKind.Ask, 12), (team.Friends["a1"].Kind, team.Friends["a1"].Player.Lv));
        f.Seconds(2f);
        looks = f.Server.Commands.Where(c => c.Word == "lookavatar").ToList();
        Assert.Equal(["a1", "a2"], looks.Select(c => c.Form!["Identifier"]));
    }

    [Fact]
    public void OpeningTheFeedOrFollowersStampsItsTimeAndClearsItsRedPoint()
    {
        var social = Open(SocialLists.FindPage);
        // The screen is hidden while the flags and times are changed, so that the next show has to
        // draw the red points from them.
        UISocial.Visible = false;
        ref var setting = ref GameData.Setting;
        (setting.ShowEvent, setting.ShowWatchFriend) = (true, true);
        setting.SocialEventTime = setting.WatchFriendTime = Now.AddDays(-3);
        UISocial.Visible = true;
        Assert.True(social.Transform.Find("Window/BottomLeft/Tabs/0/RedPoint")!.SceneObject.ActiveSelf);

        social.openPage(SocialLists.FeedPage);
        Assert.False(social.Transform.Find("Window/BottomLeft/Tabs/0/RedPoint")!.SceneObject.ActiveSelf);
        Assert.True(social.Transform.Find("Window/BottomLeft/Tabs/1/RedPoint")!.SceneObject.ActiveSelf);
        // Opening the feed clears only the feed's flag. The followers' flag and its time of three
        // days ago stay until that page is opened itself.
        Assert.Equal((false, true), (GameData.Setting.ShowEvent, GameData.Setting.ShowWatchFriend));
        Assert.True(GameData.Setting.SocialEventTime > Now.AddDays(-1));
        Assert.Equal(Now.AddDays(-3), GameData.Setting.WatchFriendTime);

        social.openPage(SocialLists.FollowerPage);
        Assert.False(GameData.Setting.ShowWatchFriend);
        Assert.True(GameData.Setting.WatchFriendTime > Now.AddDays(-1));
    }

    [Fact]
    public void FollowingAnAdvisedPlayerNeedsAFreePlaceAndTheOwnEntryIsYou()
    {
        ref var team = ref GameData.Team;
        // Follows take up places too: as many as MaxFriendsCount leave none free for the advised
        // player.
        for (var i = 0; i < team.MaxFriendsCount; i++)
        {
            team.Friends!["f" + i] = Entry("f" + i, EFriendKind.Follow, i);
        }
        team.Friends!["adv"] = Entry("adv", EFriendKind.Advice, 1);
        team.Friends["me"] = Entry("me", EFriendKind.None, 1);
        var social = Open(SocialLists.FindPage);
        var rows = social.Rows(SocialLists.FindPage);
        social.OnGood(rows.Single(r => r.Friend.Identifier == "adv"));
        Assert.Equal("Your friend list is full.", UIHint.Get!.Text);
        // The list is still full at this point, yet the answer is that the entry is the player, so
        // being oneself takes precedence over the lack of a place.
        social.OnGood(rows.Single(r => r.Friend.Identifier == "me"));
        Assert.Equal("That is you!", UIHint.Get!.Text);
    }

    [Fact]
    public void RemoveAllUndoesFollowsDeclinesRequestsAndKeepsAnEntryTheServerRefused()
    {
        ref var team = ref GameData.Team;
        // Two entries are past the thirty-day bound, one of 31 and one of 40 days, and the third
        // is an hour old and must not be touched.
        team.Friends!["old"] = Entry("old", EFriendKind.Follow, 24 * 31);
        team.Friends["oldask"] = Entry("oldask", EFriendKind.Ask, 24 * 40);
        team.Friends["new"] = Entry("new", EFriendKind.Follow, 1);
        var social = Open(SocialLists.FollowerPage);
        social.OnRemoveAll(SocialLists.FollowerPage);
        // OnRemoveAll only asks; the requests go out after the yes button of the message box is
        // pressed.
        FrameFixture.Click(UIMessage.YesPath);
        var sent = f.Server.Commands.Select(c => (c.Word, c.Form!["FriendID"])).ToList();
        // Each kind has its own way out: a follow is undone by sending makefriend again, and a
        // request is declined through confirmmakefriend with Ask set to 0. The command for
        // removing friends is used for neither.
        Assert.Contains(("makefriend", "old"), sent);
        Assert.Contains(("confirmmakefriend", "oldask"), sent);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "removefriend");
        Assert.Equal("Marcus", f.Server.Commands.Single(c => c.Word == "makefriend").Form!["Name"]);
        Assert.Equal("0", f.Server.Commands.Single(c => c.Word == "confirmmakefriend").Form!["Ask"]);
        Assert.DoesNotContain(sent, s => s.Item2 == "new");
        // Sending alone removes nothing: the entry stays until the server has answered.
        Assert.True(team.Friends.ContainsKey("old"));

        // A refusal leaves the entry where it is, so the list keeps matching what the server
        // holds.
        f.Server.Commands.Single(c => c.Word == "makefriend").Callback!(false, "{err: No such player.}");
        Assert.True(team.Friends.ContainsKey("old"));
        // This answer succeeds and gives the entry back with kind 0, which takes it out of the
        // list.
        f.Server.Commands.Single(c => c.Word == "confirmmakefriend").Callback!(true, """{"Identifier":"oldask","Kind":0}""");
        Assert.False(team.Friends.ContainsKey("oldask"));
    }

    [Fact]
    public void ANameHoldingMarkupIsEscapedInItsRow()
    {
        GameData.Team.Friends!["red"] = new TFriend { Identifier = "red", Kind = (int)EFriendKind.Friend, Player = new TPlayer { Name = "[ff0000]Red[-]" } };
        var social = Open(SocialLists.FriendPage);
        // Each "[" of the name becomes "[[]", so the label shows the brackets instead of colouring
        // the text.
        Assert.Equal("[[]ff0000]Red[[]-]", social.Rows(SocialLists.FriendPage).Single().Name.Text);
    }

    [Fact]
    public void AnEventsAndAFriendsRowSayHowLongAgoNotACountdown()
    {
        // These two texts are the endings for hours and days; the number is put in front of them.
        FrameFixture.Text(247, " h ago");
        FrameFixture.Text(248, " d ago");
        var now = WallClock.UtcNow;
        // The age is 3 hours and 5 minutes, and the rest is dropped to give "3 h ago". In the same
        // way the friend's 2 days and 1 hour become "2 d ago".
        GameData.SocialEvents["e"] = new TSocialEvent { _id = "e", Identifier = "ann", Kind = 4, Time = now.AddHours(-3).AddMinutes(-5), Player = new TPlayer { Name = "Ann" } };
        GameData.Team.Friends!["bo"] = new TFriend { Identifier = "bo", Kind = (int)EFriendKind.Friend, Time = now.AddDays(-2).AddHours(-1), Player = new TPlayer { Name = "Bo" } };
        var social = Open(SocialLists.FeedPage);
        Assert.Equal("3 h ago", social.Rows(SocialLists.FeedPage).Single().Time.Text);
        social = Open(SocialLists.FriendPage);
        Assert.Equal("2 d ago", social.Rows(SocialLists.FriendPage).Single().Time.Text);
    }

    [Fact]
    public void AFriendlyMatchTakesTheFriendAsTheOpponentOnAFriendlyStage()
    {
        GameData.Team.Friends!["pal"] = Entry("pal", EFriendKind.Friend, 1);
        var social = Open(SocialLists.FriendPage);
        // What OnGood does depends on the row's page: a like on the feed, a follow on the advice
        // page and, here, a match against the friend.
        social.OnGood(social.Rows(SocialLists.FriendPage).Single());
        Assert.Equal("pal", GameData.EnemyMembers[0].Identifier);
        // The stage is checked against a range, since any friendly stage will do, and exactly one
        // may be entered.
        Assert.InRange(Assert.Single(f.Lineup.Stages), UISocial.FirstFriendlyStage, UISocial.LastFriendlyStage);
        Assert.False(UISocial.Visible);
    }

    [Fact]
    public void TheFirstShowBuildsTheFeedASecondLaterUnlessATabWasPressedMeanwhile()
    {
        GameData.SocialEvents["e1"] = new TSocialEvent { _id = "e1", Identifier = "ann", Time = Now, Player = new TPlayer { Name = "Ann" } };
        GameData.Team.Friends!["pal"] = Entry("pal", EFriendKind.Friend, 1);
        UISocial.Visible = true;
        var social = UISocial.Get!;
        // On the very first show the feed is still empty; its rows come about a second later,
        // which the 1.1 seconds below cover.
        Assert.Empty(social.Rows(SocialLists.FeedPage));
        f.Seconds(1.1f);
        Assert.Single(social.Rows(SocialLists.FeedPage));

        UISocial.Visible = false;
        // Destroying the screen makes the next show a first one again, so the delayed build can be
        // tried a second time.
        World().DestroyImmediate(social.SceneObject);
        UISocial.Visible = true;
        social = UISocial.Get!;
        social.openPage(SocialLists.FriendPage);
        // The delay runs out after a tab was pressed. The late build must neither switch back to
        // the feed nor fill it.
        f.Seconds(1.1f);
        Assert.Equal(SocialLists.FriendPage, social.nowPage);
        Assert.Empty(social.Rows(SocialLists.FeedPage));
    }

    /// <summary>
    /// The mode the resource bar has to be in while this screen is open, compared with UIResource's
    /// CurrentMode in the like test.
    /// </summary>
    private const int SocialResourceMode = 65553;

    private static Engine.Core.World World() => Engine.Core.World.Current;

    /// <summary>
    /// The button needs both the age and a fitting kind. The Ask row sits on the bound itself with
    /// 24 × 30 hours, the 29-day follow just under it, and the 40-day friend is old enough but not
    /// of a kind the follower page lists.
    /// </summary>
    public static TheoryData<int, EFriendKind, int, bool> RemoveAllCases => new()
    {
        // page, kind of the one entry, hours ago → remove-all shown
        { SocialLists.FollowerPage, EFriendKind.Follow, 24 * 31, true },
        { SocialLists.FollowerPage, EFriendKind.Ask, 24 * 30, true },
        { SocialLists.FollowerPage, EFriendKind.Follow, 24 * 29, false },
        { SocialLists.FollowerPage, EFriendKind.Friend, 24 * 40, false },
        { SocialLists.FriendPage, EFriendKind.Friend, 24 * 31, true },
        { SocialLists.FriendPage, EFriendKind.Friend, 2, false },
    };

    [Theory]
    [MemberData(nameof(RemoveAllCases))]
    public void TheRemoveAllButtonShowsOnlyWhileThePageListsAnOldEntryOfItsKinds(int page, EFriendKind kind, int hoursAgo, bool shown)
    {
        // The time is set again from DateTime.UtcNow in place of the fixed Now. The moments that
        // pass before the page is built only add to the age, so the entry of exactly thirty days
        // cannot slip under the bound.
        GameData.Team.Friends!["x"] = Entry("x", kind, hoursAgo) with { Time = DateTime.UtcNow.AddHours(-hoursAgo) };
        var social = Open(page);
        Assert.Equal(shown, social.Transform.Find(UISocial.Pages + page + "/BottomRight/Remove")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClosingTheScreenAlsoClosesTheGroupDialog()
    {
        var social = Open(SocialLists.FeedPage);
        // The group dialog is opened on its own and not through the screen, yet OnClose has to
        // take it down as well.
        Client.UI.Groups.UIBuildGroup.Visible = true;
        Assert.True(Client.UI.Groups.UIBuildGroup.Visible);
        social.OnClose();
        Assert.False(Client.UI.Groups.UIBuildGroup.Visible);
        Assert.False(UISocial.Visible);
    }

    [Fact]
    public void AMissionEventShowsItsLineAndItsAwardAndAnItemEventShowsItsItem()
    {
        FrameFixture.Text(5039, "Finished the daily mission ");
        // Two missions with different awards: 700 gives the item 70001, while 701 names no item
        // and carries the figures 5 and 30 under Diamond.
        GameData.DMissionData[700] = JsonConvertWrapper.DeserializeObject<TMission>("""{"ID":700,"TimeKind":1,"nameEN":"Ten wins","AwardID":[70001]}""");
        GameData.DMissionData[701] = JsonConvertWrapper.DeserializeObject<TMission>("""{"ID":701,"TimeKind":1,"nameEN":"Coins","SpendKind":2,"Diamond":[5,30]}""");
        GameData.DItemData[70001] = new TItemData { ID = 70001, Kind = 1, NameEN = "Cap" };
        GameData.SocialEvents["m"] = new TSocialEvent { _id = "m", Identifier = "ann", Kind = 3, Value = 700, Time = Now, Player = new TPlayer { Name = "Ann" } };
        GameData.SocialEvents["c"] = new TSocialEvent { _id = "c", Identifier = "bo", Kind = 3, Value = 701, Time = Now.AddMinutes(-1), Player = new TPlayer { Name = "Bo" } };
        // An item event whose number has no item entered here. Its row must still be built, with
        // neither an award nor a skill card.
        GameData.SocialEvents["n"] = new TSocialEvent { _id = "n", Identifier = "cy", Kind = 4, Value = 99999, Time = Now.AddMinutes(-2), Player = new TPlayer { Name = "Cy" } };
        var rows = Open(SocialLists.FeedPage).Rows(SocialLists.FeedPage);

        var mission = rows.Single(r => r.Event._id == "m");
        Assert.StartsWith("Finished the daily mission ", mission.Text.Text);
        Assert.EndsWith("Ten wins[-]", mission.Text.Text);
        Assert.True(mission.UIAward.ActiveSelf);
        // For events of kind 3, Value is the mission's number; the award shown is the item that
        // the mission names, 70001.
        Assert.Equal(70001, mission.AwardGroup.ItemData.ID);
        var coins = rows.Single(r => r.Event._id == "c");
        Assert.True(coins.UIAward.ActiveSelf);
        // With no item to show, the award group shows an amount: 30, the last figure of the
        // mission's list, not the 5 before it.
        Assert.Equal("30", coins.AwardGroup.AmountLabel!.Text);
        var unknown = rows.Single(r => r.Event._id == "n");
        Assert.False(unknown.UIAward.ActiveSelf || unknown.UISkill.ActiveSelf);
    }

    [Fact]
    public void ASkillCardItemEventShowsTheCardWhosePressOpensTheSkillAtTheItemsLevel()
    {
        GameData.DSkillData[1501] = new TSkillData { ID = 1501, NameEN = "Fadeaway" };
        // The item links to the skill: its Avatar holds the skill's ID, 1501, and its LV the
        // level, 3. Both must reach ShowSkillInfo, not the item's own number.
        GameData.DItemData[201501] = new TItemData { ID = 201501, Kind = 21, Avatar = 1501, LV = 3, NameEN = "Fadeaway" };
        GameData.SocialEvents["k"] = new TSocialEvent { _id = "k", Identifier = "ann", Kind = 4, Value = 201501, Time = Now, Player = new TPlayer { Name = "Ann" } };
        var features = new SkillInfoRecorder();
        // Put in place before the card is pressed, so that the press ends in the recorder, which
        // notes the skill and level.
        ScreenServices.Features = features;
        var social = Open(SocialLists.FeedPage);
        var row = social.Rows(SocialLists.FeedPage).Single();
        Assert.True(row.UISkill.ActiveSelf);
        Assert.False(row.UIAward.ActiveSelf);

        row.SkillCard.btn!.OnClick.Invoke();
        Assert.Equal([(1501, 3)], features.Shown);
    }

    [Fact]
    public void ALikeCountsInTheLifetimeRecordIsLoggedAndFliesTheCoinsToTheBarsSocialCoins()
    {
        GameData.SocialEvents["e1"] = new TSocialEvent { _id = "e1", Identifier = "ann", Time = Now, Player = new TPlayer { Name = "Ann" } };
        GameData.Team.SocialCoin = 10;
        var social = Open(SocialLists.FeedPage);
        Assert.Equal(SocialResourceMode, UIResource.Get!.CurrentMode);
        // Opening the screen is logged without a value, whereas the like further down is logged
        // with one.
        Assert.Contains((UISocial.OpenEvent, (int?)null), f.Server.Events);
        var row = social.Rows(SocialLists.FeedPage).Single();
        Assert.Equal(string.Empty, row.Detail.Text);

        social.OnGood(row);
        // The server's answer carries the new state: the coins after the like and everyone who
        // likes the event, the player included.
        f.Server.Commands.Single(c => c.Word == "good").Callback!(true, """{"_id":"e1","Num":13,"Good":{"me":"me","bo":"bo"}}""");

        // The coins are set to the 13 in the answer and not raised by it, which would have given
        // 23. The day's count of given likes goes up by one.
        Assert.Equal((2, 13, 1), (GameData.Team.LifetimeRecord.GoodCount, GameData.Team.SocialCoin, GameData.Team.DailyCount.GiveGood));
        Assert.True(GameData.Team.NeedForSyncRecord);
        Assert.Contains((UISocial.LikeEvent, (int?)UISocial.LikeEventValue), f.Server.Events);
        Assert.True(UIResource.Get!.Animation!.IsPlaying);
        // The row is updated in place: its empty detail now starts with 2, for the two likes in
        // the answer.
        Assert.StartsWith("2", row.Detail.Text);
        Assert.True(GameData.SocialEvents["e1"].Good!.ContainsKey("me"));
    }

    [Fact]
    public void TheAdvicePageCountsDownToTheFreeRefreshAndThePaidOneAsksWithItsPrice()
    {
        ref var team = ref GameData.Team;
        // The free refresh is ten minutes away, so the page has to show a countdown and ask a
        // price.
        team.FreshFriendTime = DateTime.UtcNow.AddMinutes(10);
        team.Diamond = 500;
        var social = Open(SocialLists.FindPage);
        // A short run of frames lets the screen write the countdown into its label.
        f.Seconds(0.1f);
        var time = social.Transform.Find(UISocial.Pages + "2/BottomRight/ResetListGroup/TextLabel")!.SceneObject.GetComponent<Engine.UI.Widgets.UILabel>()!;
        // The clock is read again here: a second may have ticked over since the label was drawn.
        var left = (int)(TTeam.ToUtc(GameData.Team.FreshFriendTime) - DateTime.UtcNow).TotalSeconds;
        Assert.Contains(time.Text, new[] { TextConst.SecondString(left), TextConst.SecondString(left + 1) });

        social.OnFresh();
        Assert.True(UIMessage.Visible);
        // No refresh has been counted yet, so the question names the first price, 50.
        Assert.Contains("Refresh for diamonds: 50", Engine.Core.SceneObject.Find(UIMessage.ContentsPath)!.GetComponent<Engine.UI.Widgets.UILabel>()!.Text);
        UIMessage.Get!.OnNo();

        // With the time in the past, the same label changes from the countdown to the free text on
        // the next frames, and the button's price drops to 0. No reopening is needed.
        GameData.Team.FreshFriendTime = DateTime.UtcNow.AddSeconds(-1);
        f.Seconds(0.1f);
        Assert.Equal("Free refresh", time.Text);
        Assert.Equal("0", social.Transform.Find(UISocial.Pages + "2/BottomRight/ResetListGroup/ResetBtn/Label")!.SceneObject.GetComponent<Engine.UI.Widgets.UILabel>()!.Text);
    }

    [Fact]
    public void ANewFollowIsToldWithTheHintThatAFollowBackMakesAFriend()
    {
        using var server = new Net.ScriptedGameServer();
        var endpoints = Client.Net.ClientEndpoints.Current;
        // A copy of the team is kept because the session and the friends are changed below; the
        // finally block puts it back together with the endpoints.
        var team = GameData.Team.Copy();
        try
        {
            Client.Net.ClientEndpoints.Current = Client.Net.ClientEndpoints.ForServer(server.BaseUrl);
            GameData.Team.sessionID = "session";
            // The server answers the follow with the same player as kind Follow, which turns the
            // advised entry into a followed one.
            server.Serve("makefriend", JsonConvertWrapper.SerializeObject(Entry("adv", EFriendKind.Follow, 0)));
            GameData.Team.Friends!["adv"] = Entry("adv", EFriendKind.Advice, 1);
            var social = Open(SocialLists.FindPage);
            social.OnGood(social.Rows(SocialLists.FindPage).Single());
            // The answer comes over the network, so frames are run until the hint appears instead
            // of for a fixed time.
            Courtside.Client.Tests.Support.NetworkWait.Until(() => UIHint.Get?.Text == "You now follow adv.", f.Frame.Host.RunFrame);
            Assert.Equal("You now follow adv.", UIHint.Get!.Text);
            // The two hints come one after the other. Waiting a second longer than one is shown
            // brings up the second.
            f.Seconds(UIHint.ShowSeconds + 1f);
            Assert.Equal("When they follow back you become friends.", UIHint.Get!.Text);
        }
        finally
        {
            // The sender is dropped before the endpoints are put back, so that later requests do
            // not go through one made for this test's server.
            Client.Net.SendHttp.DestroyInst();
            Client.Net.ClientEndpoints.Current = endpoints;
            GameData.Team = team;
        }
    }

    [Fact]
    public void RemovingAFriendTakesTheirEventsOutOfTheFeed()
    {
        GameData.Team.Friends!["pal"] = Entry("pal", EFriendKind.Friend, 1);
        GameData.SocialEvents["p1"] = new TSocialEvent { _id = "p1", Identifier = "pal", Time = Now, Player = new TPlayer { Name = "pal" } };
        // An event of somebody else, there to show that only the removed friend's events go.
        GameData.SocialEvents["o1"] = new TSocialEvent { _id = "o1", Identifier = "ann", Time = Now, Player = new TPlayer { Name = "Ann" } };
        var social = Open(SocialLists.FriendPage);
        social.OnCancelWatch(social.Rows(SocialLists.FriendPage).Single());
        FrameFixture.Click(UIMessage.YesPath);
        // The friend and the events leave together once the server confirms; the confirmation box
        // alone only sends the command.
        f.Server.Commands.Single(c => c.Word == "removefriend").Callback!(true, "1");
        Assert.Equal(["o1"], GameData.SocialEvents.Keys);
        Assert.False(GameData.Team.Friends!.ContainsKey("pal"));
    }

    /// <summary>
    /// Takes the place of the feature screens and keeps each skill and level it is asked to show,
    /// in the order of the calls.
    /// </summary>
    private sealed class SkillInfoRecorder : IFeatureScreens
    {
        public List<(int, int)> Shown { get; } = new();

        public void ShowSkillInfo(int skillID, int lv) => Shown.Add((skillID, lv));
    }
}

using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Social;

namespace Courtside.Client.Tests.UI.Social;

/// <summary>The friends screen's lists and their orders, the 30-day bound, the refresh prices, likes and follow limits.</summary>
public sealed class FriendsScreenTests
{
    private static readonly DateTime Now = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);
    private readonly LobbyFixture f = new();

    public FriendsScreenTests()
    {
        FrameFixture.Text(SocialTexts.TooManyLikes, "You can give at most {0} likes a day.");
        FrameFixture.Text(SocialTexts.FriendsFull, "Your friend list is full.");
        FrameFixture.Text(SocialTexts.ThatIsYou, "That is you!");
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.Friends = new Dictionary<string, TFriend>();
        GameData.SocialEvents.Clear();
    }

    private static TFriend Entry(string id, EFriendKind kind, int hoursAgo, int league = 1) =>
        new() { Identifier = id, Kind = (int)kind, Time = Now.AddHours(-hoursAgo), PVPLv = league, Player = new TPlayer { Name = id } };

    [Fact]
    public void RequestsComeBeforeFollowsAndEachNewestFirst()
    {
        TFriend[] entries = [Entry("f1", EFriendKind.Follow, 5), Entry("a1", EFriendKind.Ask, 9), Entry("f2", EFriendKind.Follow, 1), Entry("a2", EFriendKind.Ask, 2), Entry("x", EFriendKind.Friend, 1)];
        Assert.Equal(["a2", "a1", "f2", "f1"], SocialLists.Friends(entries, SocialLists.FollowerPage).Select(e => e.Identifier));
    }

    [Fact]
    public void AdviceAndFriendsGoByLeagueLevelThenNewest()
    {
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
            Good = i == 0 ? new Dictionary<string, string?> { ["me"] = "me" } : null,
        }).ToList();
        var shown = SocialLists.Events(events, "me");
        Assert.Equal(101, shown.Count);
        Assert.Equal(("1", "2"), (shown[0]._id, shown[1]._id));
        Assert.DoesNotContain(shown, e => e._id == "0");
    }

    [Theory]
    [InlineData(43199, false)]
    [InlineData(43200, true)]
    public void AnEntryIsOldFromThirtyDays(int minutes, bool old) => Assert.Equal(old, SocialLists.IsLongtimeAgo(Now.AddMinutes(-minutes), Now));

    [Theory]
    [InlineData(0, 1, 50)]
    [InlineData(1, 1, 100)]
    [InlineData(3, -1, 0)]
    public void TheAdviceRefreshCostsFiftyThenOneHundredAndNothingOnceTheWindowHasPassed(int refreshes, int hoursLeft, int price)
    {
        var team = new TTeam { FreshFriendTime = Now.AddHours(hoursLeft), DailyCount = new TDailyCount { FreshFriend = refreshes } };
        Assert.Equal(price, SocialLists.RefreshPrice(team, Now));
    }

    private static UISocial Open(int page)
    {
        UISocial.Visible = true;
        var social = UISocial.Get!;
        social.openPage(page);
        return social;
    }

    [Fact]
    public void ALikeGoesOutOnceAndTheFiftyFirstIsRefusedOnTheClient()
    {
        GameData.SocialEvents["e1"] = new TSocialEvent { _id = "e1", Identifier = "ann", Name = "Ann", Time = Now, Player = new TPlayer { Name = "Ann" } };
        GameData.SocialEvents["e2"] = new TSocialEvent { _id = "e2", Identifier = "bo", Name = "Bo", Time = Now.AddMinutes(-1), Good = new() { ["me"] = "me" }, Player = new TPlayer { Name = "Bo" } };
        var social = Open(SocialLists.FeedPage);
        var rows = social.Rows(SocialLists.FeedPage);
        Assert.Equal(["e1", "e2"], rows.Select(r => r.Event._id));

        social.OnGood(rows[1]);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "good");
        GameData.SocialEvents["e0"] = new TSocialEvent { _id = "e0", Identifier = "me", Time = Now.AddMinutes(1), Player = new TPlayer { Name = "Marcus" } };
        social.openPage(SocialLists.FeedPage);
        var own = social.Rows(SocialLists.FeedPage).Single(r => r.Event._id == "e0");
        Assert.False(own.ButtonGood.SceneObject.ActiveSelf);
        social.OnGood(own);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "good");
        rows = social.Rows(SocialLists.FeedPage).Where(r => r.Event._id != "e0").ToList();
        social.OnGood(rows[0]);
        var like = f.Server.Commands.Single(c => c.Word == "good");
        Assert.Equal("e1", like.Form!["_id"]);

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
        social.openPage(SocialLists.FollowerPage);
        social.openPage(SocialLists.FollowerPage);
        f.Seconds(2f);
        var looks = f.Server.Commands.Where(c => c.Word == "lookavatar").ToList();
        Assert.Equal(["a1"], looks.Select(c => c.Form!["Identifier"]));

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
        UISocial.Visible = false;
        ref var setting = ref GameData.Setting;
        (setting.ShowEvent, setting.ShowWatchFriend) = (true, true);
        setting.SocialEventTime = setting.WatchFriendTime = Now.AddDays(-3);
        UISocial.Visible = true;
        Assert.True(social.Transform.Find("Window/BottomLeft/Tabs/0/RedPoint")!.SceneObject.ActiveSelf);

        social.openPage(SocialLists.FeedPage);
        Assert.False(social.Transform.Find("Window/BottomLeft/Tabs/0/RedPoint")!.SceneObject.ActiveSelf);
        Assert.True(social.Transform.Find("Window/BottomLeft/Tabs/1/RedPoint")!.SceneObject.ActiveSelf);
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
        social.OnGood(rows.Single(r => r.Friend.Identifier == "me"));
        Assert.Equal("That is you!", UIHint.Get!.Text);
    }

    [Fact]
    public void RemoveAllSendsRemoveFriendAndDeclinesAndKeepsAnEntryTheServerRefused()
    {
        ref var team = ref GameData.Team;
        team.Friends!["old"] = Entry("old", EFriendKind.Follow, 24 * 31);
        team.Friends["oldask"] = Entry("oldask", EFriendKind.Ask, 24 * 40);
        team.Friends["new"] = Entry("new", EFriendKind.Follow, 1);
        var social = Open(SocialLists.FollowerPage);
        social.OnRemoveAll(SocialLists.FollowerPage);
        FrameFixture.Click(UIMessage.YesPath);
        var sent = f.Server.Commands.Select(c => (c.Word, c.Form!["FriendID"])).ToList();
        Assert.Contains(("removefriend", "old"), sent);
        Assert.Contains(("confirmmakefriend", "oldask"), sent);
        Assert.Equal("0", f.Server.Commands.Single(c => c.Word == "confirmmakefriend").Form!["Ask"]);
        Assert.DoesNotContain(sent, s => s.Item2 == "new");
        Assert.True(team.Friends.ContainsKey("old"));

        f.Server.Commands.Single(c => c.Word == "removefriend").Callback!(false, "{err: The account has no such friend entry.}");
        Assert.True(team.Friends.ContainsKey("old"));
        f.Server.Commands.Single(c => c.Word == "confirmmakefriend").Callback!(true, """{"Identifier":"oldask","Kind":0}""");
        Assert.False(team.Friends.ContainsKey("oldask"));
    }

    [Fact]
    public void ANameHoldingMarkupIsEscapedInItsRow()
    {
        GameData.Team.Friends!["red"] = new TFriend { Identifier = "red", Kind = (int)EFriendKind.Friend, Player = new TPlayer { Name = "[ff0000]Red[-]" } };
        var social = Open(SocialLists.FriendPage);
        Assert.Equal("[[]ff0000]Red[[]-]", social.Rows(SocialLists.FriendPage).Single().Name.Text);
    }

    [Fact]
    public void AFriendlyMatchTakesTheFriendAsTheOpponentOnAFriendlyStage()
    {
        GameData.Team.Friends!["pal"] = Entry("pal", EFriendKind.Friend, 1);
        var social = Open(SocialLists.FriendPage);
        social.OnGood(social.Rows(SocialLists.FriendPage).Single());
        Assert.Equal("pal", GameData.EnemyMembers[0].Identifier);
        Assert.InRange(Assert.Single(f.Lineup.Stages), UISocial.FirstFriendlyStage, UISocial.LastFriendlyStage);
        Assert.False(UISocial.Visible);
    }
}

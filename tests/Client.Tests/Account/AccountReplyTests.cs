/*
 * Checks how JSON replies become account state. A login reply is deserialized into a whole TTeam,
 * and Init then derives counts, attributes and defaults from it and the loaded tables; later
 * replies go through ApplyReply, which changes an existing account in place. All tests but the
 * tutorial one start from LoginReply, so its numbers return in many expected values and changing
 * them affects several tests. The last two tests cover writing an account out and copying it.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Account;

public sealed class AccountReplyTests
{
    /// <summary>
    /// HighestLv 1 contradicts the levels 3 and 9 further up, so a test can tell a computed value
    /// from one taken over from the reply.
    /// </summary>
    private const string LoginReply = """
        {"Identifier":"acc-1","sessionID":"s-9","OpenID":null,"GroupID":4,"mMoney":300,"Diamond":50,"mPower":12,
         "VIPCD":"2030-01-01T00:00:00Z","GotItemCount":{"2100":1},
         "Player":{"ID":1,"Lv":3,"Name":null,"Items":[{"ID":500}],"SkillCards":[{"ID":10001,"Lv":2,"SN":7}],"Potential":{"Point3":2}},
         "SkillCards":[{"ID":10001,"Lv":1,"SN":8},{"ID":101,"Lv":1,"SN":9}],
         "PlayerBank":[{"RoleIndex":1,"ID":2,"Lv":9,"Name":"Other","SkillCards":[{"ID":101,"SN":10}]}],
         "Items":[{"ID":500,"UseKind":0}],"MercenaryIDs":{"123":{}},"CombatPower":999,"HighestLv":1,"PVPLV":8}
        """;

    private readonly HeadlessHost host = new();

    public AccountReplyTests()
    {
        AccountFixture.Players();
        AccountFixture.Items();
        AccountFixture.Skills();
        AccountFixture.Potential();
    }

    [Fact]
    public void A_reply_sent_before_a_tutorial_step_was_reported_does_not_bring_the_step_back()
    {
        var team = new TTeam { TutorialFlags = new[] { 101, 201 } };
        team.AddTutorialFlag(202);

        Assert.True(team.ApplyReply("""{"TutorialFlags":[101,301],"mMoney":5}"""));

        // Tutorial flags are merged, not replaced like Items: the reply lacks 201 and 202, but
        // both stay, and its new 301 is added. Sorting keeps the check independent of the merged
        // order.
        Assert.Equal(new[] { 101, 201, 202, 301 }, team.TutorialFlags!.Order().ToArray());
        Assert.True(team.HaveTutorialFlag(202));
    }

    [Fact]
    public void The_login_reply_fills_the_whole_account_and_Init_derives_the_rest()
    {
        GameData.Team = JsonConvertWrapper.DeserializeObject<TTeam>(LoginReply)!;
        GameData.Team.Init();
        // A ref local names the field itself, so the checks read the account in place.
        ref var team = ref GameData.Team;

        // Members the reply leaves out become empty strings, while OpenID, sent as null, stays
        // null.
        Assert.Equal(("acc-1", "s-9", "", "", (string?)null), (team.Identifier, team.sessionID, team.FBName, team.FBID, team.OpenID));
        Assert.Equal((300, 50, 12, 4), (team.Money, team.Diamond, team.Power, team.GroupID));
        Assert.Equal(10, team.LotteryFreeTime!.Length);
        Assert.Equal(9, team.HighestLv);
        Assert.Equal(new List<int> { 123 }, team.Mercenaries);
        Assert.Equal("", team.Player.Name);
        // Definition 1 gives 20, and the two potential points add 2.
        Assert.Equal(20f + 2f, team.Player.Point3);
        Assert.Equal(team.VIPCD, team.Player.VIPCD);
        // The worn item 500 supplies its Avatar value 2100 in place of the definition's hair 2002.
        Assert.Equal(2100, team.Player.Avatar.Hair);
        // 10001 is held by the player (SN 7) and the bag (SN 8), and 101 by the bag (SN 9) and the
        // banked role (SN 10).
        Assert.Equal(new Dictionary<int, int> { [10001] = 2, [101] = 2 }, team.SkillCardCounts);
        Assert.Equal(new Dictionary<int, int> { [10001] = 1, [101] = 1 }, team.SkillBagCounts);
    }

    [Fact]
    public void A_reply_replaces_only_the_members_it_carries_and_currencies_change_through_their_setters()
    {
        GameData.Team = JsonConvertWrapper.DeserializeObject<TTeam>(LoginReply)!;
        GameData.Team.Init();
        var changes = new List<(int Old, int New)>();
        var diamondChanges = 0;
        GameData.Team.OnMoneyChange += (o, n) => changes.Add((o, n));
        GameData.Team.OnDiamondChange += (_, _) => diamondChanges++;
        // Clears the keys after loading, so that a key found later can only come from the reply
        // below.
        Settings.DeleteAll();

        // The lower-case names show that members are matched without regard to case. Diamond
        // arrives as 50, the value it already has, so neither its event nor its settings key may
        // appear.
        Assert.True(GameData.Team.ApplyReply("""{"Money":120,"diamond":50,"items":[{"ID":501}],"MaterialItems":[{"ID":1900,"Num":4}],"LifetimeRecord":{"PVEWin":3}}"""));

        ref var team = ref GameData.Team;
        Assert.Equal(new[] { (300, 120) }, changes);
        Assert.Equal(0, diamondChanges);
        Assert.True(Settings.HasKey("MoneyChange"));
        Assert.False(Settings.HasKey("DiamondChange"));
        Assert.Equal(new[] { 501 }, team.Items!.Select(i => i.ID));
        Assert.Equal(4, team.getStorageMaterialNum(1900));
        Assert.Equal(3, team.LifetimeRecord.PVEWin);
        Assert.True(team.NeedForSyncRecord);
        Assert.Equal(("acc-1", 12, 4), (team.Identifier, team.Power, team.GroupID));
        Assert.Equal(2, team.SkillCardCounts![10001]);
    }

    [Fact]
    public void A_reply_that_changes_cards_or_the_player_recomputes_the_counts_and_attributes()
    {
        GameData.Team = JsonConvertWrapper.DeserializeObject<TTeam>(LoginReply)!;
        GameData.Team.Init();

        GameData.Team.ApplyReply("""{"SkillCards":[],"Player":{"ID":1,"Lv":3,"Potential":{"Point3":5}}}""");

        // The empty bag and the new player without cards take away SN 7, 8 and 9. Only SN 10 of
        // the banked role is left.
        Assert.Equal(new Dictionary<int, int> { [101] = 1 }, GameData.Team.SkillCardCounts);
        Assert.Equal(25f, GameData.Team.Player.Point3);
    }

    /// <summary>
    /// Three ways to fail: text that is no JSON, a root that is an array, and a member of the wrong
    /// type inside a valid object. All must return false without throwing.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"Items":"[1]"}""")]
    public void A_reply_that_does_not_decode_leaves_the_account_unchanged(string reply)
    {
        GameData.Team = JsonConvertWrapper.DeserializeObject<TTeam>(LoginReply)!;
        var before = GameData.Team.Items;

        Assert.False(GameData.Team.ApplyReply(reply));
        Assert.Same(before, GameData.Team.Items);
        Assert.Equal(300, GameData.Team.Money);
    }

    [Fact]
    public void A_written_account_reads_back_with_its_computed_members_ignored()
    {
        var team = JsonConvertWrapper.DeserializeObject<TTeam>(LoginReply)!;
        team.Init();

        // Init is not run on the copy, so the compared values must survive the round trip by
        // themselves.
        var copy = JsonConvertWrapper.DeserializeObject<TTeam>(JsonConvertWrapper.SerializeObject(team))!;

        Assert.Equal((team.Money, team.HighestLv, team.Player.Lv, team.Items!.Length), (copy.Money, copy.HighestLv, copy.Player.Lv, copy.Items!.Length));
        Assert.Equal(team.Player.Avatar, copy.Player.Avatar);
    }

    [Fact]
    public void A_copy_of_the_account_changes_apart_from_it_and_shares_its_lists()
    {
        GameData.Team = JsonConvertWrapper.DeserializeObject<TTeam>(LoginReply)!;
        var copy = GameData.Team.Copy();
        copy.Player.Lv = 40;
        copy.mMoney = 1;
        copy.Player.Avatar.Hair = 1;
        copy.DailyCount.FreshShop = 9;
        var handlerCalls = 0;
        copy.OnMoneyChange += (_, _) => handlerCalls++;
        GameData.Team.Money = 7;

        // The handler was added to the copy only, so a change of the account's money must not
        // reach it.
        Assert.Equal((3, 7, 0, 0), (GameData.Team.Player.Lv, GameData.Team.Money, GameData.Team.DailyCount.FreshShop, handlerCalls));
        Assert.NotEqual(1, GameData.Team.Player.Avatar.Hair);
        // The copy is shallow for lists: writing to an element through either one shows in both.
        Assert.Same(GameData.Team.Items, copy.Items);
    }
}

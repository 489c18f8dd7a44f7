/*
 * Checks a mission claim on two levels. Some tests decode a reply and hand it to
 * MissionClaimUpdate.Apply, then compare the account and the returned update. The others open the
 * window, call ClaimOrGo, invoke the recorded command's callback by hand as the server's answer,
 * and let Frame.Seconds run the animation. Both work on the shared GameData.Team, which the
 * fixture prepares first.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Rewards.Missions;
using F = Courtside.Client.Tests.UI.Shop.MissionFixture;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>The claim road of the missions window: the reply applied to the account, the busy flag, the animation and the level-up.</summary>
public sealed class MissionClaimTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the fixture's constructor puts back level 5,
    /// zero wins and the claimed levels before each one.
    /// </summary>
    private readonly F f = new();

    /// <summary>
    /// Builds a reply for mission 10, which is F.First. The members are raw JSON pairs without
    /// outer braces, and at least one is needed after the comma.
    /// </summary>
    private static string Reply(string members) => "{\"MissionID\":10," + members + "}";

    [Fact]
    public void AReplyWithoutLevelOrExperienceKeepsThemAndBalancesOnlyRise()
    {
        ref var team = ref GameData.Team;
        team.Player.Exp = 40;
        team.Money = 500;
        team.Diamond = 10;
        team.LifetimeRecord.PVEWin = 4;
        var reply = Client.Data.JsonConvertWrapper.DeserializeObject<TMissionFinishResult>(Reply("\"Money\":300,\"Diamond\":15,\"PVPCoin\":2,\"MissionLv\":{\"10\":1}"))!;

        var update = MissionClaimUpdate.Apply(ref team, reply, missionExp: 50);

        Assert.Equal((5, 40), (team.Player.Lv, team.Player.Exp));
        // Money 300 is below the 500 held and is ignored, so it is no gain either. Diamonds go
        // from 10 to 15, a gain of 5. The experience gain of 50 comes from the missionExp
        // argument, while the player's own Exp stays at 40 because the reply has none.
        Assert.Equal((500, 15, 2), (team.Money, team.Diamond, team.PVPCoin));
        Assert.Equal([(ECoinKind.Diamond, 5), (ECoinKind.PVP, 2), (ECoinKind.Exp, 50)], update.Gains);
        Assert.Equal(4, team.LifetimeRecord.PVEWin);
        Assert.Equal(1, team.FindMissionLv(F.First, 0));
        Assert.False(update.LevelRose || update.ExpChanged);
    }

    [Fact]
    public void ACardNeverObtainedIsRevealedJudgedByTheCountsBeforeTheReply()
    {
        ref var team = ref GameData.Team;
        team.GotItemCount = new Dictionary<int, int>();
        var reply = Client.Data.JsonConvertWrapper.DeserializeObject<TMissionFinishResult>(
            Reply($"\"ItemID\":{F.Card},\"ItemNum\":1,\"GotItemCount\":{{\"{F.Card}\":1}},\"SkillCards\":[{{\"ID\":10001,\"Lv\":1,\"SN\":3}}],\"MaterialItems\":[{{\"ID\":{F.Material},\"Num\":2}}]"))!;

        var update = MissionClaimUpdate.Apply(ref team, reply, 0);

        Assert.True(update.NewCard);
        Assert.Equal((F.Card, 1), (update.ItemID, update.ItemNum));
        Assert.Equal(1, team.GotItemCount![F.Card]);
        Assert.Equal(10001, Assert.Single(team.SkillCards!).ID);
        Assert.Equal(2, Assert.Single(team.MaterialItems!).Num);
        // The first call has stored a count of 1 for the card, so the same reply no longer makes
        // it new.
        Assert.False(MissionClaimUpdate.Apply(ref team, reply, 0).NewCard);
    }

    [Fact]
    public void AReachedLevelIsClaimedOneNotReachedLeadsToItsScreenOrDoesNothing()
    {
        // The sparse mission's first threshold is 0 and would be claimable without a win. With
        // that level claimed its next threshold is 9, which leaves nothing to claim on the
        // lifetime tab.
        F.Claimed(F.Sparse, 1);
        var window = f.Open();
        window.ClaimOrGo(F.Daily);
        Assert.Empty(f.Frame.Server.Commands);
        // Nothing to claim on the lifetime tab: the window opens on the daily one, whose mission has no screen to go to.
        Assert.Equal(UIMission.DailyTab, window.NowPage);
        Assert.False(Assert.Single(window.Rows(UIMission.DailyTab)).ButtonGot!.IsEnabled);
        Assert.True(UIMission.Visible);

        // With no wins the first threshold of 1 is not reached, so the call follows the mission's
        // OpenUI to the stage map and closes the window instead of sending a claim.
        window.ClaimOrGo(F.First);
        Assert.Contains("gotostage", f.Frame.Lobby.Calls);
        Assert.False(UIMission.Visible);

        F.CampaignWins = 1;
        window = f.Open();
        window.ClaimOrGo(F.First);
        var (word, _) = Assert.Single(f.Frame.Server.Commands);
        Assert.Equal((URLConst.MissionFinish, "10"), (word, f.Frame.Server.Forms[0]![UIMission.MissionFinishField]));
    }

    [Fact]
    public void AReplyThatDoesNotDecodeLeavesTheWindowFreeForAnotherClaim()
    {
        F.CampaignWins = 1;
        var window = f.Open();
        window.ClaimOrGo(F.First);
        // The JSON is cut off and its identifier is no number. The callback must still release the
        // busy flag, or the second claim below would send nothing.
        f.Frame.Server.Commands[0].Callback!(true, "{\"MissionID\":\"not a number\"");
        Assert.False(window.Busy);

        window.ClaimOrGo(F.First);
        Assert.Equal(2, f.Frame.Server.Commands.Count);
        f.Frame.Server.Commands[1].Callback!(true, Reply("\"Money\":100,\"MissionLv\":{\"10\":1}"));
        Assert.True(window.Busy);
        // The window stays busy while the mark is animated; the extra 0.1 seconds carries the
        // clock past the end.
        f.Frame.Seconds(UIMission.MarkSeconds + 0.1f);
        Assert.False(window.Busy);
        Assert.Equal(100, GameData.Team.Money);
        Assert.True(window.Rows(UIMission.LifetimeTab).Single(r => r.Mission.ID == F.First).SpriteLvs[0]!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheLastLevelOfAChainedMissionRedrawsItsOwnRowThenTheTabIsRebuiltWithTheNextMission()
    {
        // Five wins cover the second level of mission 10 (threshold 3) and also mission 11
        // (threshold 5), so the follower is claimable as soon as it is listed.
        F.CampaignWins = 5;
        F.Claimed(F.First, 1);
        var window = f.Open();
        window.ClaimOrGo(F.First);
        f.Frame.Server.Commands[0].Callback!(true, Reply("\"MissionLv\":{\"10\":2,\"13\":1}"));

        // Stops just after the finish and next phases, when the completed mission must still hold
        // its own row. The rebuild that swaps in mission 11 comes within the following 0.2
        // seconds.
        f.Frame.Seconds(UIMission.FinishSeconds + UIMission.NextSeconds + 0.02f);
        var first = window.Rows(UIMission.LifetimeTab).Single(r => r.Mission.ID == F.First);
        Assert.Equal("First", first.LabelName!.Text);
        Assert.True(first.Shown);

        f.Frame.Seconds(0.2f);
        Assert.Equal([F.Second, F.Sparse, F.Done], window.ShownRows(UIMission.LifetimeTab).Select(r => r.Mission.ID));
    }

    [Fact]
    public void ALevelRiseWaitsForTheRewardPopupThenShowsTheLevelUpAndClosesTheWindow()
    {
        F.CampaignWins = 1;
        GameData.Team.Money = 0;
        var window = f.Open();
        window.ClaimOrGo(F.First);
        // Level 6 is above the fixture's 5. The account takes it at once, but the level-up screen
        // waits until the reward popup has been dismissed.
        f.Frame.Server.Commands[0].Callback!(true, Reply("\"Money\":100,\"Lv\":6,\"Exp\":5,\"MissionLv\":{\"10\":1}"));
        f.Frame.Seconds(UIMission.MarkSeconds + 0.1f);

        Assert.Equal(6, GameData.Team.Player.Lv);
        Assert.True(UIGetItem.Visible);
        Assert.False(UILevelUp.Visible);
        Assert.True(UIMission.Visible);

        UIGetItem.Get!.OnReturn();
        f.Frame.Seconds(0.1f);
        Assert.True(UILevelUp.Visible);
        Assert.False(UIMission.Visible);
    }
}

/*
 * Covers the rules that decide what the missions window lists, marks and prints. Listing, red
 * points, progress and reset times are partly asked directly of GameData.Team, MissionRowState and
 * MissionResets, with tables of cases. The rest is read from an opened window: its tabs, rows and
 * hint. The fixture supplies the mission table and level limits, and a test sets wins, claimed
 * levels or the player's level before opening the window, which builds its tabs from them.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Rewards.Missions;
using F = Courtside.Client.Tests.UI.Shop.MissionFixture;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>Which missions are listed and which give a red point along a chain; progress texts and the order of a tab.</summary>
public sealed class MissionListingTests
{
    private readonly F f = new();

    /// <summary>
    /// Mission 10 has two levels, with thresholds 1 and 3, and mission 11 follows it with threshold
    /// 5. With five wins and one level claimed, 11 stays unlisted although its threshold is met;
    /// claiming the second level replaces 10 by 11. Mission 13 stays listed when complete because
    /// it is final, and 14 has an award in each case because its first threshold is 0.
    /// </summary>
    public static TheoryData<string, int, int, int[], int[]> Chain => new()
    {
        // campaign wins, levels of 10 claimed → listed missions, missions with an award (red point)
        { "first not reached", 0, 0, [F.First, F.Done, F.Sparse], [F.Sparse] },
        { "first reached", 1, 0, [F.First, F.Done, F.Sparse], [F.First, F.Sparse] },
        { "first half claimed, the second's threshold reached", 5, 1, [F.First, F.Done, F.Sparse], [F.First, F.Sparse] },
        { "first complete", 5, 2, [F.Second, F.Done, F.Sparse], [F.Second, F.Sparse] },
    };

    [Theory]
    [MemberData(nameof(Chain))]
    public void AChainedMissionIsListedAndMarkedOnlyOnceTheOneBeforeIsComplete(string why, int wins, int claimed, int[] listed, int[] awards)
    {
        F.CampaignWins = wins;
        F.Claimed(F.First, claimed);
        var lifetime = GameData.MissionData!.Where(m => m.TimeKind == 0).ToArray();

        // Sorted by identifier because this checks which missions are listed, not their order on
        // the tab. The hidden kind and the mission without a level pass the TimeKind filter, so it
        // is the listing rule that must drop them.
        Assert.True(listed.SequenceEqual(lifetime.Where(m => GameData.Team.IsMissionListed(m)).Select(m => m.ID).OrderBy(i => i)), why);
        Assert.True(awards.SequenceEqual(lifetime.Where(m => GameData.Team.HaveMissionAward(m)).Select(m => m.ID).OrderBy(i => i)), why);
    }

    [Fact]
    public void TheRedPointsFollowTheListingRuleAndTheLockedPeriods()
    {
        F.CampaignWins = 5;
        F.Claimed(F.First, 1);
        // A score of 10 meets the daily mission's threshold, so at level 3 nothing but the lock
        // holds its red point back.
        GameData.Team.DailyRecord.PlayerRecord.Score = 10;
        GameData.Team.Player.Lv = 3;
        var window = f.Open();
        // The lifetime award of the sparse mission shows; the daily one is locked until level 4.
        Assert.True(window.RedPointShown(UIMission.LifetimeTab));
        Assert.False(window.RedPointShown(UIMission.DailyTab));
        Assert.Equal(UIMission.LifetimeTab, window.NowPage);

        UIMission.Visible = false;
        GameData.Team.Player.Lv = 4;
        window = f.Open();
        Assert.True(window.RedPointShown(UIMission.DailyTab));
    }

    [Fact]
    public void ALockedDailyTabRefusesATapWithItsUnlockLevel()
    {
        GameData.Team.Player.Lv = 3;
        var window = f.Open();
        // Level 3 lies between the daily tab's visible level 2 and its opening level 4, so the tab
        // is shown but locked. The weekly tab is not visible yet.
        Assert.True(window.TabShown(UIMission.DailyTab));
        Assert.False(window.TabShown(UIMission.WeeklyTab));

        Assert.True(window.TabLocked(UIMission.DailyTab));
        Assert.False(window.TabLocked(UIMission.LifetimeTab));

        // A tap as the pointer gives it: every receiver on the tab hears it, the toggle too.
        var tab = Engine.Core.SceneObject.Find("UIMission/Window/Center/Tabs/1");
        Engine.Core.World.Current.GetSystem<Engine.UI.UISystem>().Notify(tab, r => r.OnClick());
        // The fixture makes each text from E, its number and a placeholder, so the trailing 4 is
        // the unlock level put in.
        Assert.Equal("E512 4", UIHint.Get!.Text);
        Assert.Equal(UIMission.LifetimeTab, window.NowPage);
        // A refused tap must not build the daily rows, and the highlight has to stay on the
        // lifetime tab even though the toggle heard the click.
        Assert.Empty(window.Rows(UIMission.DailyTab));
        Assert.False(window.TabHighlighted(UIMission.DailyTab));
        Assert.True(window.TabHighlighted(UIMission.LifetimeTab));

        UIMission.Visible = false;
        GameData.Team.Player.Lv = 4;
        window = f.Open();
        Assert.False(window.TabLocked(UIMission.DailyTab));
        tab = Engine.Core.SceneObject.Find("UIMission/Window/Center/Tabs/1");
        Engine.Core.World.Current.GetSystem<Engine.UI.UISystem>().Notify(tab, r => r.OnClick());
        Assert.Equal(UIMission.DailyTab, window.NowPage);
        Assert.True(window.TabHighlighted(UIMission.DailyTab));
        Assert.False(window.TabHighlighted(UIMission.LifetimeTab));
    }

    /// <summary>
    /// For kind 11 both numbers come out 96 lower: 102 of 105 becomes 6 of 9. Kind 4 shows the
    /// player's league level in place of the progress. For kind 14 both are 2011 lower, held
    /// between 0 and the target: 2001 gives 0, and 2017 gives 4 of 4 rather than 6. Kind 31 passes
    /// unchanged and ignores the league level.
    /// </summary>
    public static TheoryData<int, int, int, bool, int, float, float> Kinds => new()
    {
        // kind, progress, threshold, reached, own league level → current, target
        { 11, 102, 105, false, 0, 6, 9 },
        { 11, 112, 110, true, 0, 16, 14 },
        { 4, 3, 5, false, 2, 2, 5 },
        { 14, 2012, 2015, false, 0, 1, 4 },
        { 14, 2001, 2015, false, 0, 0, 4 },
        { 14, 2017, 2015, true, 0, 4, 4 },
        { 31, 7, 10, false, 9, 7, 10 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void StagesInstancesAndLeagueLevelsShowTheirOwnProgress(int kind, int progress, int threshold, bool reached, int league, float current, float target) =>
        Assert.Equal((current, target), MissionRowState.Adjusted(kind, progress, threshold, reached, league));

    public static TheoryData<int, bool, string, bool> Thresholds => new()
    {
        // campaign wins against threshold 3 of the second level → claimable, text, green
        { 2, false, "2 / 3", false },
        { 3, true, "3 / 3", false },
        { 4, true, "4 / 3", true },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void ALevelIsClaimableFromItsThresholdAndTheProgressTurnsGreenOnlyBeyondIt(int wins, bool claimable, string text, bool green)
    {
        F.CampaignWins = wins;
        // One claimed level moves the row on to the second, whose threshold is 3.
        F.Claimed(F.First, 1);
        var state = MissionRowState.Of(ref GameData.Team, GameData.DMissionData[F.First]);
        Assert.Equal((claimable, text, green), (state.Claimable, state.ProgressText, state.Beyond));
    }

    [Fact]
    public void ATabListsClaimableRowsFirstThenInProgressThenCompleteOnesEachByIdentifier()
    {
        // 10 (order 2) claimable, 14 (order 2, threshold 0) claimable, 13 (order 2) complete and final.
        F.CampaignWins = 1;
        var window = f.Open();
        Assert.Equal([F.First, F.Sparse, F.Done], window.ShownRows(UIMission.LifetimeTab).Select(r => r.Mission.ID));
        var done = window.Rows(UIMission.LifetimeTab).Single(r => r.Mission.ID == F.Done);
        Assert.True(done.UIFinished!.ActiveSelf);
        Assert.False(done.UIGetAwardBtn!.SceneObject.ActiveSelf);
        // Both missions have order 2. A complete one adds the sort step and a claimable one
        // subtracts it, which puts claimable rows first; rows with equal values, such as 10 and
        // 14, follow their identifiers.
        Assert.Equal(2 + MissionRowState.SortStep, done.SortValue);
        Assert.Equal(2 - MissionRowState.SortStep, window.Rows(UIMission.LifetimeTab).Single(r => r.Mission.ID == F.First).SortValue);
    }

    /// <summary>What a level does not pay is not shown as a reward of 0.</summary>
    [Fact]
    public void ARowWhoseRewardListsAreAbsentOrShortDrawsWhatItHas()
    {
        var window = f.Open();
        var sparse = window.Rows(UIMission.LifetimeTab).Single(r => r.Mission.ID == F.Sparse);
        Assert.True(sparse.Shown);
        // The first level pays 7 experience and has no money, diamond or item list, so the single
        // amount label shows the 7 as well.
        Assert.Equal("7", sparse.LabelAwardExp!.Text);
        Assert.Equal((false, false, true), (sparse.LabelAwardDiamond!.SceneObject.ActiveSelf, sparse.LabelAwardMoney!.SceneObject.ActiveSelf, sparse.LabelAwardExp.SceneObject.ActiveSelf));
        Assert.Equal("7", sparse.LabelAwardAmount!.Text);
        // Index 1 is the second level, which lies beyond the one-entry experience list. Running
        // past a list counts as no reward instead of failing.
        Assert.Equal((0, 0, Client.Data.Account.ECoinKind.None, 0), MissionRowState.SingleReward(GameData.MissionData!.Single(m => m.ID == F.Sparse), 1));
    }

    /// <summary>
    /// The week turns on Monday at midnight: 27 December 2026 is a Sunday and resets the next day.
    /// A time exactly on the boundary belongs to the new period, so Monday 00:00 gives the Monday
    /// after.
    /// </summary>
    [Theory]
    [InlineData(UIMission.DailyTab, "2026-12-28T15:00:00", "2026-12-29T00:00:00")]
    [InlineData(UIMission.WeeklyTab, "2026-12-27T15:00:00", "2026-12-28T00:00:00")]
    [InlineData(UIMission.WeeklyTab, "2026-12-28T00:00:00", "2027-01-04T00:00:00")]
    [InlineData(UIMission.MonthlyTab, "2026-12-28T15:00:00", "2027-01-01T00:00:00")]
    public void APeriodResetsWhenTheServerStartsItsRecordsAgain(int tab, string now, string reset) =>
        Assert.Equal(DateTime.Parse(reset, null, System.Globalization.DateTimeStyles.AdjustToUniversal),
            MissionResets.Next(tab, DateTime.Parse(now, null, System.Globalization.DateTimeStyles.AdjustToUniversal)));
}

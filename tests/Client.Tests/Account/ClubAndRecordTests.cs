/*
 * Checks club building prices and times, the league reward, match records, social likes, sync
 * checks and the daily race countdown against exact numbers. The tests write the rows and account
 * state they need straight into the static GameData and the tables, then call GameFunction or the
 * data type itself. That setup must come before the calls, because the rules read the shared state
 * when they run.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Account;

public sealed class ClubAndRecordTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a host is created before each
    /// body runs.
    /// </summary>
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(30, 1)]
    [InlineData(61, 1)]
    [InlineData(3600, 20)]
    [InlineData(-100, 1)]
    public void Finishing_an_upgrade_costs_diamonds_by_the_time_left(int secondsLeft, int diamonds)
    {
        // The extra half second covers the moment between this line and the property's own clock
        // read, so 3600 still counts as a full 60 minutes, priced 20. A time already past costs 1.
        var building = new TGymBuild { Time = DateTime.UtcNow.AddSeconds(secondsLeft + 0.5) };

        Assert.Equal(diamonds, building.UpgradeDiamond);
    }

    /// <summary>
    /// The last case lies beyond the 10080 mark and fits the line before it: 1440 to 10080 adds 740
    /// diamonds over 8640 minutes, so 4320 more minutes add 370.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 20)]
    [InlineData(1440, 260)]
    [InlineData(10080, 1000)]
    [InlineData(14400, 1370)]
    public void The_upgrade_price_meets_its_marks(int minutes, int diamonds) =>
        Assert.Equal(diamonds, TGymBuild.computeTimeDiamond(minutes));

    [Fact]
    public void Building_rules_read_the_level_table_and_the_queues()
    {
        GameData.DArchitectureExp[2] = new TArchitectureExp { LV = 2, GymTime = 2.5f, GymCost = 70, AdCost = 30 };
        var club = new TGymBuild[9];
        club[1].Time = DateTime.UtcNow.AddSeconds(-95);
        GameData.Team.GymBuild = club;
        // Only the first queue is both open and free; the third is free but not open, which is why
        // GetIdleQueue must give 1.
        GameData.Team.GymQueue = new[] { new TGymQueue { IsOpen = true, BuildIndex = -1 }, new TGymQueue { IsOpen = true, BuildIndex = 3 }, new TGymQueue { BuildIndex = -1 } };
        var end = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        // GymTime is in hours: 2.5 hours put the start 150 minutes before the end.
        Assert.Equal(end.AddMinutes(-150), GameFunction.GetOriTime(3, 2, end));
        // Building 9 is past the last index, 8, so the given end is ignored and the result is
        // about now; the minute of tolerance absorbs clock reads.
        Assert.True((DateTime.UtcNow - GameFunction.GetOriTime(9, 2, end)).Duration() < TimeSpan.FromMinutes(1));
        // Building 1 takes AdCost and the out-of-range 9 takes GymCost; level 3, which gets no row
        // here, costs 0.
        Assert.Equal((70, 30, 0), (GameFunction.GetBuildCost(2, 9), GameFunction.GetBuildCost(2, 1), GameFunction.GetBuildCost(3, 1)));
        Assert.Equal(9, GameFunction.ComputeTimeMoney(1, 10));
        Assert.Equal(0, GameFunction.ComputeTimeMoney(1, 0));
        Assert.Equal((1, true, false), (GameFunction.GetIdleQueue(), GameFunction.IsBuildQueue(3), GameFunction.IsBuildQueue(1)));
        Assert.Equal((1, 1), (GameFunction.GetBuildLv(-1), GameFunction.GetBuildLv(9)));
        Assert.Equal(("Icon_Advertisement", "Icon_lock", ""), (GameFunction.GetBuildSpriteName(1), GameFunction.GetBuildSpriteName(-2), GameFunction.GetBuildEnName(9)));
    }

    [Fact]
    public void The_league_reward_waits_for_the_current_players_level()
    {
        PVPTable.Ins.Load("""[{"Lv":1,"LowScore":0,"HighScore":999}]""");
        LimitTable.Ins.Load("""[{"OpenID":8,"Lv":6}]""");
        // The banked player's level 20 must not open the reward. Only the current player's level
        // counts, and reaching the limit of 6 exactly is enough.
        GameData.Team.Player = new TPlayer(0) { Lv = 5 };
        GameData.Team.PlayerBank = new[] { new TPlayerBank { Lv = 20 } };

        Assert.False(GameFunction.CanGetPVPReward(ref GameData.Team));
        GameData.Team.Player.Lv = 6;
        Assert.True(GameFunction.CanGetPVPReward(ref GameData.Team));
        GameData.Team.DailyCount.PVPReaward = 1;
        Assert.False(GameFunction.CanGetPVPReward(ref GameData.Team));
    }

    [Fact]
    public void Match_records_are_prepared_and_saved_matches_sized_for_six_players()
    {
        var record = new TGameRecord { StageID = 101, Score1 = 4, IsWin = true };
        record.Init(0);
        Assert.Empty(record.PlayerRecords!);
        record.Init(3);
        // Init keeps the StageID but clears the score and the win, so a record can be prepared
        // again for the same stage.
        Assert.Equal((101, 0, false, "0:0"), (record.StageID, record.Score1, record.IsWin, record.ToString()));
        Assert.All(record.PlayerRecords!, r => Assert.Equal("", r.Identifier));

        var save = new TGameSave();
        Assert.Equal((2, 6, 6, 6, 6), (save.Scores.Length, save.PlayerPosition.Length, save.PlayerAnger.Length, save.PlayerSkillCount.Length, save.PlayerRecords.Length));
    }

    [Fact]
    public void Social_likes_count_only_named_entries_and_sync_compares_the_chosen_counters()
    {
        var feed = new TSocialEvent { Good = new Dictionary<string, string?> { ["a"] = "a", ["b"] = "", ["c"] = null } };
        Assert.Equal(1, feed.GoodCount);

        // TotalAddDiamond differs from the default record yet asks for no sync; BuyCoinQuantity
        // does.
        Assert.False(new TTeamRecord { TotalAddDiamond = 5 }.NeedForSync(default));
        Assert.True(new TTeamRecord { BuyCoinQuantity = 1 }.NeedForSync(default));
    }

    /// <summary>
    /// Null gives empty text, while an empty array still gives its brackets.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "[]")]
    [InlineData(new[] { 7 }, "[7]")]
    [InlineData(new[] { 1, 2, 3 }, "[1,2,3]")]
    [InlineData(null, "")]
    public void Integer_arrays_format_for_developer_lines(int[]? data, string text) => Assert.Equal(text, DebugerString.Convert(data));

    /// <summary>
    /// The cases count to 12:00 UTC: at 12:10 the next race is 86400 - 600 = 85800 seconds away,
    /// and one second before midnight it is 1 + 43200.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0, 3600)]
    [InlineData(12, 10, 0, 85800)]
    [InlineData(23, 59, 59, 43201)]
    public void The_next_live_race_is_counted_in_seconds(int hour, int minute, int second, int seconds) =>
        Assert.Equal(seconds, GameData.SecondsToNextRace(new DateTime(2030, 1, 1, hour, minute, second, DateTimeKind.Utc)));
}

/*
 * Drives GameController.LoadStage and MissionChecker with three made-up stage rows, checking how a
 * stage's clock, win score and counting goals are set and when they end a match. The tests start
 * from CourtWithStages, which builds a match and puts the rows into the stage table, so LoadStage
 * has something to look up by ID. Goals are then read from the mission checker, reached through
 * its static Get, after the test has changed scores, records or time by hand.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class StageAndGoalTests
{
    /// <summary>
    /// Bit0Num comes out as the clock and Bit1Num as the win score, so row 101 has a clock of 0 and
    /// is won at 5 points. Row 15 also carries Bit2Num, a goal of 2 that the mission checker holds
    /// in bitNum[2].
    /// </summary>
    private const string Stages = """
        [{"ID":100,"CourtNo":1,"Hint":"21","Bit0Num":300,"Bit1Num":11},
         {"ID":101,"CourtNo":2,"Hint":"20","Bit0Num":0,"Bit1Num":5},
         {"ID":15,"CourtNo":3,"Hint":"0121","Bit0Num":120,"Bit1Num":0,"Bit2Num":2}]
        """;

    private static MatchFixture CourtWithStages()
    {
        var court = new MatchFixture();
        StageTable.Ins.Load(Stages);
        return court;
    }

    [Theory]
    [InlineData(100, 300f, 11, true)]
    [InlineData(101, 0f, 5, false)]
    [InlineData(15, 120f, 0, false)]
    public void A_stage_row_sets_the_clock_the_win_score_and_the_tutorial_flag(int id, float clock, int winScore, bool tutorial)
    {
        var game = CourtWithStages().Game;
        game.LoadStage(id);
        Assert.Equal(clock, game.GameWinTime);
        Assert.Equal(winScore, game.StageData.WinValue);
        Assert.Equal(new[] { winScore, winScore }, game.Score.MaxScores);
        Assert.Equal(tutorial, GameData.TutorialStageSelected);
        Assert.Equal(EGameSituation.None, game.Situation);
    }

    [Fact]
    public void A_league_stage_is_known_by_its_id_range()
    {
        var game = CourtWithStages().Game;
        game.LoadStage(15);
        Assert.Equal(TStageData.EKind.PVP, game.StageData.IDKind);
        Assert.Equal(2, MissionChecker.Get.bitNum[2]);
    }

    [Fact]
    public void Without_a_stage_row_the_referee_keeps_its_own_clock_and_win_score()
    {
        var game = CourtWithStages().Game;
        // Must be set before LoadStage: with no row for 7777 the stage is filled from the game's
        // own values, so this 90 comes back as Bit0Num.
        game.GameWinTime = 90f;
        game.LoadStage(7777);
        Assert.Equal("21", game.StageData.Hint);
        Assert.Equal(90, game.StageData.Bit0Num);
        Assert.Equal(GameController.DefaultWinScore, game.StageData.WinValue);
    }

    [Fact]
    public void Reaching_the_score_goal_ends_the_match_early_and_the_record_tells_the_win()
    {
        var court = CourtWithStages();
        var game = court.Game;
        game.LoadStage(101);
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.JumpBall);
        game.SetBall(court.Self0);
        // The long shot from 11 is worth three, which is short of the 5 needed, so play goes on.
        // The later shot from 4 adds two, and 3 + 2 = 5 ends the match.
        game.ShootDistance = 11f;
        game.Shooter = court.Self0;
        game.PlusScore(court.Self0.Team, false, true);
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);

        game.ChangeSituation(EGameSituation.GamerAttack);
        game.ShootDistance = 4f;
        game.Shooter = court.Self0;
        game.PlusScore(court.Self0.Team, false, true);
        Assert.Equal(EGameSituation.End, game.Situation);

        // The record is read only once the end delay has run out; the extra tenth of a second
        // steps clear past the boundary.
        court.StepSeconds(GameController.EndShowDelay + 0.1f);
        Assert.True(game.GameRecord.Done);
        Assert.True(game.GameRecord.IsWin);
        Assert.Equal(5, game.GameRecord.Score1);
        Assert.Equal(5, game.GameRecord.PlayerRecords[0].Score);
    }

    [Fact]
    public void Counting_goals_hold_the_early_end_until_they_are_met()
    {
        var court = CourtWithStages();
        var game = court.Game;
        game.LoadStage(15);
        var mission = MissionChecker.Get;
        Assert.False(mission.IsConditionPass);
        game.RecordOf(court.Self0).FGIn = 1;
        // The opponents' five baskets must not count towards the goal of 2: it stays unmet here
        // and passes only when Self0 reaches two himself.
        game.RecordOf(court.Npc0).FGIn = 5;
        Assert.False(mission.IsConditionPass);
        game.RecordOf(court.Self0).FGIn = 2;
        Assert.True(mission.IsConditionPass);
    }

    [Fact]
    public void Count_down_sounds_are_armed_again_for_every_match()
    {
        var court = CourtWithStages();
        var game = court.Game;
        var mission = MissionChecker.Get;
        game.LoadStage(100);
        // Low enough that a single call sets every count-down flag, which gives the second
        // LoadStage something to clear.
        var time = 1.9f;
        mission.IsTimePass(ref time, 0.02f, false);
        Assert.All(mission.isTimeCount, Assert.True);

        game.LoadStage(100);
        Assert.All(mission.isTimeCount, Assert.False);
    }

    [Fact]
    public void The_clock_runs_out_only_once_no_shot_is_in_the_air()
    {
        // The pattern always matches, so the null branch is never taken. The expression is there
        // to build the fixture before MissionChecker.Get is read.
        var mission = CourtWithStages().Game is var _ ? MissionChecker.Get : null!;
        // Less than one 0.02 step is left. The same variable goes by reference into both calls, so
        // the second sees whatever the first left in it.
        var time = 0.01f;
        Assert.False(mission.IsTimePass(ref time, 0.02f, true));
        Assert.True(mission.IsTimePass(ref time, 0.02f, false));
    }
}

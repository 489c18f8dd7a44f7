/*
 * Checks that a live match gives both clients the same time, the same counters and the same
 * outcome. The constructor connects a fake socket, loads a 180-second stage, begins the live match
 * and only then begins play. The tests feed the controller the server's start, the other client's
 * box score and the server's result. They then read the clock, the merged records and the messages
 * sent. Time moves only as the tests run frames or step seconds, so waits are written as the
 * controller's own delays plus a small margin.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net.RealTime;
using Courtside.Wire;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Match;

/// <summary>
/// A live match is one match on both clients: one clock from the server's start, one box score of both sides' own
/// counts, and the outcome the server decided.
/// </summary>
public sealed class LiveOneMatchTests
{
    private const int LiveStage = 61;
    private const int MatchSeconds = 180;
    private readonly MatchFixture court = new();
    private readonly FakeSocketTransport socket = new();

    public LiveOneMatchTests()
    {
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        var game = court.Game;
        // Bit0Num carries the length of the match, from which the clock tests work out the time
        // left. The stage is set before BeginLiveMatch so that the match begins with it.
        game.StageData = new TStageData { ID = LiveStage, Bit0Num = MatchSeconds };
        game.BeginLiveMatch();
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        for (var i = 0; i < game.PlayerList.Count; i++)
        {
            game.PlayerList[i].rtKind = i == 0 ? ERTPlayerKind.Myself : i < GameController.PlayersPerSide ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
            game.PlayerList[i].Attribute.Identifier = i < GameController.PlayersPerSide ? "me" : "them";
        }
    }

    /// <summary>
    /// Read once at the start and again at the check, so the expected time follows the elapsed real
    /// time and not a count of frames.
    /// </summary>
    private double RealNow => court.Host.World.Clock.RealtimeSinceStartup;

    private List<JObject> Sent(int k2) =>
        socket.Emitted.Select(e => JObject.Parse(e.Json)).Where(m => (int)m["K1"]! == 3 && (int)m["K2"]! == k2).ToList();

    /// <summary>
    /// Runs about 30 seconds either way: some 1500 frames of 0.02 seconds or 60 frames of 0.5. A
    /// clock that summed up capped frame times would fall behind in the second row.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void The_clock_runs_from_the_servers_start_on_the_wall_clock_in_every_situation_however_slowly_frames_come(float frameTime)
    {
        var game = court.Game;
        game.Rec_Start();
        var start = RealNow;
        court.Host.FrameTime = frameTime;
        court.Host.RunFrames((int)MathF.Ceiling(20f / frameTime));
        // The clock must keep running through the pause after a basket, or the two clients would
        // drift apart in time.
        game.ChangeSituation(EGameSituation.SpecialAction);
        court.Host.RunFrames((int)MathF.Ceiling(10f / frameTime));

        // The countdown begins TipOffSeconds after the server's start, so that span is taken off
        // the elapsed time before it is subtracted from 180.
        var expected = MatchSeconds - (RealNow - start - LiveClock.TipOffSeconds);
        Assert.InRange(game.GameWinTime, expected - 0.05, expected + 0.05);
        Assert.True(game.IsStart);
    }

    [Fact]
    public void The_clock_ends_the_match_at_its_end_with_a_shot_still_in_the_air_and_the_end_is_reported()
    {
        var game = court.Game;
        game.Rec_Start();
        var start = RealNow;
        court.Host.FrameTime = 0.25f;
        // The limit is 4 × 190 = 760 frames, or 190 seconds at a quarter of a second each, so a
        // clock that never ends fails the test instead of hanging it.
        court.Host.RunUntil(() => game.IsFinish, 4 * (MatchSeconds + 10));
        Assert.True(game.IsFinish);

        var endedAfter = RealNow - start - LiveClock.TipOffSeconds;
        // The end is noticed on a frame, so it may come up to 0.25 seconds late; 0.3 allows for
        // that.
        Assert.InRange(endedAfter, MatchSeconds - 0.01, MatchSeconds + 0.3);
        court.Host.RunFrames(2);
        var end = Sent(RealTimeGroups.Situation).Last();
        Assert.Equal("End", (string?)end["Situation"]);
    }

    [Fact]
    public void The_other_sides_counters_are_shown_as_its_client_reported_them_on_the_pause_and_the_result()
    {
        var game = court.Game;
        // Gives player 3 local counters that differ from the coming report, to show that the
        // report replaces them and is not added to them.
        game.RecordOf(game.PlayerList[3]).Steal = 4;
        game.RecordOf(game.PlayerList[3]).Dunk = 3;
        game.RecordOf(game.PlayerList[1]).Steal = 1;
        var reported = new TGamePlayerRecord[3];
        // Slot 0 of the other side's report belongs to player 3, the first opponent. His score is
        // worked out from the baskets: 2 × 2 + 1 × 3 = 7.
        reported[0] = new TGamePlayerRecord { Steal = 0, Dunk = 0, Rebound = 4, FGIn = 2, FG3In = 1 };
        game.Rec_BoxScore(new TSend3_15 { Side = 1, Records = reported });

        Assert.Equal((0, 0, 4, 7), (game.BoxScoreOf(game.PlayerList[3]).Steal, game.BoxScoreOf(game.PlayerList[3]).Dunk,
            game.BoxScoreOf(game.PlayerList[3]).Rebound, game.BoxScoreOf(game.PlayerList[3]).Score));
        Assert.Equal(1, game.BoxScoreOf(game.PlayerList[1]).Steal);

        // Starts from empty records so that the values read next must come from CopyPlayerRecords.
        // SetGameRecord then has to give the same counters, which keeps the pause screen and the
        // result in agreement.
        game.GameRecord.PlayerRecords = new TGamePlayerRecord[6];
        new Courtside.Client.UI.Match.GameControllerHud(game).CopyPlayerRecords();
        Assert.Equal((0, 4), (game.GameRecord.PlayerRecords[3].Steal, game.GameRecord.PlayerRecords[3].Rebound));
        game.SetGameRecord();
        Assert.Equal((0, 4, 1), (game.GameRecord.PlayerRecords[3].Steal, game.GameRecord.PlayerRecords[3].Rebound,
            game.GameRecord.PlayerRecords[1].Steal));
        // The report carried no identifier, so this one has to come from the player himself.
        Assert.Equal("them", game.GameRecord.PlayerRecords[3].Identifier);
    }

    /// <summary>
    /// The rows are, in turn: a report about this side, a negative count, a count one above the
    /// maximum, four records for a side of three, and a side that does not exist.
    /// </summary>
    public static TheoryData<int, TGamePlayerRecord[]> RefusedReports => new()
    {
        { 0, [new TGamePlayerRecord { Steal = 9 }] },
        { 1, [new TGamePlayerRecord { Steal = -1 }] },
        { 1, [new TGamePlayerRecord { Steal = GameController.MaxReportedCount + 1 }] },
        { 1, [default, default, default, new TGamePlayerRecord { Steal = 9 }] },
        { 2, [new TGamePlayerRecord { Steal = 9 }] },
    };

    [Theory]
    [MemberData(nameof(RefusedReports))]
    public void A_report_for_this_side_for_too_many_players_or_out_of_bounds_changes_nothing(int side, TGamePlayerRecord[] records)
    {
        var game = court.Game;
        // Both possible targets start at 2, so a report accepted for either side would show as a
        // changed number.
        game.RecordOf(game.PlayerList[0]).Steal = 2;
        game.RecordOf(game.PlayerList[3]).Steal = 2;
        game.Rec_BoxScore(new TSend3_15 { Side = side, Records = records });

        Assert.Equal((2, 2), (game.BoxScoreOf(game.PlayerList[0]).Steal, game.BoxScoreOf(game.PlayerList[3]).Steal));
    }

    [Fact]
    public void This_sides_counters_are_reported_when_they_change_and_once_more_just_before_the_end()
    {
        var game = court.Game;
        // The first report goes out after one interval even though no counter has changed yet.
        court.StepSeconds(GameController.BoxScoreReportInterval + 0.1f);
        var first = Assert.Single(Sent(RealTimeGroups.BoxScore));
        Assert.Equal(0, (int)first["Side"]!);
        Assert.Equal(3, ((JArray)first["Records"]!).Count);

        // Two more intervals without a change send nothing. Only after the Steal below does
        // another report follow.
        court.StepSeconds(2 * GameController.BoxScoreReportInterval);
        Assert.Single(Sent(RealTimeGroups.BoxScore));
        game.RecordOf(game.PlayerList[1]).Steal = 1;
        court.StepSeconds(GameController.BoxScoreReportInterval + 0.1f);
        Assert.Equal(1, (int)Sent(RealTimeGroups.BoxScore)[^1]["Records"]![1]!["Steal"]!);

        game.ChangeSituation(EGameSituation.End);
        court.StepSeconds(0.1f);
        var last = socket.Emitted.Select(e => JObject.Parse(e.Json)).ToList();
        var end = last.FindIndex(m => (string?)m["Situation"] == "End");
        // The two messages must be neighbours: the box score goes out directly before End,
        // although no counter has changed since the last report. Sent any later, the final counts
        // would follow a match already declared over.
        Assert.Equal(RealTimeGroups.BoxScore, (int)last[end - 1]["K2"]!);
    }

    [Fact]
    public void The_next_match_forgets_the_live_outcome_and_the_live_clock()
    {
        var game = court.Game;
        game.Rec_Start();
        game.Rec_RealTimeResult(new TRec3_14 { S1 = 2, S2 = 5, Outcome = GameController.LiveDraw });
        // Loading the next stage must clear both the draw and the server's start time, or the new
        // match would inherit them.
        game.LoadStage(MatchFixture.NoStageRow);

        Assert.False(game.IsLiveDraw);
        Assert.Null(game.LiveTimeLeft);
    }

    /// <summary>
    /// The first and last rows contradict the score on purpose: 2:5 is a win and 5:2 a loss when
    /// the server says so. A draw counts as not won and sets IsLiveDraw as well.
    /// </summary>
    [Theory]
    [InlineData("Win", 2, 5, true, false)]
    [InlineData("Draw", 2, 5, false, true)]
    [InlineData("Loss", 5, 2, false, false)]
    public void The_result_is_the_outcome_the_server_decided_whatever_the_score(string outcome, int own, int other, bool won, bool draw)
    {
        var game = court.Game;
        game.Rec_RealTimeResult(new TRec3_14 { S1 = own, S2 = other, Outcome = outcome });
        court.StepSeconds(GameController.EndShowDelay + 0.5f);

        Assert.Equal((won, draw), (game.IsMatchWon, game.IsLiveDraw));
        Assert.Equal(won, game.GameRecord.IsWin);
    }
}

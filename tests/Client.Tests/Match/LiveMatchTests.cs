/*
 * Drives GameController as one client of a live match and checks what it sends, what it scores and
 * what it records. The constructor puts a fake transport under GSocket, starts play and divides
 * the six players between this client and the other one. A test then calls the controller as the
 * ball, the server or the other client would, and reads the outgoing messages back through Sent.
 * The rule behind most of it is that PlusScore reports a basket, while only PlusScoreFromServer or
 * the server's result changes the score. LiveStartTests covers the step before play: the ready
 * message, the other client's answer and the time-out.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net.RealTime;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Match;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Match;

/// <summary>The referee's side of a live match: who counts a basket, the result's before and after, and a departed opponent.</summary>
public sealed class LiveMatchTests
{
    private readonly MatchFixture court = new();
    private readonly FakeSocketTransport socket = new();

    public LiveMatchTests()
    {
        // The factory has to be in place before Connect, which would otherwise open a transport
        // that these tests cannot read. It hands out the same fake each time, so what is sent in a
        // test collects in one list.
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        var game = court.Game;
        game.IsRealTime = true;
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        // Player 0 is the one controlled here, 1 and 2 are this side's AI, and 3 to 5 follow the
        // other client. The tests rely on these indexes: PlayerList[1] is a team-mate,
        // PlayerList[4] and PlayerList[5] are opponents.
        for (var i = 0; i < game.PlayerList.Count; i++)
        {
            game.PlayerList[i].rtKind = i == 0 ? ERTPlayerKind.Myself : i < GameController.PlayersPerSide ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
            game.PlayerList[i].Attribute.Identifier = i < GameController.PlayersPerSide ? "me" : "them";
        }
    }

    /// <summary>
    /// Parses everything emitted so far and keeps the messages with K1 3 and the given K2. The list
    /// is cumulative, so a repeated Assert.Single later in a test shows that nothing more of that
    /// kind went out in between.
    /// </summary>
    private List<JObject> Sent(int k2) =>
        socket.Emitted.Select(e => JObject.Parse(e.Json)).Where(m => (int)m["K1"]! == 3 && (int)m["K2"]! == k2).ToList();

    [Fact]
    public void No_basket_counts_until_the_servers_count_and_this_side_reports_only_its_own()
    {
        var game = court.Game;
        // From a distance of 11 the basket is reported with Score 3, yet the local score stays at
        // 0:0 and the possession goes on until the server answers.
        game.ShootDistance = 11f;
        game.PlusScore(ETeamKind.Self, false, true);
        Assert.Equal([0, 0], game.Score.Scores);
        Assert.Equal(JObject.Parse("""{"K1":3,"K2":13,"Team":0,"Score":3}"""), Assert.Single(Sent(13)), JToken.EqualityComparer);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);

        // The opponent's own client reports this one, so the earlier message stays the only one.
        // Two reports of one basket could make it count twice.
        game.ShootDistance = 3f;
        game.PlusScore(ETeamKind.Npc, false, true);
        Assert.Equal([0, 0], game.Score.Scores);
        Assert.Single(Sent(13));

        // The server's counts, each ending the possession.
        game.PlusScoreFromServer(ETeamKind.Self, 3);
        // The situation leaves GamerAttack only now, with the server's count and not with the ball
        // going in.
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);
        game.PlusScoreFromServer(ETeamKind.Npc, 2);
        Assert.Equal([3, 2], game.Score.Scores);
        Assert.Single(Sent(13));
    }

    /// <summary>
    /// Follows five server counts for the opponents, worth 3 + 2 + 2 + 2 + 3 = 12 points, and
    /// checks whose record each one reaches. Shooter is changed or cleared between the basket and
    /// its count, so a count that simply read Shooter on arrival would credit the wrong player or
    /// nobody.
    /// </summary>
    [Fact]
    public void The_servers_count_goes_to_the_shooter_of_the_basket_at_its_worth_though_the_other_clients_reports_cleared_him_here()
    {
        var game = court.Game;
        var (three, two) = (game.PlayerList[4], game.PlayerList[5]);
        game.Shooter = three;
        game.ShootDistance = 11f;
        game.PlusScore(ETeamKind.Npc, false, true);
        // PlusScore has already seen player 4 as the shooter, so the count on the next line must
        // still find him after Shooter is cleared.
        game.Shooter = null;
        game.PlusScoreFromServer(ETeamKind.Npc, 3);

        // A count that comes while the shot is still in flight here goes to its shooter, and the ball coming down
        // afterwards is not taken for another basket.
        game.Shooter = two;
        game.ShootDistance = 3f;
        // Here the count comes first and is credited to player 5 at once. The PlusScore after it
        // belongs to the same basket, and must not be kept as one still waiting for a count, or
        // player 4's next basket would be credited to player 5.
        game.PlusScoreFromServer(ETeamKind.Npc, 2);
        game.PlusScore(ETeamKind.Npc, false, true);
        game.Shooter = three;
        game.ShootDistance = 3f;
        game.PlusScore(ETeamKind.Npc, false, true);
        game.Shooter = null;
        game.PlusScoreFromServer(ETeamKind.Npc, 2);

        // A count of a basket that did not come down here goes to the shooter the other client reported last, never
        // to a player of this side.
        game.Shooter = game.PlayerList[1];
        // These two points enter the score but none of the records checked below: Shooter is a
        // player of this side, and the opponents have no basket waiting.
        game.PlusScoreFromServer(ETeamKind.Npc, 2);
        // The skill message names player 5, which makes him the last shooter reported by the other
        // client. The three points that follow are therefore his FG3In.
        game.Rec_ActiveSkill(new TSend3_11 { i = 5, SkillID = -1 });
        game.PlusScoreFromServer(ETeamKind.Npc, 3);

        // SetGameRecord fills GameRecord from the running counts, so it has to run before the
        // records are read.
        game.SetGameRecord();
        Assert.Equal([0, 12], game.Score.Scores);
        Assert.Equal((1, 1), (game.GameRecord.PlayerRecords[4].FG3In, game.GameRecord.PlayerRecords[4].FGIn));
        Assert.Equal((1, 1), (game.GameRecord.PlayerRecords[5].FG3In, game.GameRecord.PlayerRecords[5].FGIn));
        Assert.Equal(0, game.GameRecord.PlayerRecords[1].FGIn);
    }

    /// <summary>
    /// The attempt is counted when the shot is released, the made basket only when the server
    /// counts it. At distance 3 the record shows FG 1 and FGIn 1; at distance 11 with NoScore it
    /// shows FG3 1 and no basket. The parameter twos serves for both FG and FGIn because the
    /// two-point row is the one that scores.
    /// </summary>
    [Theory]
    [InlineData(3f, "Score", 1, 0)]
    [InlineData(11f, "NoScore", 0, 1)]
    public void The_other_clients_shot_counts_its_attempt_here_beside_the_basket_the_server_credits(float distance, string outcome, int twos, int threes)
    {
        var game = court.Game;
        var shooter = game.PlayerList[4];
        game.Rec_Shoot(new TSend3_5 { i = 4, ShootAni = "Shoot0", ShootDis = distance, ScoreType = outcome, RTData = new T3DRTData(shooter.Transform) });
        Assert.True(game.OnShooting(shooter, false));
        if (outcome == "Score")
        {
            game.PlusScoreFromServer(ETeamKind.Npc, 2);
        }

        game.SetGameRecord();
        var record = game.GameRecord.PlayerRecords[4];
        Assert.Equal((twos, threes, twos), (record.FG, record.FG3, record.FGIn));
        // A shot replayed from the other client must not be sent back as a shot of this one.
        Assert.Empty(Sent(5));
    }

    /// <summary>
    /// A skill's dunk reaches the controller twice, through OnOnlyScore and through OnDunkBasket.
    /// Both calls together may produce one report, one count of two points and one Dunk in the
    /// record.
    /// </summary>
    [Fact]
    public void A_skills_dunk_is_one_basket_reported_once_at_its_rim_and_counted_when_the_server_counts_it()
    {
        var game = court.Game;
        var dunker = game.PlayerList[1];
        Assert.True(game.SetBall(dunker));
        dunker.CurrentState = EPlayerState.Dunk20;
        game.ShootDistance = 1f;
        game.OnOnlyScore(dunker);
        game.OnDunkBasket(dunker);
        Assert.Equal([0, 0], game.Score.Scores);
        Assert.Single(Sent(13));
        game.PlusScoreFromServer(ETeamKind.Self, 2);
        Assert.Equal([2, 0], game.Score.Scores);
        game.SetGameRecord();
        Assert.Equal(1, game.GameRecord.PlayerRecords[1].Dunk);
    }

    [Fact]
    public void A_ball_that_comes_down_after_the_match_stopped_counts_on_neither_side_and_is_not_reported()
    {
        var game = court.Game;
        // Reflection sets this one property without running the end of the match, so the refusal
        // of both baskets rests on IsStart and not on a changed situation.
        typeof(GameController).GetProperty(nameof(GameController.IsStart))!.SetValue(game, false);

        game.ShootDistance = 3f;
        game.PlusScore(ETeamKind.Self, false, false);
        game.PlusScore(ETeamKind.Npc, false, false);

        Assert.Equal([0, 0], game.Score.Scores);
        Assert.Empty(Sent(13));
    }

    [Fact]
    public void A_state_is_reported_when_it_changes_and_not_each_time_the_player_asks_for_it_again()
    {
        var game = court.Game;
        var runner = game.PlayerList[1];
        // A state is compared with the last one reported, not with the set of those already seen.
        // The seven requests give four messages, and Run0 is among them twice because Idle came
        // between.
        foreach (var state in new[] { EPlayerState.Run0, EPlayerState.Run0, EPlayerState.Run0, EPlayerState.Idle, EPlayerState.Run0, EPlayerState.Defence0, EPlayerState.Defence0 })
        {
            game.OnLiveState(runner, state);
        }
        Assert.Equal(["Run0", "Idle", "Run0", "Defence0"], Sent(7).Select(m => (string?)m["Ani"]));
    }

    /// <summary>
    /// With the other client gone nobody else reports for its players, so this client takes over
    /// both sides. Player 0 stays Myself and the opponents drop to None, which is what lets player
    /// 4's states and the opponents' baskets go out below.
    /// </summary>
    [Fact]
    public void Once_the_opponent_has_left_his_players_go_to_this_clients_AI_and_both_sides_shots_and_baskets_are_reported()
    {
        var game = court.Game;
        game.Rec_UserExitGame("them");
        Assert.True(game.IsOpponentLeft);
        Assert.False(game.InRealTime);
        Assert.All(game.PlayerList.Skip(GameController.PlayersPerSide), p => Assert.Equal(ERTPlayerKind.None, p.rtKind));
        Assert.Equal(ERTPlayerKind.Myself, game.PlayerList[0].rtKind);

        var runner = game.PlayerList[4];
        game.OnLiveState(runner, EPlayerState.Run0);
        // Of the two states requested for player 4 only Alleyoop is sent, so taking over a player
        // does not mean reporting his plain running too.
        game.OnLiveState(runner, EPlayerState.Alleyoop);
        Assert.Equal(("Alleyoop", 4), ((string?)Assert.Single(Sent(7))["Ani"], (int)Sent(7)[0]["i"]!));

        game.ShootDistance = 3f;
        game.PlusScore(ETeamKind.Npc, false, false);
        // Even alone, this client does not count for itself: the basket is reported for team 1 and
        // waits for the server.
        Assert.Equal([0, 0], game.Score.Scores);
        Assert.Equal(1, (int)Assert.Single(Sent(13))["Team"]!);
    }

    [Fact]
    public void The_end_is_reported_when_this_clock_ends_though_the_opponent_has_left()
    {
        var game = court.Game;
        game.StageData = new Courtside.Client.Data.Tables.TStageData { ID = 61 };
        game.BeginLiveMatch();
        game.Rec_UserExitGame("them");
        court.StepSeconds(1f);
        // The opponent's leaving alone must not send a situation message. The one expected below
        // comes from the End situation.
        Assert.Empty(Sent(9));

        game.ChangeSituation(EGameSituation.End);
        court.StepSeconds(1f);
        Assert.Equal("End", (string?)Assert.Single(Sent(9))["Situation"]);
    }

    /// <summary>
    /// The server's result overrides the local clock: 40 seconds remain, and the match still goes
    /// to End with the time set to 0. Because the opponent has left, this client would otherwise
    /// report baskets of both sides, so both are tried after the end.
    /// </summary>
    [Fact]
    public void The_servers_result_while_this_clock_still_runs_ends_the_match_here_and_a_later_basket_changes_no_score()
    {
        var game = court.Game;
        game.GameWinTime = 40f;
        game.Rec_UserExitGame("them");
        game.Rec_RealTimeResult(new TRec3_14 { S1 = 4, S2 = 2 });

        Assert.True(game.IsFinish);
        Assert.Equal((EGameSituation.End, 0f), (game.Situation, game.GameWinTime));
        game.ShootDistance = 8f;
        game.PlusScore(ETeamKind.Npc, false, false);
        game.PlusScore(ETeamKind.Self, false, false);
        // IsStart falls only after the end has been shown for EndShowDelay, so the test steps half
        // a second beyond it.
        court.StepSeconds(GameController.EndShowDelay + 0.5f);

        Assert.Equal([4, 2], game.Score.Scores);
        Assert.Empty(Sent(13));
        Assert.False(game.IsStart);
        Assert.Equal((4, 2), (game.GameRecord.Score1, game.GameRecord.Score2));
    }

    [Fact]
    public void The_end_of_a_live_match_takes_its_outcome_from_the_servers_result_when_it_comes()
    {
        var game = court.Game;
        game.ChangeSituation(EGameSituation.End);
        // Two seconds past the usual delay the match is still open, because a live match waits for
        // the server's result. Once that arrives, half a second is enough to close it.
        court.StepSeconds(GameController.EndShowDelay + 2f);
        Assert.True(game.IsStart);

        game.Rec_RealTimeResult(new TRec3_14 { S1 = 2, S2 = 5 });
        court.StepSeconds(0.5f);

        Assert.False(game.IsStart);
        Assert.Equal((2, 5, false), (game.GameRecord.Score1, game.GameRecord.Score2, game.GameRecord.IsWin));
    }

    [Fact]
    public void The_results_points_before_are_those_of_the_live_start_reply()
    {
        var game = court.Game;
        GameData.Team.PVPIntegral = 500;
        game.waitRTStart(true, """{"PVPIntegral":250,"PVPTicket":0}""");
        Assert.Equal((250, 0), (GameData.Team.PVPIntegral, GameData.Team.PVPTicket));
        // Changes the team's points between the start and the result. The points before must still
        // be 250 from the start reply, neither the 500 held before it nor this 260.
        GameData.Team.PVPIntegral = 260;

        game.Rec_RealTimeResult(new TRec3_14 { PVPIntegral = 264, PVPLv = 2, PVPCoin = 40, RTScore = 12, S1 = 12, S2 = 9 });
        Assert.Equal(250, game.beforeTeam.PVPIntegral);
        Assert.Equal(264, game.afterTeam.PVPIntegral);
        Assert.Equal(264, GameData.Team.PVPIntegral);
        Assert.Equal([12, 9], game.Score.Scores);
    }

    [Fact]
    public void The_live_start_reply_starts_the_league_cool_down_the_league_buttons_answer_and_takes_the_fee()
    {
        var game = court.Game;
        // A cool-down that ended a minute ago leaves nothing to wait for, so the seconds measured
        // below can only come from the reply.
        GameData.Team.PVPCD = DateTime.UtcNow.AddMinutes(-1);
        GameData.Team.Money = 1000;
        var coolDownEnd = DateTime.UtcNow.AddSeconds(300);
        game.waitRTStart(true, "{\"PVPIntegral\":250,\"PVPTicket\":2,\"Money\":800,\"PVPCD\":\"" + coolDownEnd.ToString("O") + "\"}");

        Assert.Equal(800, GameData.Team.Money);
        // The end lies 300 seconds ahead. The lower bound of 290 leaves room for the time the test
        // itself takes.
        Assert.InRange(LeagueStatusView.CoolDownSeconds(GameData.Team, DateTime.UtcNow), 290, 300);
    }

    [Fact]
    public void This_sides_states_are_reported_and_a_far_mirrored_player_is_put_on_his_reported_spot()
    {
        var game = court.Game;
        game.PlayerList[1].AniState(EPlayerState.Run0, false);
        var state = Assert.Single(Sent(7));
        Assert.Equal(("Run0", 1), ((string?)state["Ani"], (int)state["i"]!));

        var mirrored = game.PlayerList[4];
        mirrored.Transform.Position = new Vector3(0f, 0f, 0f);
        // Offsets of 1 and 0.49 add up to 1.49 and leave the player where he is, while 1 and 0.5
        // reach 1.5 and move him. Small drift is tolerated, so a mirrored player does not jump
        // with each message.
        GameController.sync3DData(mirrored.Transform, new T3DRTData { x = 1f, z = 0.49f, dy = 90f });
        Assert.Equal(Vector3.Zero, mirrored.Transform.Position);
        GameController.sync3DData(mirrored.Transform, new T3DRTData { x = 1f, z = 0.5f, dy = 90f });
        Assert.Equal(new Vector3(1f, 0f, 0.5f), mirrored.Transform.Position);
    }
}

/// <summary>
/// Tests the wait between the two clients' readiness. Unlike the class above it does not call
/// BeginPlay, since whether play begins is the thing being tested.
/// </summary>
public sealed class LiveStartTests
{
    private readonly MatchFixture court = new();
    private readonly FakeSocketTransport socket = new();

    public LiveStartTests()
    {
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        court.Game.IsRealTime = true;
        // Sends the match's screens to the HUD, so that giving up can be seen as a visible
        // UIMessage.
        MatchSeams.Screens = new HudMatchScreens();
    }

    [Fact]
    public void Ready_is_sent_and_without_the_other_client_the_match_is_given_up_after_thirty_seconds()
    {
        court.Game.BeginLiveStart();
        Assert.Contains(socket.Emitted, e => JObject.Parse(e.Json) is { } m && (int)m["K1"]! == 3 && (int)m["K2"]! == 1);
        // Checks on both sides of the limit: one second before it no message shows, and two
        // seconds later, one second past it, the message is there.
        court.StepSeconds(GameController.LiveStartTimeout - 1f);
        Assert.False(Courtside.Client.UI.Frame.UIMessage.Visible);
        court.StepSeconds(2f);
        Assert.True(Courtside.Client.UI.Frame.UIMessage.Visible);
    }

    [Fact]
    public void Both_ready_starts_the_jump_ball_and_no_time_out_follows()
    {
        court.Game.BeginLiveStart();
        court.Game.Rec_Start();
        // Stepping beyond the full time-out shows that Rec_Start ended the wait; a timer left
        // running would put up the message in the middle of the match.
        court.StepSeconds(GameController.LiveStartTimeout + 1f);
        Assert.True(court.Game.IsStart);
        Assert.False(Courtside.Client.UI.Frame.UIMessage.Visible);
    }
}

/*
 * Plays live messages between two courts. A court whose local side is Self acts, its JSON is read
 * back from a fake socket, and a second court whose local side is Npc receives the same JSON and
 * must reproduce the action. Court() replaces both shared fields, court and socket, so after a
 * second call players have to be fetched again, while messages already parsed into locals stay
 * usable. Other tests leave out the sending half and deliver hand-written JSON. Several end by
 * checking that the mirroring court sends nothing back.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net.RealTime;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Match;

/// <summary>
/// The live messages of passes, moves, shots and passive cards: one client's court sends them as its side acts, and
/// a second court, where that side is the other client's, plays what they carry.
/// </summary>
public sealed class LiveSendersTests
{
    /// <summary>
    /// Shared by the table row, the card the players hold and the messages, so a delivered id finds
    /// both the row and the card.
    /// </summary>
    private const int Passive = 101;
    /// <summary>
    /// Level 2 matters: the refusal test sends the same id at level 3 and relies on the mismatch.
    /// </summary>
    private static readonly TSkill PassiveCard = new() { ID = Passive, Lv = 2 };

    private LiveCourt court = null!;
    private FakeSocketTransport socket = null!;

    /// <summary>A court of a live match in play whose local side is the one given; the other side is the other client's.</summary>
    private LiveCourt Court(ETeamKind local)
    {
        court = new LiveCourt();
        socket = new FakeSocketTransport();
        // In a raw string with two dollar signs only doubled braces interpolate, so the single
        // ones stay as JSON.
        SkillTable.Ins.Load($$"""[{"ID": {{Passive}}, "Kind": 10, "MaxStar": 3}]""");
        // The lambda reads the field when it is called, so Connect gets the socket made just above
        // and not one from an earlier Court call.
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        var game = court.Game;
        game.IsRealTime = true;
        // Has to be set before the loop, which sorts the players by comparing them with him.
        game.Joysticker = game.PlayerList.First(p => p.Team == local);
        foreach (var player in game.PlayerList)
        {
            // With Self local, the first Self player is Myself, his teammates are MyAI and the Npc
            // side is ServerControl. With Npc local it is the Self side that is mirrored, which is
            // why the receiving halves look at court.Self(n).
            player.rtKind = player == game.Joysticker ? ERTPlayerKind.Myself : player.Team == local ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
            player.Attribute.SkillCards = [PassiveCard];
            if (player.rtKind == ERTPlayerKind.ServerControl)
            {
                // A mirrored player should act on delivered messages alone; his own AI could give
                // him orders the tests would mistake for theirs.
                game.AIOf(player)!.Enabled = false;
            }
        }
        game.ClearAllPlayerAIStates();
        court.Play(EGameSituation.GamerAttack);
        game.StartLiveReports();
        return court;
    }

    /// <summary>The move reports of one player, once the send tick has sent his waiting target.</summary>
    private List<JObject> MovesAtTick(int index)
    {
        // Targets wait for the next tick, so the wait allows two intervals. It ends at once if a
        // move of this player is already among the emitted messages; clear those first when a
        // later one is wanted.
        Assert.True(court.StepUntil(() => MovesOf(index).Count > 0, 2 * LiveOutbox.SendInterval), "the send tick sends the waiting target");
        return MovesOf(index);
    }

    /// <summary>
    /// Local teammates run their own AI and may report moves too, so the moves are picked out by
    /// player index.
    /// </summary>
    private List<JObject> MovesOf(int index) => Sent(RealTimeGroups.Move).Where(m => (int)m["i"]! == index).ToList();

    /// <summary>
    /// Looks through everything emitted since the socket was made or last cleared, so Assert.Single
    /// on the result also proves that nothing was sent twice.
    /// </summary>
    private List<JObject> Sent(int k2) =>
        socket.Emitted.Select(e => JObject.Parse(e.Json)).Where(m => (int)m["K1"]! == 3 && (int)m["K2"]! == k2).ToList();

    /// <summary>
    /// Drains right after delivering, so a test can assert on the outcome without stepping the
    /// court.
    /// </summary>
    private void Deliver(JObject message)
    {
        socket.Deliver(message.ToString());
        GSocket.Get.Drain();
    }

    [Fact]
    public void A_pass_is_sent_with_both_players_and_the_other_client_flies_the_ball_to_the_same_catcher()
    {
        Court(ETeamKind.Self);
        var (passer, catcher) = (court.Self(1), court.Self(2));
        LiveCourt.Place(passer, -2f, 3f);
        LiveCourt.Place(catcher, 3f, 6f);
        court.Give(passer);
        Assert.True(court.Game.TryPass(catcher));
        var pass = Assert.Single(Sent(RealTimeGroups.Pass));
        // a is the passer's index and b the catcher's; Ani carries the state the passer has just
        // entered.
        Assert.Equal((1, 2, passer.ToDoState.ToString()), ((int)pass["a"]!, (int)pass["b"]!, (string?)pass["Ani"]));

        // The second court starts afresh, with the players put on the same spots so that the pass
        // has the same ends.
        Court(ETeamKind.Npc);
        (passer, catcher) = (court.Self(1), court.Self(2));
        LiveCourt.Place(passer, -2f, 3f);
        LiveCourt.Place(catcher, 3f, 6f);
        Deliver(pass);
        // Nobody gave him the ball on this court; the message alone makes him its owner.
        Assert.Equal(passer, court.Game.BallOwner);
        Assert.Equal(catcher, court.Game.Catcher);
        Assert.Contains(passer.ToDoState, StateChecker.PassStates);
        LiveCourt.Enter(passer);
        // The ball is released by an animation event, which the test raises by hand once the
        // passer is in his passing state.
        passer.AnimatorControl.AnimationEvent(GameController.PassingEvent);
        Assert.True(court.StepUntil(() => court.Game.BallOwner == catcher, 2f), "the mirrored pass reaches its catcher");
        // A mirrored pass must not be reported again, or the two clients would answer each other's
        // messages.
        Assert.Empty(Sent(RealTimeGroups.Pass));
    }

    [Fact]
    public void A_shot_is_settled_when_it_starts_and_the_other_client_plays_that_outcome_without_rolling_its_own()
    {
        Court(ETeamKind.Self);
        var shooter = court.Self(2);
        LiveCourt.Place(shooter, 1.5f, 7f);
        court.Give(shooter);
        // A roll of 0 makes the shot and 99 would miss it, so the two values show whether an
        // outcome came from a roll or was settled before.
        court.Game.ShotRandom = new FixedRolls(0);
        Assert.True(court.Game.DoShoot());
        var shot = Assert.Single(Sent(RealTimeGroups.Shoot));
        var outcome = court.Game.BasketSituation;
        // Either kind of make will do; the exact one is kept and compared with the message and the
        // other court.
        Assert.True(outcome is EBasketSituation.Score or EBasketSituation.Swish);
        Assert.Equal((2, shooter.ToDoState.ToString(), outcome.ToString()), ((int)shot["i"]!, (string?)shot["ShootAni"], (string?)shot["ScoreType"]));
        // The message holds the rounded distance, so the court's own value goes through the same
        // rounding before the comparison.
        Assert.Equal(T3DRTData.Round(court.Game.ShootDistance), (float)shot["ShootDis"]!);
        // The release keeps the settled outcome, whatever its own roll would be.
        court.Game.ShotRandom = new FixedRolls(99);
        LiveCourt.Enter(shooter);
        shooter.AnimatorControl.AnimationEvent("Shooting");
        Assert.Equal(outcome, court.Game.BasketSituation);

        Court(ETeamKind.Npc);
        shooter = court.Self(2);
        LiveCourt.Place(shooter, 1.5f, 7f);
        // A roll here would miss, so a make on this court can only come from the message.
        court.Game.ShotRandom = new FixedRolls(99);
        Deliver(shot);
        Assert.Equal(shooter, court.Game.BallOwner);
        Assert.Equal((string?)shot["ShootAni"], shooter.ToDoState.ToString());
        LiveCourt.Enter(shooter);
        shooter.AnimatorControl.AnimationEvent("Shooting");
        Assert.Equal(outcome, court.Game.BasketSituation);
        Assert.True(court.StepUntil(() => court.Game.LastShotResult is { IsIn: true }, 4f), "the mirrored shot goes in as it did where it was shot");
        // The mirrored ball drops in, yet the score on this court is still 0 to 0 at that moment.
        Assert.Equal([0, 0], court.Game.Score.Scores);
    }

    [Fact]
    public void A_missed_shot_of_the_other_client_misses_here_too_though_the_roll_here_would_make_it()
    {
        Court(ETeamKind.Npc);
        var shooter = court.Self(0);
        LiveCourt.Place(shooter, 1.5f, 7f);
        // A local roll of 0 would score, so the NoScore asserted below must have come from the
        // message.
        court.Game.ShotRandom = new FixedRolls(0);
        Deliver(JObject.Parse("""{"K1":3,"K2":5,"i":0,"ShootAni":"Shoot0","ShootDis":6.2,"ShootAngle":50,"ScoreType":"NoScore","BasketAni":null,"RTData":{"x":1.5,"z":7,"dy":0}}"""));
        LiveCourt.Enter(shooter);
        shooter.AnimatorControl.AnimationEvent("Shooting");
        Assert.Equal(EBasketSituation.NoScore, court.Game.BasketSituation);
        // The angle is taken from the message as well, not worked out from where the shooter
        // stands.
        Assert.Equal(50f, court.Game.shootAngle);
    }

    [Fact]
    public void A_settled_shot_cut_short_before_its_release_leaves_the_next_release_to_its_own_roll()
    {
        Court(ETeamKind.Npc);
        var shooter = court.Self(0);
        LiveCourt.Place(shooter, 1.5f, 7f);
        Deliver(JObject.Parse("""{"K1":3,"K2":5,"i":0,"ShootAni":"Shoot0","ShootDis":6.2,"ShootAngle":50,"ScoreType":"NoScore","BasketAni":null,"RTData":{"x":1.5,"z":7,"dy":0}}"""));
        // Moves him from the delivered Shoot0 to another shot before any release, which must
        // discard the settled NoScore.
        shooter.AniState(EPlayerState.Shoot2, false);
        court.Game.ShotRandom = new FixedRolls(0);
        LiveCourt.Enter(shooter);
        shooter.AnimatorControl.AnimationEvent("Shooting");
        // The roll of 0 makes the shot, so NoScore here would mean that the old outcome had leaked
        // into this release.
        Assert.NotEqual(EBasketSituation.NoScore, court.Game.BasketSituation);
    }

    [Fact]
    public void A_move_order_is_sent_once_per_target_and_the_mirrored_player_walks_to_it_until_he_is_within_reach()
    {
        Court(ETeamKind.Self);
        var runner = court.Self(1);
        LiveCourt.Place(runner, 0f, 0f);
        runner.TargetPos = new TMoveData { Target = new Vector2(2f, 3f), Speedup = true };
        // Only 0.01 from the first target, so it must not lead to a second message; the one that
        // goes out carries dx 2 and dz 3.
        runner.TargetPos = new TMoveData { Target = new Vector2(2.01f, 3f), Speedup = true };
        var move = Assert.Single(MovesAtTick(1));
        Assert.Equal((1, 0f, 0f, 2f, 3f, true),
            ((int)move["i"]!, (float)move["sx"]!, (float)move["sz"]!, (float)move["dx"]!, (float)move["dz"]!, (bool)move["sp"]!));

        Court(ETeamKind.Npc);
        runner = court.Self(1);
        LiveCourt.Place(runner, 0f, 0f);
        Deliver(move);
        Assert.Equal(1, runner.TargetPosNum);
        Assert.False(runner.ReachServerDest);
        // The target is (2, 3). At z 1.79 he is 1.21 away and still walking; at 1.81 he is 1.19
        // away and has arrived. The reach therefore lies between those two distances.
        runner.Transform.Position = new Vector3(2f, 0f, 1.79f);
        Assert.False(runner.checkReachServerDest());
        Assert.True(runner.isMoving);
        runner.Transform.Position = new Vector3(2f, 0f, 1.81f);
        // The first check calls checkReachServerDest directly; this one shows that an ordinary
        // step notices the arrival and stops him.
        court.Step();
        Assert.True(runner.ReachServerDest);
        Assert.False(runner.isMoving);
        Assert.Empty(Sent(RealTimeGroups.Move));
    }

    [Fact]
    public void The_send_tick_sends_each_players_latest_target_and_a_target_still_waiting_goes_out_before_his_pass()
    {
        Court(ETeamKind.Self);
        var (passer, catcher) = (court.Self(1), court.Self(2));
        LiveCourt.Place(passer, -2f, 3f);
        LiveCourt.Place(catcher, 3f, 6f);
        passer.TargetPos = new TMoveData { Target = new Vector2(1f, 3f) };
        passer.TargetPos = new TMoveData { Target = new Vector2(0f, 4f) };
        // No step has run since the two orders, so both are still held back.
        Assert.Empty(MovesOf(1));
        var latest = Assert.Single(MovesAtTick(1));
        Assert.Equal((0f, 4f), ((float)latest["dx"]!, (float)latest["dz"]!));

        // Drops the first move, so the indexes found below cover only what is sent from here on.
        socket.Emitted.Clear();
        passer.TargetPos = new TMoveData { Target = new Vector2(-1f, 5f) };
        court.Give(passer);
        Assert.True(court.Game.TryPass(catcher));
        var sent = socket.Emitted.Select(e => JObject.Parse(e.Json)).ToList();
        // dx -1 singles out the waiting target from other moves that may go out for the same
        // player.
        var move = sent.FindIndex(m => (int)m["K2"]! == RealTimeGroups.Move && (int)m["i"]! == 1 && (float)m["dx"]! == -1f);
        var pass = sent.FindIndex(m => (int)m["K2"]! == RealTimeGroups.Pass);
        // FindIndex gives -1 when nothing matches, so this range fails if either message is absent
        // as well as when the pass goes first.
        Assert.InRange(move, 0, pass - 1);
    }

    [Fact]
    public void A_position_report_only_speeds_up_a_player_still_walking_to_his_last_target_and_redirects_one_who_arrived()
    {
        Court(ETeamKind.Npc);
        var runner = court.Self(1);
        LiveCourt.Place(runner, 0f, 0f);
        LiveCourt.Enter(runner, EPlayerState.Run0);
        Deliver(JObject.Parse("""{"K1":3,"K2":3,"i":1,"sx":0,"sz":0,"dx":6,"dz":6,"sp":false}"""));
        // Set by hand so that the report finds him on his way to (6, 6).
        runner.isMoving = true;
        var report = JObject.Parse("""{"K1":3,"K2":4,"i":1,"dx":0,"dz":0,"RTData":{"x":-4,"z":-4,"dy":0}}""");
        Deliver(report);
        // Still walking, he gets the catch-up scale and keeps (6, 6) as his next point, although
        // the report puts him at (-4, -4).
        Assert.Equal(GameController.CatchUpMoveScale, runner.MoveScale);
        Assert.Equal(new Vector2(6f, 6f), runner.NextMovePoint);

        runner.Transform.Position = new Vector3(6f, 0f, 6f);
        court.Step();
        Assert.True(runner.ReachServerDest);
        runner.isMoving = true;
        // The same report again: now that he has arrived it sends him to (-4, -4), so only his
        // progress decides how it is used.
        Deliver(report);
        Assert.Equal(new Vector2(-4f, -4f), runner.NextMovePoint);
    }

    [Fact]
    public void The_users_stick_reports_a_real_step_and_not_one_that_ends_beside_the_last_reported_point()
    {
        Court(ETeamKind.Self);
        var me = court.Self(0);
        LiveCourt.Place(me, 0f, 0f);
        LiveCourt.Enter(me, EPlayerState.Run0);
        me.OnJoystickMove(new Vector2(0f, 1f));
        var step = Assert.Single(MovesAtTick(0));
        Assert.Equal(0, (int)step["i"]!);
        // Start and end must differ; a report with equal points would order no movement.
        Assert.NotEqual(((float)step["sx"]!, (float)step["sz"]!), ((float)step["dx"]!, (float)step["dz"]!));

        // Ends 0.01 from LastPos, which is too little to be worth a message.
        court.Game.PVPProxy!.OnJoystickMove(0, me.Transform.Position, court.Game.PVPProxy.LastPos + new Vector3(0.01f, 0f, 0f), false);
        court.StepSeconds(2 * LiveOutbox.SendInterval);
        // The first step is still among the emitted messages, so a single move means that the
        // second was not sent even after two intervals.
        Assert.Single(MovesOf(0));
    }

    [Fact]
    public void A_passive_card_is_sent_when_it_fires_and_the_other_client_fires_it_for_the_same_player()
    {
        Court(ETeamKind.Self);
        var user = court.Self(2);
        // Set on the sending court only. The receiving court is new, so finding 4.25 there shows
        // that the distance travelled with the message.
        court.Game.ShootDistance = 4.25f;
        user.DoPassive(PassiveCard);
        var fired = Assert.Single(Sent(RealTimeGroups.PassiveSkill));
        Assert.Equal((2, Passive, 2, 4.25f), ((int)fired["i"]!, (int)fired["SkillID"]!, (int)fired["SkillLv"]!, (float)fired["ShootDis"]!));

        Court(ETeamKind.Npc);
        user = court.Self(2);
        Deliver(fired);
        Assert.Equal(PassiveCard, user.PlayerSkillController.PassiveSkillUsed);
        Assert.Equal(1, user.GameRecord.PassiveSkill);
        Assert.Equal(4.25f, court.Game.ShootDistance);
        // Firing a received card must not report it again.
        Assert.Empty(Sent(RealTimeGroups.PassiveSkill));
    }

    [Fact]
    public void A_passive_card_the_player_does_not_hold_at_that_level_is_not_fired()
    {
        Court(ETeamKind.Npc);
        // The id is one he holds; only the level differs, 3 against his 2, and that is enough to
        // refuse it.
        Deliver(JObject.Parse($$"""{"K1":3,"K2":11,"i":2,"SkillID":{{Passive}},"SkillLv":3,"ShootDis":1}"""));
        Assert.Null(court.Self(2).PlayerSkillController.PassiveSkillUsed);
        Assert.Equal(0, court.Self(2).GameRecord.PassiveSkill);
    }

    [Theory]
    [InlineData("free ball far from the report", 0f, false, true)]
    [InlineData("free ball within half a metre", 0.4f, false, false)]
    [InlineData("ball in a player's hands", 0f, true, false)]
    public void A_reported_ball_puts_a_free_ball_where_the_other_client_has_it(string why, float offset, bool held, bool moved)
    {
        Court(ETeamKind.Npc);
        var ball = court.Ball;
        if (held)
        {
            court.Give(court.Npc(0));
        }
        else
        {
            // An idle ball at a known spot stands for the free ball; from x 3 the rows report x 5,
            // which is 2 away, and x 3.4, which is only 0.4 away.
            ball.SetBallState(EPlayerState.Idle);
            ball.Transform.Position = new Vector3(3f, 0.5f, 3f);
        }
        var before = ball.Transform.Position;
        // A report names the holder by index and uses -1 for a ball nobody holds.
        var owner = held ? court.Npc(0).PlayerIndex : -1;
        Deliver(JObject.Parse($$"""{"K1":3,"K2":10,"i":{{owner}},"x":{{before.X + offset + (moved ? 2 : 0)}},"y":0.5,"z":3,"dx":0,"dy":0,"dz":0,"vx":1,"vy":0,"vz":-2}"""));
        Assert.True(moved == (ball.Transform.Position != before), why);
        if (moved)
        {
            Assert.Equal(new Vector3(5f, 0.5f, 3f), ball.Transform.Position);
            // The reported velocity is taken over with the position, so the ball goes on moving as
            // it does on the other court.
            Assert.Equal(new Vector3(1f, 0f, -2f), ball.Body.Velocity);
        }
    }
}

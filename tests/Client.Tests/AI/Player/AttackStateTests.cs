using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;
using static Courtside.Client.Tests.AIPlayer.PlayerAIFixture;

namespace Courtside.Client.Tests.AIPlayer;

public class AttackStateTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with its
    /// own fixture.
    /// </summary>
    private readonly PlayerAIFixture court = new();

    /// <summary>
    /// The first two cases share 1.5 s remaining and differ in the stage's time limit: with 0 there
    /// is no clock to beat, so the holder stays in General. The third has a limit, but 5 s is too
    /// early.
    /// </summary>
    [Theory]
    [InlineData(300, 1.5f, EPlayerAttackState.BuzzerBeater)]
    [InlineData(0, 1.5f, EPlayerAttackState.General)]
    [InlineData(300, 5f, EPlayerAttackState.General)]
    public void A_holder_shoots_at_the_buzzer_only_on_a_clock(int stageSeconds, float remaining, EPlayerAttackState expected)
    {
        court.Scatter();
        var holder = court.Player(0);
        Place(holder, 0f, -5f);
        court.GiveBall(holder);
        court.Clock(stageSeconds, remaining);
        var attack = Attack(0);

        court.StepSeconds(0.1f);

        Assert.Equal(expected, attack.SubState);
    }

    /// <summary>
    /// The threes tactic holds back the Self side alone: list index 0 stays in General under
    /// AttackShoot3, while index 3, on the Npc side, breaks fast under the same tactic.
    /// </summary>
    [Theory]
    [InlineData(0, ETacticalAuto.AttackShoot3, EPlayerAttackState.General)]
    [InlineData(0, ETacticalAuto.AttackNormal, EPlayerAttackState.FastBreak)]
    [InlineData(3, ETacticalAuto.AttackShoot3, EPlayerAttackState.FastBreak)]
    public void A_holder_with_every_opponent_behind_breaks_fast_unless_the_local_side_plays_for_threes(
        int listIndex, ETacticalAuto tactic, EPlayerAttackState expected)
    {
        AIController.Get.PlayerAttackTactical = tactic;
        court.Scatter();
        var holder = court.Player(listIndex);
        // Self attacks towards positive z and Npc towards negative z, so the holder stands at z =
        // 2 or z = -2, past the half line in its own direction.
        var forward = holder.Team == ETeamKind.Self ? 1f : -1f;
        Place(holder, 0f, forward * 2f);
        court.OpponentsBehind(holder);
        court.GiveBall(holder);
        var attack = Attack(listIndex);

        court.StepSeconds(0.1f);

        Assert.Equal(expected, attack.SubState);
        // No ball action may have been chosen in any of the cases, including the one that stays in
        // General.
        Assert.IsType<NullAction>(attack.General.BallActions.CurrentAction);
    }

    /// <summary>
    /// The two values lie on either side of the limit: 1.4 s forces a shot and 1.6 s does not.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_holder_shoots_before_the_shot_clock_runs_out(float shotClock, bool shoots)
    {
        court.Scatter();
        var holder = court.Player(1);
        Place(holder, 0f, -5f);
        // An opponent 1 m ahead of the holder, on the side it attacks, keeps this from being a
        // fast break.
        Place(court.Player(4), 0f, -4f);
        court.GiveBall(holder);
        var attack = Attack(1);
        court.Game.AttackTime = shotClock;

        // The decision is called directly and no frame runs, so the shot clock still holds exactly
        // the value set above.
        attack.General.UpdateAI();

        Assert.Equal(shoots, holder.ToDoState is >= EPlayerState.Shoot0 and <= EPlayerState.Shoot20);
        Assert.Equal(EPlayerAttackState.General, attack.SubState);
    }

    [Theory]
    [InlineData(0, -6f, 3f)]
    [InlineData(3, 6f, -3f)]
    public void A_holder_left_behind_the_half_line_brings_the_ball_up(int listIndex, float z, float entryZ)
    {
        court.Scatter();
        var holder = court.Player(listIndex);
        Place(holder, 2f, z);
        // The opponent stands 1.5 m ahead in the direction of attack: at z = -4.5 for the holder
        // at -6, and at 4.5 for the one at 6.
        Place(court.Player(listIndex < 3 ? 3 : 0), 2f, z + (entryZ > 0 ? 1.5f : -1.5f));
        court.GiveBall(holder);
        var attack = Attack(listIndex);
        // Emptying the queue first lets Assert.Single prove that the one move left comes from this
        // update.
        holder.ResetMove(true);

        attack.General.UpdateAI();

        var move = Assert.Single(holder.GetAllMoveData());
        Assert.Equal(PlayerAttackGeneralState.BringUpName, move.TacticalName);
        // The run keeps the holder's x of 2 and ends 3 m beyond the half line on the side it
        // attacks.
        Assert.Equal(new Vector2(2f, entryZ), move.Target);
    }

    /// <summary>
    /// Two steps are needed: the first shows that the break is entered, the second that it ends in
    /// a layup and hands control back to General.
    /// </summary>
    [Fact]
    public void A_fast_break_runs_to_the_basket_and_lays_the_ball_up_inside_six_metres()
    {
        court.Scatter();
        var holder = court.Player(0);
        Place(holder, 0f, 7.5f);
        court.OpponentsBehind(holder);
        court.GiveBall(holder);
        var attack = Attack(0);

        court.StepSeconds(0.1f);
        Assert.Equal(EPlayerAttackState.FastBreak, attack.SubState);
        court.StepSeconds(0.2f);

        Assert.Equal(EPlayerAttackState.General, attack.SubState);
        Assert.Equal(EPlayerState.Layup0, holder.ToDoState);
    }

    [Fact]
    public void A_pusher_on_the_move_makes_the_attacker_side_step_towards_the_middle_and_keep_its_route()
    {
        court.Scatter();
        var attacker = court.Player(1);
        Place(attacker, 10f, 3f);
        attacker.LookAt(10f, 10f);
        var route = new TMoveData { TacticalName = "route" };
        route.SetTarget(10f, 9f);
        // Assigning TargetPos adds to the queue, so this route is the move that the side step must
        // be put in front of.
        attacker.TargetPos = route;
        var pusher = court.Player(4);
        Place(pusher, 11f, 4f);
        Enter(pusher, EPlayerState.Push0);
        // The queued move is what makes this a pusher on the move. Without one the attacker steps
        // back instead, as the next test shows.
        pusher.TargetPos = new TMoveData { TacticalName = "pusher" };
        court.GiveBall(court.Player(0));
        var attack = Attack(1);

        court.StepSeconds(0.1f);

        Assert.Equal(EPlayerAttackState.AvoidPush, attack.SubState);
        var moves = attacker.GetAllMoveData();
        Assert.Equal(new[] { PlayerAttackAvoidPushState.MoveName, "route" }, moves.Select(m => m.TacticalName));
        // The side step is 3 m across the facing direction, towards x = 0: from x = 10 to x = 7,
        // with z unchanged at 3.
        Assert.Equal(7f, moves[0].Target.X, 2);
        Assert.Equal(3f, moves[0].Target.Y, 2);

        // Once the push is over the attacker must leave AvoidPush by itself within the next 0.2 s.
        Enter(pusher, EPlayerState.Idle);
        court.StepSeconds(0.2f);
        Assert.Equal(EPlayerAttackState.General, attack.SubState);
    }

    [Fact]
    public void A_standing_pusher_makes_the_attacker_step_back()
    {
        court.Scatter();
        var attacker = court.Player(1);
        Place(attacker, 0f, 3f);
        attacker.LookAt(0f, 10f);
        var pusher = court.Player(4);
        Place(pusher, 0f, 4f);
        Enter(pusher, EPlayerState.Push1);
        court.GiveBall(court.Player(0));
        Attack(1);

        court.StepSeconds(0.1f);

        var step = Assert.Single(attacker.GetAllMoveData());
        // The attacker faces positive z, so 3 m straight back from z = 3 ends at z = 0.
        Assert.Equal(new Vector2(0f, 0f), step.Target);
    }

    /// <summary>
    /// A tactic is written for the side attacking positive z. Its z of 6 becomes -6 for Npc on a
    /// full court, but stays 6 on a half court, where both sides use one basket.
    /// </summary>
    [Theory]
    [InlineData(1, ECourtMode.Full, 6f)]
    [InlineData(4, ECourtMode.Full, -6f)]
    [InlineData(4, ECourtMode.Half, 6f)]
    public void Tactic_moves_are_mirrored_for_the_npc_side_on_a_full_court_only(int listIndex, ECourtMode mode, float z)
    {
        court.Court.Court.CourtMode = mode;
        court.Scatter();
        var holder = court.Player(listIndex == 1 ? 0 : 3);
        court.GiveBall(holder);
        var attack = Attack(listIndex);
        court.Player(listIndex).ResetMove(true);
        attack.General.HandleMessage(Tactic("AttackNormalC1", new TTacticalAction { X = 2f, Z = 6f, Speedup = true }));

        attack.General.UpdateAI();

        var move = court.Player(listIndex).GetAllMoveData().Last();
        Assert.Equal(new Vector2(2f, z), move.Target);
        Assert.True(move.Speedup);
        Assert.Same(holder.Transform, move.LookTarget);
        Assert.Equal("AttackNormalC1", move.TacticalName);
    }

    /// <summary>
    /// Both moves have the same target, so the report must depend on what is still queued and not
    /// on where the runner stands.
    /// </summary>
    [Fact]
    public void Only_the_last_move_of_a_tactic_route_reports_the_slot()
    {
        court.Scatter();
        var runner = court.Player(2);
        Place(runner, 3f, 3f);
        court.GiveBall(court.Player(0));
        var attack = Attack(2);
        runner.ResetMove(true);
        attack.General.HandleMessage(Tactic("AttackNormalC1",
            new TTacticalAction { X = 3f, Z = 3f }, new TTacticalAction { X = 3f, Z = 3f }));
        attack.General.UpdateAI();
        var reports = new Listener();
        GameMsgDispatcher.Ins.AddListener(reports, EGameMsg.PlayerTacticalDone);
        Pump();

        // ToList keeps the moves in a list of their own, so that they can still be used after
        // clearMoveData.
        var moves = runner.GetAllMoveData().ToList();
        Assert.Equal(2, moves.Count);
        runner.clearMoveData();
        runner.TargetPos = moves[1];
        // The first move finishes while the second is still queued, which must give no report. The
        // queue is then emptied before the second finishes, and that one must report.
        moves[0].MoveFinish!(runner, false);
        Pump();
        Assert.Empty(reports.Slots);
        runner.clearMoveData();
        moves[1].MoveFinish!(runner, false);
        Pump();

        Assert.Equal(new object[] { EPlayerPostion.G }, reports.Slots);
    }

    [Fact]
    public void A_tactic_ordered_during_a_fast_break_is_dropped()
    {
        court.Scatter();
        var holder = court.Player(0);
        Place(holder, 0f, -4f);
        court.OpponentsBehind(holder);
        court.GiveBall(holder);
        var attack = Attack(0);
        // The first tactic goes straight to the General sub-state, which gives it a known name to
        // compare with before the break begins.
        attack.General.HandleMessage(Tactic("AttackNormalC1", new TTacticalAction { X = 1f, Z = 1f }));
        court.StepSeconds(0.05f);
        Assert.Equal(EPlayerAttackState.FastBreak, attack.SubState);

        // The second goes through the attack state itself, as that is where an order is dropped
        // during a break.
        attack.HandleMessage(Tactic("AttackNormalC2", new TTacticalAction { X = 1f, Z = 1f }));

        Assert.Equal("AttackNormalC1", attack.General.Tactical.Name);
    }

    /// <summary>
    /// With the ball, the passer aims at the next index of its side, and 5 wraps round to 3 because
    /// 6 would leave the list. In the last case player 4 lacks the ball and gets the holder's
    /// index, 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(4, 4, 5)]
    [InlineData(5, 5, 3)]
    [InlineData(3, 4, 3)]
    public void The_test_passer_stays_inside_the_player_list(int holderIndex, int passerIndex, int target)
    {
        court.GiveBall(court.Player(holderIndex));
        var passer = new PlayerDebugPass(court.Player(passerIndex), passerIndex);

        Assert.Equal(target, passer.TargetIndex(court.Game.PlayerList.Count));
    }

    /// <summary>
    /// Enabling the AI is what lets StepSeconds drive it. The cast throws if the change to Attack
    /// was not taken, so a bad setup fails here.
    /// </summary>
    private PlayerAttackState Attack(int listIndex)
    {
        var ai = court.AI(listIndex);
        ai.ChangeState(EPlayerAIState.Attack);
        ai.Enabled = true;
        return (PlayerAttackState)ai.CurrentState!;
    }

    /// <summary>
    /// Centre, forward and guard lists all receive the same moves, so a test need not care which
    /// position its player holds.
    /// </summary>
    private static Telegram<EGameMsg> Tactic(string name, params TTacticalAction[] moves) => new()
    {
        Msg = EGameMsg.CoachOrderAttackTactical,
        ExtraInfo = new TTacticalData { Name = name, CActions = moves, FActions = moves, GActions = moves },
    };

    private sealed class Listener : ITelegraph<EGameMsg>
    {
        public List<object?> Slots { get; } = new();

        public void HandleMessage(Telegram<EGameMsg> msg) => Slots.Add(msg.ExtraInfo);
    }
}

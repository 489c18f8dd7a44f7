/*
 * Exercises a player's AI state machine: which states it holds, which change requests it accepts,
 * and how coach tactics reach its current state. xUnit builds a new test object, and so a new
 * court, for each test. The AI components start disabled, so states move only by direct
 * ChangeState calls until a test sets Enabled and steps time. A sent message is handed out when
 * Pump runs, so the tests pump between sending and asserting. Where delivery matters, a ProbeState
 * is made current and records what it hears.
 */
using Courtside.Client.AI;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Xunit;
using static Courtside.Client.Tests.AIPlayer.PlayerAIFixture;

namespace Courtside.Client.Tests.AIPlayer;

public class PlayerAITests
{
    /// <summary>
    /// The order matters: the duplicate test compares the warnings with this list one by one, so it
    /// has to follow the order in which InitState adds the states.
    /// </summary>
    private static readonly EPlayerAIState[] DefaultStates =
    {
        EPlayerAIState.None, EPlayerAIState.Attack, EPlayerAIState.Defense, EPlayerAIState.ReturnToHome,
        EPlayerAIState.PickBall, EPlayerAIState.LookBall,
    };

    private readonly PlayerAIFixture court = new();

    [Fact]
    public void A_new_player_AI_holds_the_six_default_states_starts_in_none_and_knows_its_side()
    {
        var ai = court.AI(4);

        Assert.All(DefaultStates, s => Assert.True(ai.HaveState(s)));
        Assert.False(ai.HaveState(EPlayerAIState.TutorialShoot));
        Assert.Equal(EPlayerAIState.None, ai.State);
        // List index 4 lies in the second half of the player list, so its team is the Npc side.
        Assert.Same(AIController.Get.GetTeam(ETeamKind.Npc), ai.Team);
        Assert.Same(court.Player(4), ai.Player);
    }

    [Fact]
    public void A_state_the_machine_does_not_hold_leaves_the_player_where_it_is()
    {
        var ai = court.AI(0);
        ai.ChangeState(EPlayerAIState.Attack);

        // TutorialShoot is not among the default states, so the request finds no target and Attack
        // has to stay current.
        ai.ChangeState(EPlayerAIState.TutorialShoot);

        Assert.Equal(EPlayerAIState.Attack, ai.State);
    }

    [Fact]
    public void Adding_the_default_states_again_keeps_them_and_warns_once_for_each()
    {
        var ai = court.AI(0);
        ai.ChangeState(EPlayerAIState.Attack);
        var attack = ai.CurrentState;

        // Capture starts after the court is built, so the log holds just the warnings of the
        // second InitState.
        using var log = Log.Capture();
        ai.InitState(court.Player(0));

        Assert.Equal(DefaultStates.Select(s => $"State({s}) already exist!"), log.Warnings.Select(w => w.Text));
        // The same instance must survive: a duplicate is dropped and does not replace the state
        // that is running.
        Assert.Same(attack, ai.CurrentState);
    }

    [Fact]
    public void Clearing_the_states_leaves_no_current_state_and_ignores_later_changes()
    {
        var ai = court.AI(0);
        ai.ChangeState(EPlayerAIState.Attack);

        ai.ClearAllStates();
        ai.ChangeState(EPlayerAIState.Defense);

        Assert.Null(ai.CurrentState);
        Assert.False(ai.HaveState(EPlayerAIState.Defense));
    }

    [Fact]
    public void Tactics_reach_the_current_state_of_every_machine_after_the_players_were_created()
    {
        // ToList makes the probes now. A lazy query would create them during the assertion, after
        // the message had gone by.
        var probes = Enumerable.Range(0, 6).Select(i => Probe(court.AI(i))).ToList();

        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.CoachOrderAttackTactical, new TTacticalData { Name = "AttackNormalC1" });
        Pump();

        Assert.All(probes, p => Assert.Equal(new[] { EGameMsg.CoachOrderAttackTactical }, p.Received));
    }

    [Fact]
    public void A_second_players_message_is_not_handled_but_the_machine_still_hears_tactics()
    {
        var ai = court.AI(1);
        var probe = Probe(ai);

        // The fixture has already announced the players once. Expecting a single tactic below
        // shows both that this repeat is not passed to the state and that it does not subscribe
        // the machine twice.
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, court.Game.PlayerList.ToArray());
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.CoachOrderAttackTactical, new TTacticalData { Name = "AttackNormalC1" });
        Pump();

        Assert.Equal(new[] { EGameMsg.CoachOrderAttackTactical }, probe.Received);
    }

    [Fact]
    public void A_destroyed_player_AI_stops_listening_for_tactics()
    {
        var ai = court.AI(2);
        var probe = Probe(ai);
        // The machine is fetched before its owner is destroyed, because the test goes on using it.
        var machine = probe.Parent!;

        EngineObject.DestroyImmediate(ai);
        Pump();
        // The probe is made current again, so an empty record means that the machine no longer
        // listens, not that the probe was out of play.
        machine.AddState(probe);
        machine.ChangeState(ProbeState.ProbeID);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.CoachOrderAttackTactical, new TTacticalData { Name = "AttackNormalC1" });
        Pump();

        Assert.Empty(probe.Received);
    }

    [Fact]
    public void Entering_attack_again_restarts_its_general_sub_state()
    {
        var ai = court.AI(0);
        ai.ChangeState(EPlayerAIState.Attack);
        var attack = (PlayerAttackState)ai.CurrentState!;
        court.GiveBall(court.Player(0));
        // One second left on a 300-second clock, with the ball in hand, is what drives the
        // sub-state to BuzzerBeater at the next decision.
        court.Clock(300, 1f);
        ai.Enabled = true;
        court.StepSeconds(0.3f);
        Assert.Equal(EPlayerAttackState.BuzzerBeater, attack.SubState);

        ai.ChangeState(EPlayerAIState.Attack);

        Assert.Equal(EPlayerAttackState.General, attack.SubState);
    }

    [Fact]
    public void A_disabled_player_AI_takes_no_decisions()
    {
        court.Scatter();
        var ai = court.AI(3);
        Place(court.Player(3), 0f, 5f);
        ai.ChangeState(EPlayerAIState.PickBall);
        // Emptying the move queue after the state change means that a target counted below could
        // only come from a decision made during the half second.
        court.Player(3).ResetMove(true);

        court.StepSeconds(0.5f);

        Assert.Equal(0, court.Player(3).TargetPosNum);
    }

    private static ProbeState Probe(PlayerAI ai)
    {
        var probe = new ProbeState();
        ai.AddState(probe);
        ai.ChangeState(ProbeState.ProbeID);
        return probe;
    }

    private sealed class ProbeState : AIState<EPlayerAIState>
    {
        /// <summary>
        /// Borrows an ID outside the default states, so AddState does not reject the probe as a
        /// duplicate.
        /// </summary>
        public const EPlayerAIState ProbeID = EPlayerAIState.TutorialFeedBall;

        public List<EGameMsg> Received { get; } = new();

        public override EPlayerAIState ID => ProbeID;

        public override void HandleMessage(Telegram<EGameMsg> msg) => Received.Add(msg.Msg);
    }
}

/*
 * Checks what the sides do when an attack begins, which tactic is ordered, how the user's manual
 * time is handed back, and who goes for a loose ball. The constructor loads a small set of tactic
 * rows, and a recorder collects the orders sent over the bus. Orders have to be delivered by the
 * dispatcher's Update or by a frame before TacticNames can show them, and tests clear the recorder
 * to leave out the opening order.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.MatchAI;

public class AttackStateTests
{
    private readonly AIFixture ai = new();
    private readonly MessageRecorder tactics = new(EGameMsg.CoachOrderAttackTactical);

    public AttackStateTests()
    {
        TacticsTests.LoadRows(("AttackNormalC", 1), ("AttackNormalG", 1), ("AttackShoot3G", 1), ("MoveFrontCourtF", 1));
        ai.Frame();
    }

    /// <summary>
    /// Evaluated afresh at each read, so it follows the recorder after a Clear. The names expected
    /// below are those of the loaded rows with a 0 appended.
    /// </summary>
    private IEnumerable<string?> TacticNames => tactics.Received.Select(t => ((TTacticalData)t!).Name);

    [Theory]
    [InlineData(EGameSituation.GamerAttack, ETeamKind.Self)]
    [InlineData(EGameSituation.NPCAttack, ETeamKind.Npc)]
    public void Attackers_attack_and_defenders_run_home_to_defend(EGameSituation attack, ETeamKind attacker)
    {
        ai.Enter(attack);
        for (var i = 0; i < ai.Game.PlayerList.Count; i++)
        {
            var expected = ai.Player(i).Team == attacker ? EPlayerAIState.Attack : EPlayerAIState.ReturnToHome;
            Assert.Equal(expected, ai.AI(i).State);
        }
    }

    [Fact]
    public void An_attack_opens_with_the_strategy_tactic_for_the_first_slot()
    {
        ai.Enter(EGameSituation.GamerAttack);
        // Delivers the waiting messages without running a frame, so no match time passes between
        // the entry and the check.
        GameMsgDispatcher.Ins.Update();
        Assert.Equal(new[] { "AttackNormalC0" }, TacticNames);
    }

    [Fact]
    public void An_attack_from_an_inbound_pass_in_the_air_moves_to_the_front_court_for_the_catcher()
    {
        ai.Enter(EGameSituation.GamerInbounds);
        // Set between the two situations, so that the attack, on entry, finds a catcher and no
        // pass completed yet. Player 1 as catcher leads to the F tactic.
        ai.Game.Catcher = ai.Player(1);
        ai.Enter(EGameSituation.GamerAttack);
        GameMsgDispatcher.Ins.Update();
        Assert.Equal(new[] { "MoveFrontCourtF0" }, TacticNames);
    }

    [Fact]
    public void A_finished_tactic_clears_the_attackers_moves_and_draws_the_next_for_the_ball_owners_slot()
    {
        ai.Controller.PlayerAttackTactical = ETacticalAuto.AttackShoot3;
        ai.Enter(EGameSituation.GamerAttack);
        ai.StepSeconds(AIConst.DecisionInterval + 0.05f);
        Assert.True(ai.Game.SetBall(ai.Player(2)));
        tactics.Received.Clear();

        ai.Player(0).TargetPos = new TMoveData { Target = new(3f, 3f), TacticalName = "walk" };
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTacticalDone, EPlayerPostion.C);
        GameMsgDispatcher.Ins.Update();
        Assert.Equal(0, ai.Player(0).TargetPosNum);
        // The message named slot C, yet the G tactic follows: the next draw goes by the ball
        // owner, player 2, and not by the slot that finished.
        Assert.Equal(new[] { "AttackShoot3G0" }, TacticNames);
    }

    [Fact]
    public void A_finished_tactic_without_a_ball_owner_issues_no_new_one()
    {
        ai.Enter(EGameSituation.GamerAttack);
        GameMsgDispatcher.Ins.Update();
        tactics.Received.Clear();
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTacticalDone, EPlayerPostion.C);
        GameMsgDispatcher.Ins.Update();
        Assert.Empty(tactics.Received);
    }

    [Fact]
    public void A_finished_tactic_outside_an_attack_is_ignored()
    {
        ai.Enter(EGameSituation.JumpBall);
        Assert.True(ai.Game.SetBall(ai.Player(2)));
        // Entered again after the ball is given, so that both the game and the controller stand at
        // the jump ball whatever SetBall did. With an owner present, only the situation can hold a
        // new tactic back.
        ai.Enter(EGameSituation.JumpBall);
        GameMsgDispatcher.Ins.Update();
        tactics.Received.Clear();
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTacticalDone, EPlayerPostion.C);
        GameMsgDispatcher.Ins.Update();
        Assert.Empty(tactics.Received);
    }

    [Fact]
    public void The_manual_window_interrupted_by_a_stoppage_is_handed_back_once()
    {
        GameData.Setting.AIAuto = true;
        var joysticker = ai.Player(0);
        ai.Game.Joysticker = joysticker;
        joysticker.IsGameJoysticker = true;
        ai.Controller.AIRemainTime = 3f;
        ai.Enter(EGameSituation.GamerAttack);
        Assert.Equal(3f, joysticker.AIControlRemainTime, 0.01f);
        // The controller's 3 seconds pass to the player and its own store drops to zero. The next
        // attack therefore has nothing to hand over and leaves the 1 second set below as it is.
        Assert.Equal(0f, ai.Controller.AIRemainTime);

        joysticker.SetAITime(1f);
        ai.Enter(EGameSituation.NPCAttack);
        Assert.Equal(1f, joysticker.AIControlRemainTime, 0.01f);
    }

    [Fact]
    public void A_loose_ball_sends_each_sides_nearest_player_but_never_a_joystick_player_under_manual_control()
    {
        ai.Spread();
        ai.Ball.Transform.Position = new(0f, 0.2f, 0f);
        // Distances to the ball are 0.5 for player 0, 2 for player 1 and 1 for player 4; Spread
        // leaves the others about 8 or more away. Player 0 is nearest but under manual control, so
        // player 1 goes for his side.
        ai.Place(0, 0.5f, 0f);
        ai.Place(1, 2f, 0f);
        ai.Place(4, -1f, 0f);
        var joysticker = ai.Player(0);
        ai.Game.Joysticker = joysticker;
        joysticker.SetAITime(5f);
        Assert.False(joysticker.AIing);

        ai.Enter(EGameSituation.GamingPickBall);
        // Called directly instead of through a frame, so the players are judged from exactly the
        // spots set above.
        ai.Controller.CurrentState!.UpdateAI();
        Assert.Equal(new[] { EPlayerAIState.LookBall, EPlayerAIState.PickBall, EPlayerAIState.LookBall }, States(0, 3));
        Assert.Equal(new[] { EPlayerAIState.LookBall, EPlayerAIState.PickBall, EPlayerAIState.LookBall }, States(3, 3));

        // Back under the AI, player 0 at 0.5 takes over the fetch and player 1 returns to
        // watching.
        joysticker.SetToAI();
        ai.Controller.CurrentState!.UpdateAI();
        Assert.Equal(EPlayerAIState.PickBall, ai.AI(0).State);
        Assert.Equal(EPlayerAIState.LookBall, ai.AI(1).State);
    }

    private EPlayerAIState[] States(int first, int count) =>
        Enumerable.Range(first, count).Select(i => ai.AI(i).State).ToArray();
}

/*
 * Checks who runs for a ball that nobody holds, and where the run leads. The constructor lays the
 * ball at x = 0, z = 4, and each test places a chaser and asks the attack, defence, pick-up or
 * tutorial state for its move. The shared rule is that a run aims MoveCheckValue beyond the ball
 * along the line from the chaser, because a move counts as finished that far from its target.
 * Aiming at the ball itself would stop the chaser short.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Players;
using Xunit;
using static Courtside.Client.Tests.AIPlayer.PlayerAIFixture;

namespace Courtside.Client.Tests.AIPlayer;

public class LooseBallTests
{
    private readonly PlayerAIFixture court = new();

    public LooseBallTests()
    {
        court.Scatter();
        court.Court.Court.RealBall.Transform.Position = new Vector3(0f, 0.1f, 4f);
    }

    [Fact]
    public void Each_side_sends_its_player_nearest_a_loose_ball_onto_the_ball_and_plays_on_with_the_others()
    {
        // Player 1 comes from z = 1 and so aims past the ball in positive z. Player 4 comes from x
        // = 3 at the ball's own z and aims past it in negative x.
        Place(court.Player(1), 0f, 1f);
        Place(court.Player(4), 3f, 4f);
        var attack = Attack(1);
        var otherAttacker = Attack(0);
        court.AI(4).ChangeState(EPlayerAIState.Defense);
        var defence = (PlayerDefenseState)court.AI(4).CurrentState!;

        attack.General.UpdateAI();
        otherAttacker.General.UpdateAI();
        defence.UpdateAI();

        var run = Assert.Single(court.Player(1).GetAllMoveData());
        Assert.Equal(LooseBallChase.MoveName, run.TacticalName);
        Assert.Equal(new Vector2(0f, 4f + PlayerBehaviour.MoveCheckValue), run.Target);
        Assert.True(run.Speedup);
        Assert.Equal(new Vector2(-PlayerBehaviour.MoveCheckValue, 4f), Assert.Single(court.Player(4).GetAllMoveData()).Target);
        // Player 0 is on player 1's side but farther from the ball, so it must get no chase.
        Assert.DoesNotContain(court.Player(0).GetAllMoveData(), m => m.TacticalName == LooseBallChase.MoveName);
    }

    [Fact]
    public void Nobody_runs_for_a_ball_on_its_way_in_a_shot_or_a_pass()
    {
        Place(court.Player(1), 0f, 1f);
        var attack = Attack(1);

        court.Game.Shooter = court.Player(0);
        attack.General.UpdateAI();
        // Clearing the shooter before a catcher is set tests each condition alone. Player 1 stands
        // where the test above makes it run, so its position is no reason to stay.
        court.Game.Shooter = null;
        court.Game.Catcher = court.Player(2);
        attack.General.UpdateAI();

        Assert.DoesNotContain(court.Player(1).GetAllMoveData(), m => m.TacticalName == LooseBallChase.MoveName);
    }

    [Fact]
    public void The_chaser_of_a_loose_ball_situation_runs_onto_the_ball_rather_than_stopping_short_of_it()
    {
        Place(court.Player(3), -3f, 4f);

        court.AI(3).ChangeState(EPlayerAIState.PickBall);

        var run = Assert.Single(court.Player(3).GetAllMoveData());
        // The run leads to a fixed point and follows no transform, since following the ball would
        // end short of it.
        Assert.Null(run.FollowTarget);
        Assert.Equal(new Vector2(PlayerBehaviour.MoveCheckValue, 4f), run.Target);
    }

    [Fact]
    public void A_chaser_whose_run_has_not_ended_turns_after_a_ball_that_flew_away_from_it()
    {
        Place(court.Player(3), -3f, 4f);
        court.AI(3).ChangeState(EPlayerAIState.PickBall);
        var chase = (PlayerPickBallState)court.AI(3).CurrentState!;
        // A shift of 0.5 m is small enough to leave the queued run as it is, still aimed from the
        // ball's old place at x = 0.
        court.Court.Court.RealBall.Transform.Position = new Vector3(0.5f, 0.1f, 4f);
        chase.UpdateAI();
        Assert.Equal(new Vector2(PlayerBehaviour.MoveCheckValue, 4f), Assert.Single(court.Player(3).GetAllMoveData()).Target);

        court.Court.Court.RealBall.Transform.Position = new Vector3(-6f, 0.1f, -5f);
        chase.UpdateAI();

        var run = Assert.Single(court.Player(3).GetAllMoveData());
        // The new aim may lie up to MoveCheckValue from the ball, in whatever direction the chaser
        // comes from, and 0.01 allows for rounding. Assert.Single above shows that the old run was
        // replaced and not queued behind.
        Assert.True(Vector2.Distance(new Vector2(-6f, -5f), run.Target) <= PlayerBehaviour.MoveCheckValue + 0.01f, $"the run still leads to {run.Target}");
    }

    [Fact]
    public void The_tutorials_chaser_runs_onto_the_ball_rather_than_stopping_short_of_it()
    {
        Place(court.Player(3), -3f, 4f);
        court.AI(3).AddState(new AITutorialPickBall(court.Player(3), court.AI(3)));
        court.AI(3).ChangeState(EPlayerAIState.TutorialPickBall, court.AI(3));
        court.AI(3).Enabled = true;
        // Frames do run in this test, so without gravity the ball stays where the constructor put
        // it and the expected target holds.
        court.Court.Court.RealBall.Gravity = false;
        court.StepSeconds(AITutorialPickBall.ChaseInterval * 3f);

        var run = Assert.Single(court.Player(3).GetAllMoveData());
        Assert.Null(run.FollowTarget);
        Assert.Equal(new Vector2(PlayerBehaviour.MoveCheckValue, 4f), run.Target);
    }

    /// <summary>
    /// The AI is not enabled here because the tests call UpdateAI themselves and step no frames
    /// after it.
    /// </summary>
    private PlayerAttackState Attack(int listIndex)
    {
        court.AI(listIndex).ChangeState(EPlayerAIState.Attack);
        return (PlayerAttackState)court.AI(listIndex).CurrentState!;
    }
}

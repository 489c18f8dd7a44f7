/*
 * Checks what a touch of the ball leads to: a pass taken or only reached for, a rebound, a tip-in,
 * or a ball on the floor that is open to steals. Tests mostly start from PassInFlight, with the
 * ball released towards Self2, or OffTheRim, with it loose above the hoop. They then call the
 * game's rule methods directly, or step the court until the touch comes about by itself. Where a
 * rule rolls against a rate, RuleRandom is replaced by FixedRolls(50), so a rate of 0 or 100
 * settles the outcome; rates and rolls must be in place before the touch.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class BallTouchTests
{
    /// <summary>Self1 has released a pass to Self2; Npc1 stands on the ground as a defender.</summary>
    private static LiveCourt PassInFlight()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), 0f, -5f);
        LiveCourt.Place(court.Self(2), 0f, 5f);
        // The defenders stand at x = 8 with z = 0, 3 and 6, well off the passing line, which runs
        // along x = 0 from z = -5 to 5. A test that wants an interception moves one of them or
        // calls the rule itself.
        for (var i = 0; i < 3; i++)
        {
            LiveCourt.Place(court.Npc(i), 8f, i * 3f);
        }
        // The passer needs the ball and the game needs a catcher before PassBall runs. Asserting
        // the release here makes a refused pass fail in the set-up instead of as a puzzling result
        // later.
        court.Give(court.Self(1));
        court.Game.Catcher = court.Self(2);
        Assert.True(court.Ball.Trigger!.PassBall(0));
        return court;
    }

    [Fact]
    public void A_defender_on_the_passing_line_takes_the_ball_when_the_passers_protection_loses_the_roll()
    {
        var court = PassInFlight();
        court.Self(1).Attr.PassRate = 0f;
        court.Game.RuleRandom = new FixedRolls(50);
        // Halfway between passer at z = -5 and catcher at z = 5, so the flight itself brings the
        // ball to the defender. No rule method is called by hand in this test.
        LiveCourt.Place(court.Npc(1), 0f, 0f);

        // Waiting for just any owner lets the next assertion tell an interception from a normal
        // catch by Self2.
        Assert.True(court.StepUntil(() => court.Game.BallOwner is not null, 1f));

        Assert.Equal(court.Npc(1), court.Game.BallOwner);
        Assert.Equal(1, court.Game.RecordOf(court.Npc(1)).Intercept);
        Assert.Equal(1, court.Game.RecordOf(court.Self(1)).BeIntercept);
        Assert.Equal(EGameSituation.NPCAttack, court.Game.Situation);
    }

    [Fact]
    public void A_failed_interception_locks_every_defender_out_for_two_seconds()
    {
        var court = PassInFlight();
        var game = court.Game;
        game.RuleRandom = new FixedRolls(50);
        // A pass rate of 100 beats the roll of 50, so the first attempt fails and starts the lock.
        court.Self(1).Attr.PassRate = 100f;
        Assert.False(game.PassingStealBall(court.Npc(0), BallTouch.Intercept));

        // With the rate at 0 the same roll would let a defender through, so this second refusal
        // can only come from the lock. Npc1 has not tried before, which shows that the lock is
        // shared and not kept per defender.
        court.Self(1).Attr.PassRate = 0f;
        Assert.False(game.PassingStealBall(court.Npc(1), BallTouch.Intercept));
        Assert.Null(game.BallOwner);

        // While the lock runs out the untouched pass reaches Self2. A second pass, back to Self1,
        // is therefore needed to show that Npc1, refused a moment ago, now gets the ball.
        court.StepSeconds(GameController.InterceptLockSeconds + 0.1f);
        Assert.Equal(court.Self(2), game.BallOwner);
        LiveCourt.Enter(court.Self(2), EPlayerState.Dribble0);
        game.Catcher = court.Self(1);
        Assert.True(court.Ball.Trigger!.PassBall(0));
        Assert.True(game.PassingStealBall(court.Npc(1), BallTouch.Intercept));
        Assert.Equal(court.Npc(1), game.BallOwner);
    }

    [Fact]
    public void A_touch_of_the_steal_volume_reaches_for_the_pass_but_never_takes_it()
    {
        var court = PassInFlight();
        court.Self(1).Attr.PassRate = 0f;
        court.Game.RuleRandom = new FixedRolls(50);

        // Rate 0 and roll 50 are the numbers that give the ball away to an Intercept touch, so the
        // false result here is due to the kind of touch alone. The defender still gets the
        // reaching state, and the pass goes on.
        Assert.False(court.Game.PassingStealBall(court.Npc(1), BallTouch.Steal));

        Assert.Equal(EPlayerState.Intercept1, court.Npc(1).ToDoState);
        Assert.Null(court.Game.BallOwner);
        Assert.True(court.Game.isPassing);
    }

    [Fact]
    public void During_a_pass_a_catching_volume_takes_the_ball_only_on_entering_and_the_flight_ends_in_his_hand()
    {
        var court = PassInFlight();
        // Self0 is not the catcher of this pass, so the test also shows that a catching volume
        // works for a teammate the ball was not meant for.
        var other = court.Self(0);

        // The last argument tells entering (true) from a touch that is not an entry (false). The
        // same player and volume are used for both calls, so that flag alone makes the difference.
        court.Game.BallTouchPlayer(other, BallTouch.FrontCatch, false);
        Assert.Null(court.Game.BallOwner);

        court.Game.BallTouchPlayer(other, BallTouch.FrontCatch, true);
        Assert.Equal(other, court.Game.BallOwner);
        // One short step shows that the flight was ended: a pass still running would carry the
        // ball on towards Self2 instead of leaving it at the new owner's hold point.
        court.StepSeconds(0.1f);
        Assert.Equal(RealBall.HoldPoint(other), court.Ball.Transform.Position);
    }

    /// <summary>A shot off the rim in Self's attack: the ball loose above the hoop and open to rebounds.</summary>
    private static LiveCourt OffTheRim()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Ball.Transform.Position = new Vector3(0f, 3.5f, 12f);
        // The state is set by hand, without playing a shot, so the tests that need a rebound do
        // not depend on how a ball bounces off the rim.
        court.Game.ballState = EBallState.CanRebound;
        return court;
    }

    [Theory]
    [InlineData(true, 100f, true)]
    [InlineData(true, 0f, false)]
    [InlineData(false, 0f, false)]
    public void A_rebound_near_the_basket_is_tipped_in_by_the_tip_in_rate(bool teammateOfUser, float tipInRate, bool tipsIn)
    {
        var court = OffTheRim();
        // The attack is switched so that an Npc rebounder also belongs to the attacking side. His
        // z is mirrored to -9 because the two sides attack opposite ends.
        if (!teammateOfUser)
        {
            court.Play(EGameSituation.NPCAttack);
        }
        var rebounder = teammateOfUser ? court.Self(2) : court.Npc(2);
        LiveCourt.Place(rebounder, 0f, teammateOfUser ? 9f : -9f);
        LiveCourt.Enter(rebounder, EPlayerState.Rebound0);
        // The event is raised by hand, so the test need not wait for an animation clip to reach
        // it. It has to follow the entry into Rebound0 and precede the touch.
        rebounder.AnimatorControl.AnimationEvent("TipInStart");
        rebounder.Attr.TipInRate = tipInRate;
        court.Game.RuleRandom = new FixedRolls(50);

        court.Game.BallTouchPlayer(rebounder, BallTouch.Hands, true);

        // Owner, rebound count and pass cool-down must hold in all three cases; only the tip-in
        // depends on the rate. With the roll at 50, a rate of 100 tips in and a rate of 0 keeps
        // the ball in hand.
        Assert.Equal(rebounder, court.Game.BallOwner);
        Assert.Equal(1, court.Game.RecordOf(rebounder).Rebound);
        Assert.True(court.Game.PassCD.RemainTime > 0f);
        Assert.Equal(tipsIn, rebounder.ToDoState == EPlayerState.TipIn);
    }

    [Fact]
    public void Hands_only_rebound_for_a_player_in_a_rebound_state()
    {
        var court = OffTheRim();
        var player = court.Self(2);

        // Each call meets one condition and lacks the other: first an entering touch without a
        // rebound state, then a rebound state without an entering touch. Neither may give him the
        // ball.
        court.Game.BallTouchPlayer(player, BallTouch.Hands, true);
        Assert.Null(court.Game.BallOwner);

        LiveCourt.Enter(player, EPlayerState.Rebound0);
        court.Game.BallTouchPlayer(player, BallTouch.Hands, false);
        Assert.Null(court.Game.BallOwner);
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(0f, false)]
    public void A_high_ball_over_the_head_draws_a_rebound_jump_by_the_rebound_rate(float reboundRate, bool jumps)
    {
        var court = OffTheRim();
        var player = court.Self(2);
        // One unit short of the ball in z and below its height of 3.5. The roll of 50 then makes
        // him jump at a rate of 100 and stay down at 0.
        LiveCourt.Place(player, 0f, 11f);
        player.Attr.ReboundRate = reboundRate;
        court.Game.RuleRandom = new FixedRolls(50);

        court.Game.BallTouchPlayer(player, BallTouch.Top, true);

        Assert.Equal(jumps, player.ToDoState == EPlayerState.Rebound0);
    }

    [Theory]
    [InlineData(EGameSituation.GamerAttack, EBallState.CanSteal)]
    [InlineData(EGameSituation.SpecialAction, EBallState.None)]
    public void The_floor_ends_a_shot_and_opens_the_ball_to_steals_in_play(EGameSituation situation, EBallState expected)
    {
        var court = OffTheRim();
        // Replaces the attack that OffTheRim started. Shooter and isBallOffensive are then filled
        // in so that BallOnFloor has something to clear; both are cleared in either situation, and
        // only the resulting ball state differs.
        court.Play(situation);
        court.Game.Shooter = court.Self(1);
        court.Court.isBallOffensive = true;

        court.Game.BallOnFloor();

        Assert.Null(court.Game.Shooter);
        Assert.False(court.Court.isBallOffensive);
        Assert.Equal(EPlayerState.Idle, court.Ball.State);
        Assert.Equal(expected, court.Game.ballState);
    }

    [Fact]
    public void The_player_list_index_of_a_side_and_place()
    {
        var court = new LiveCourt();

        // The three Self players come first in the list, so place 1 of the Npc side is 3 + 1 = 4.
        // Places run from 0 to 2, which makes 3 invalid and gives -1.
        Assert.Equal(4, court.Game.GetPlayerIndex((int)ETeamKind.Npc, 1));
        Assert.Equal(-1, court.Game.GetPlayerIndex((int)ETeamKind.Npc, 3));
        // Index 9 lies beyond the six players; the touch must be ignored without an exception and
        // without giving anyone the ball.
        court.Game.BallTouchPlayer(9, BallTouch.Hands, true);
        Assert.Null(court.Game.BallOwner);
    }
}

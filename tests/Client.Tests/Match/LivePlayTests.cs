/*
 * Plays one scripted possession chain on a LiveCourt: jump ball, two passes, a steal, a miss, its
 * rebound, a basket and the inbound pass. Each step asks the controller for an action, puts the
 * player into the animation, fires its event by hand and steps time until the ball arrives. The
 * steps depend on one another, because each begins with the ball owner and situation left by the
 * one before. Fixed seeds and rolls decide what chance would, and the records at the end must hold
 * exactly what was played.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.AI.Situations;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class LivePlayTests
{
    private const string Passing = GameController.PassingEvent;
    /// <summary>
    /// The team-mate reached by the tap depends on this seed, but the test reads the receiver from
    /// the AI state and works with either of the two.
    /// </summary>
    private const int TapSeed = 1;

    [Fact]
    public void A_match_plays_from_the_jump_ball_through_passes_a_steal_a_missed_shot_and_its_rebound_to_a_score_and_its_inbound()
    {
        var court = new LiveCourt();
        var game = court.Game;

        // The play is scripted past the situations: the players' own AI stays out of it.
        game.ClearAllPlayerAIStates();
        // The controlled player is the jumping centre, so the passes run between the two players nobody controls.
        game.Joysticker = court.Self(1);
        // Only Self's jump player can win the tap; the seed fixes the team-mate it reaches.
        GameRandom.Seed(TapSeed);
        court.Self(1).Attribute.Rebound = 100f;
        court.Npc(1).Attribute.Rebound = 0f;
        game.BeginPlay();
        game.StartGame(true);
        Assert.Equal(EGameSituation.JumpBall, game.Situation);
        // A tenth of a second past the toss time the ball must be well up in the air, and the tap
        // has picked its receiver.
        court.StepSeconds(GameController.JumpBallTossSeconds + 0.1f);
        Assert.True(court.Ball.Transform.Position.Y > 5f);
        // The AI's jump-ball state answers the touch message: the tapper sends the ball to a teammate.
        var receiver = ((JumpBallState)AIController.Get.CurrentState!).ReceiveBallPlayer!;
        Assert.True(court.StepUntil(() => game.BallOwner is not null, 3f), "the tapped ball reaches the receiver");
        Assert.Equal(receiver, game.BallOwner);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);

        // The receiver passes first and the other uncontrolled team-mate passes back, so the ball
        // ends with the player it started with, who is then robbed.
        var first = receiver;
        var second = receiver == court.Self(0) ? court.Self(2) : court.Self(0);
        PassAndCatch(court, first, second);
        // A new pass is held back until the cool-down is over, so the return pass has to wait.
        court.StepSeconds(GameController.PassCoolDown + 0.1f);
        PassAndCatch(court, second, first);

        var owner = first;
        // The owner at z 2 and the thief at z 3 face each other one unit apart, inside the steal
        // distance of 2 set below. The ratings of 100 and 0 and the roll of 0 leave nothing to
        // chance.
        LiveCourt.Place(owner, 0f, 2f);
        var thief = court.Npc(0);
        LiveCourt.Place(thief, 0f, 3f);
        thief.LookAt(0f, 0f);
        owner.LookAt(0f, 10f);
        thief.Attr.StealDistance = 2f;
        thief.Attr.StealExtraAngle = 90f;
        thief.Attribute.Steal = 100f;
        owner.Attribute.Dribble = 0f;
        game.RuleRandom = new FixedRolls(0);
        LiveCourt.Enter(owner, EPlayerState.Dribble0);
        Assert.True(game.StealAttempt(thief));
        // StealAttempt only starts the move. The ball changes hands at the animation's event,
        // which is fired here once the player is in the state.
        LiveCourt.Enter(thief);
        thief.AnimatorControl.AnimationEvent("Stealing");
        court.Step();
        Assert.Equal(thief, game.BallOwner);
        Assert.Equal(EGameSituation.NPCAttack, game.Situation);

        LiveCourt.Place(thief, 1.5f, -7f);
        LiveCourt.Enter(thief, EPlayerState.Dribble0);
        // A roll of 99 makes the shot miss, and the roll of 0 used for the later shot makes it go
        // in.
        game.ShotRandom = new FixedRolls(99);
        Assert.True(game.DoShoot());
        LiveCourt.Enter(thief);
        thief.AnimatorControl.AnimationEvent("Shooting");
        // The ball has no owner from the release on, and the outcome is already settled while it
        // is still in flight.
        Assert.Null(game.BallOwner);
        Assert.Equal(EBasketSituation.NoScore, game.BasketSituation);
        Assert.True(court.StepUntil(() => game.ballState == EBallState.CanRebound, 4f), "the missed shot comes off the rim");

        var rebounder = court.Self(2);
        var ball = court.Ball.Transform.Position;
        var hands = rebounder.reboundTrigger!;
        // Takes the offset of the hands away from the ball's position, so that the hands and not
        // the feet meet the ball. With the ball at height 3 and the hands 2 above the player's
        // origin, he is placed at height 1.
        rebounder.Transform.Position = new Vector3(ball.X, ball.Y - hands.Transform.LocalPosition.Y, ball.Z - hands.Transform.LocalPosition.Z);
        LiveCourt.Enter(rebounder, EPlayerState.Rebound0);
        hands.SetActive(true);
        Assert.True(court.StepUntil(() => game.BallOwner is not null, 0.2f), "the rebounder's hands take the ball");
        Assert.Equal(rebounder, game.BallOwner);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);

        // The same spot as for the miss, mirrored to the other end of the court, since the two
        // sides shoot at opposite hoops.
        LiveCourt.Place(rebounder, 1.5f, 7f);
        LiveCourt.Enter(rebounder, EPlayerState.Dribble0);
        game.ShotRandom = new FixedRolls(0);
        Assert.True(game.DoShoot());
        LiveCourt.Enter(rebounder);
        rebounder.AnimatorControl.AnimationEvent("Shooting");
        Assert.True(court.StepUntil(() => game.Score.Scores[0] == 2, 4f), "the shot goes in");
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);

        // Without ratings the first opponent is the guard.
        var thrower = court.Npc(2);
        var guard = court.Npc(0);
        LiveCourt.Place(thrower, 0f, GameController.InboundSpotZ - 1f);
        LiveCourt.Place(guard, 2f, 10f);
        Assert.True(game.SetBall(thrower));
        LiveCourt.Enter(thrower, EPlayerState.Dribble0);
        game.InboundsPass(ETeamKind.Npc);
        // The AI asks again on its next decision while the pass still waits: it stays one pass.
        game.InboundsPass(ETeamKind.Npc);
        // The pass leaves the thrower only after InboundPassWait, so the catcher and the pass
        // state are checked after that time and not directly after the request.
        court.StepSeconds(GameController.InboundPassWait + 0.1f);
        Assert.Equal(guard, game.Catcher);
        Assert.Equal(EPlayerState.Pass50, thrower.ToDoState);
        LiveCourt.Enter(thrower);
        thrower.AnimatorControl.AnimationEvent(Passing);
        Assert.True(court.StepUntil(() => game.BallOwner == guard, 2f), "the inbound pass is caught");

        // Lets another second pass before the records are taken, so that a pass or basket counted
        // twice by a late event would show up in the exact counts below.
        court.StepSeconds(1f);
        game.SetGameRecord();
        var records = game.GameRecord.PlayerRecords;
        // Each of the two team-mates made one pass, the inbound is the thrower's, and the
        // rebounder holds both the rebound and the basket. Only that basket scored, hence the 2
        // points.
        Assert.Equal(1, records[first.PlayerIndex].Pass);
        Assert.Equal(1, records[second.PlayerIndex].Pass);
        Assert.Equal(1, records[thief.PlayerIndex].Steal);
        Assert.Equal(1, records[rebounder.PlayerIndex].Rebound);
        Assert.Equal(1, records[rebounder.PlayerIndex].FGIn);
        Assert.Equal(1, records[thrower.PlayerIndex].Pass);
        Assert.Equal(2, game.GameRecord.Score1);
    }

    /// <summary>The owner passes to the catcher; the ball flies at its release and the catcher holds it at the end of the flight.</summary>
    private static void PassAndCatch(LiveCourt court, PlayerBehaviour from, PlayerBehaviour to)
    {
        var game = court.Game;
        // Fixed spots about 5.8 apart give both calls the same flight, wherever the players stood
        // before.
        LiveCourt.Place(from, -2f, 3f);
        LiveCourt.Place(to, 3f, 6f);
        LiveCourt.Enter(from, EPlayerState.Dribble0);
        Assert.True(game.TryPass(to));
        Assert.Equal(to, game.Catcher);
        // TryPass names the catcher but does not release the ball. That happens at the Passing
        // event, after which the ball has no owner until it arrives.
        LiveCourt.Enter(from);
        from.AnimatorControl.AnimationEvent(Passing);
        Assert.True(game.isPassing);
        Assert.Null(game.BallOwner);
        Assert.Equal(from, game.Passer);
        Assert.True(court.StepUntil(() => game.BallOwner is not null, 2f), "the pass arrives");
        Assert.Equal(to, game.BallOwner);
        Assert.False(game.isPassing);
        // Ends the passer's animation, since in the second call he is the one who has to catch.
        LiveCourt.EndFamily(from, EAnimatorState.Pass);
    }
}

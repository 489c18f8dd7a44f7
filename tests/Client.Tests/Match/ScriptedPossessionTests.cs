using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class ScriptedPossessionTests
{
    private const float MatchClock = 12f;
    private const int ShotSeed = 3;

    [Fact]
    public void A_possession_from_the_tip_off_to_the_record_scores_a_basket_under_physics()
    {
        var court = new MatchFixture();
        var game = court.Game;
        Assert.True(court.Court.InitCourtScene(1));
        game.GameWinTime = MatchClock;
        game.LoadStage(MatchFixture.NoStageRow);
        game.SetBornPositions();
        game.ShotRandom = new Random(ShotSeed);
        // The possession is scripted: no player decides for himself.
        game.SetAllPlayerAI(false);

        game.BeginPlay();
        game.StartGame(true);
        Assert.Equal(EGameSituation.JumpBall, game.Situation);
        // The match AI makes the jump players jump; the end of their clip frees them again.
        court.Self0.AnimatorControl.AnimatorEndEvent(EAnimatorState.JumpBall, FamilyEndEvents.AnimationEnd);
        Assert.True(game.SetBall(court.Self0));
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);
        // The attack sends the defenders home; here they stay out of the shot's way.
        game.PlayerList.ForEach(p => p.ResetMove());

        court.Self0.Transform.Position = new Vector3(1.5f, 0f, 7f);
        Assert.True(court.Self0.AniState(EPlayerState.Dribble0));
        Enter(court.Self0, EPlayerState.Dribble0);
        court.StepSeconds(1f);
        Assert.True(game.AttackTime < GameController.MaxAttackTime);
        Assert.True(game.GameWinTime < MatchClock);

        Assert.True(game.DoShoot());
        Enter(court.Self0, court.Self0.ToDoState);
        court.Self0.AnimatorControl.AnimationEvent("Shooting");
        Assert.Null(game.BallOwner);
        Assert.Contains(game.BasketSituation, new[] { EBasketSituation.Score, EBasketSituation.Swish });
        Assert.True(court.Court.isBallOffensive);

        court.StepSeconds(3f);
        Assert.Equal(2, game.Score.Scores[0]);
        Assert.True(court.Court.RealBall.Transform.Position.Y < 1f);
        Assert.False(court.Court.isBallOffensive);
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);

        court.Npc0.Transform.Position = new Vector3(0f, 0f, -5f);
        Assert.True(game.SetBall(court.Npc0));
        game.ChangeSituation(EGameSituation.NPCAttack);
        court.StepSeconds(MatchClock + GameController.EndShowDelay);
        Assert.True(game.IsFinish);
        var record = game.GameRecord;
        Assert.True(record.Done);
        Assert.Equal(2, record.Score1);
        Assert.Equal(0, record.Score2);
        Assert.Equal(1, record.PlayerRecords[0].FGIn);
        Assert.Equal(2, record.PlayerRecords[0].Score);
        Assert.Equal(1, record.PlayerRecords[0].FG);
    }

    [Fact]
    public void A_sprinting_owner_near_the_basket_dunks_and_the_dunk_counts_as_a_made_two()
    {
        var (game, dunker) = SprintingDunker(requestDribble: true);

        Assert.True(game.DoShoot());
        Assert.Equal(EPlayerState.Dunk0, dunker.ToDoState);
        Enter(dunker, EPlayerState.Dunk0);
        Assert.Same(dunker, game.Shooter);
        dunker.AnimatorControl.AnimationEvent("DunkFallBall");

        Assert.Equal(2, game.Score.Scores[0]);
        Assert.Null(game.BallOwner);
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);
        var record = game.RecordOf(dunker);
        Assert.Equal((1, 1, 1, 1), (record.DunkLaunch, record.Dunk, record.FG, record.FGIn));
    }

    [Theory]
    [InlineData(EPlayerState.Elbow0)]
    [InlineData(EPlayerState.Pass5)]
    [InlineData(EPlayerState.Shoot0)]
    [InlineData(EPlayerState.Layup0)]
    [InlineData(EPlayerState.FakeShoot)]
    [InlineData(EPlayerState.HoldBall)]
    [InlineData(EPlayerState.Dribble1)]
    public void A_dunk_taken_off_but_not_yet_entered_refuses_every_other_ball_request(EPlayerState second)
    {
        var (game, dunker) = SprintingDunker(requestDribble: false);

        Assert.True(game.DoShoot());
        Assert.Equal(EPlayerState.Dunk0, dunker.ToDoState);
        Assert.Same(dunker, game.Shooter);
        Assert.False(dunker.AniState(second));
        Assert.False(game.DoShoot());
        Assert.Equal(EPlayerState.Dunk0, dunker.ToDoState);

        // A push still knocks him down, and the fall ends the pending take-off.
        Assert.True(dunker.AniState(EPlayerState.Fall1));
        Assert.False(dunker.IsShotPending);
    }

    /// <summary>The court has no player clips: the state the animator would enter is entered here, as its clip would.</summary>
    private static void Enter(PlayerBehaviour player, EPlayerState state) => player.CurrentState = state;

    /// <summary>A court in the own side's attack whose first player dribbles in at a sprint 2 m from the basket, sure to dunk.</summary>
    private static (GameController Game, PlayerBehaviour Dunker) SprintingDunker(bool requestDribble)
    {
        var court = new MatchFixture();
        var game = court.Game;
        Assert.True(court.Court.InitCourtScene(1));
        game.SetAllPlayerAI(false);
        // The dunk's weight dwarfs the other shots' but is still a draw: a fixed seed keeps the draw the same each run.
        game.ShotRandom = new Random(ShotSeed);
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        var dunker = court.Self0;
        Assert.True(game.SetBall(dunker));
        dunker.Transform.Position = new Vector3(0f, 0f, MatchFixture.ShootPointZ - 2f);
        if (requestDribble)
        {
            Assert.True(dunker.AniState(EPlayerState.Dribble0));
        }
        Enter(dunker, EPlayerState.Dribble0);
        dunker.isMoving = true;
        dunker.isSpeedup = true;
        dunker.Attr.DunkRate = 100000f;
        return (game, dunker);
    }
}

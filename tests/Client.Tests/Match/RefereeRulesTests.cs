/*
 * Checks the match rules kept by GameController: shot chance, basket value, shot clock, back-court
 * limit, possession and the match record. Each court test builds a fresh MatchFixture, puts the
 * game into a situation with BeginPlay or ChangeSituation, then acts through SetBall, PlusScore or
 * simulated seconds and reads the state left behind. Possession drives most of it, since SetBall
 * changes both the owner and the situation, and the situation decides what the clocks do.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class RefereeRulesTests
{
    /// <summary>
    /// The chance drops in a step at 5, from 100 to 94, then loses 6 per unit of distance: six
    /// units on, at 11, it is 94 - 36 = 58. Between 11 and 12 it falls far more sharply, to 23.2.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 100f)]
    [InlineData(5f, 94f)]
    [InlineData(11f, 58f)]
    [InlineData(12f, 23.2f)]
    public void Shot_chance_falls_off_with_distance(float distance, float expected)
    {
        Assert.Equal(expected, GameFunction.ShootingCalculate(0f, 100f, 0f, 0f, distance), 3);
        // With 100 as the first argument the distance no longer matters, even at 12.
        Assert.Equal(100f, GameFunction.ShootingCalculate(100f, 100f, 0f, 0f, distance), 3);
    }

    /// <summary>
    /// The three-point line is inclusive at 10.6, so 10.59 is still a two and leaves both
    /// three-point counters at zero.
    /// </summary>
    [Theory]
    [InlineData(10.6f, 3, true)]
    [InlineData(10.59f, 2, false)]
    public void Baskets_from_the_line_are_worth_three(float distance, int points, bool countsFG3)
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        game.Shooter = court.Self0;
        game.ShootDistance = distance;
        // Shooter and ShootDistance are set beforehand because the attempt is judged from them;
        // together with PlusScore this must count one attempt and one made shot, not two of
        // either.
        game.calculationScoreRate(court.Self0, EScoreType.Normal, false);
        game.Shooter = court.Self0;
        game.PlusScore(court.Self0.Team, false, true);

        Assert.Equal(points, game.Score.Scores[0]);
        ref var record = ref game.RecordOf(court.Self0);
        Assert.Equal(countsFG3 ? 1 : 0, record.FG3);
        Assert.Equal(countsFG3 ? 1 : 0, record.FG3In);
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);
        // A distance left over here would give the next basket the value of this one.
        Assert.Equal(0f, game.ShootDistance);
    }

    [Fact]
    public void A_timing_bonus_is_spent_on_the_one_shot_it_graded()
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.ShootDistance = 11f;
        game.AddExtraScoreRate(40f);
        game.calculationScoreRate(court.Self0, EScoreType.Normal, false);
        // If the 40 survived the calculation, it would raise the chance of the following shot as
        // well.
        Assert.Equal(0f, game.extraScoreRate);
    }

    [Fact]
    public void Shot_clock_restarts_at_24_5_when_possession_changes_and_runs_only_in_attack()
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.ChangeSituation(EGameSituation.JumpBall);
        game.SetBall(court.Self0);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);
        // Standing at z = 5 he is out of his back court, so only the shot clock is at work: 24.5 -
        // 4 = 20.5.
        court.Self0.Transform.Position = new Vector3(0f, 0f, 5f);
        court.StepSeconds(4f);
        Assert.Equal(20.5f, game.AttackTime, 1);

        game.SetBall(court.Npc0);
        Assert.Equal(EGameSituation.NPCAttack, game.Situation);
        Assert.Equal(24.5f, game.AttackTime, 3);

        game.SetBall(null);
        Assert.Equal(EGameSituation.GamingPickBall, game.Situation);
        // A loose ball neither stops nor restarts the clock: one second in GamingPickBall takes it
        // from 24.5 to 23.5.
        court.StepSeconds(1f);
        Assert.Equal(23.5f, game.AttackTime, 1);

        // Whoever gains the loose ball, the same side or the other, starts a fresh shot clock.
        game.SetBall(game.PlayerList[4]);
        Assert.Equal(EGameSituation.NPCAttack, game.Situation);
        Assert.Equal(24.5f, game.AttackTime, 3);
        court.StepSeconds(1f);
        game.SetBall(null);
        game.SetBall(game.PlayerList[1]);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);
        Assert.Equal(24.5f, game.AttackTime, 3);
    }

    /// <summary>
    /// The back court begins somewhere between z = -0.5 and z = -1, so an owner just behind the
    /// middle is not yet in it.
    /// </summary>
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(-0.5f, false)]
    public void Ball_owner_must_leave_his_back_court_before_16_seconds(float z, bool violation)
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.ChangeSituation(EGameSituation.JumpBall);
        game.SetBall(court.Self0);
        court.Self0.Transform.Position = new Vector3(0f, 0f, z);
        Assert.Equal(violation, game.BallOwnerInBackCourt);

        // The limit is read off the shot clock. After 8.3 s it shows 24.5 - 8.3 = 16.2, still
        // allowed; another 0.4 s brings it to 15.8, below 16.
        court.StepSeconds(8.3f);
        Assert.Equal(EGameSituation.GamerAttack, game.Situation);
        court.StepSeconds(0.4f);

        if (violation)
        {
            Assert.Equal(EGameSituation.SpecialAction, game.Situation);
            Assert.False(game.HasBallOwner);
            // The stoppage carries the situation that belongs to the other side, so the ball goes
            // over to the opponents.
            Assert.Equal(EGameSituation.NPCAttack, AI.AIController.Get.StateExtraInfo);
        }
        else
        {
            Assert.Equal(EGameSituation.GamerAttack, game.Situation);
            Assert.Same(court.Self0, game.BallOwner);
        }
    }

    [Fact]
    public void Set_ball_during_the_end_frees_the_ball()
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.ChangeSituation(EGameSituation.JumpBall);
        game.SetBall(court.Self0);
        game.ChangeSituation(EGameSituation.End);
        // The refusal does not leave the ball with its earlier holder: afterwards neither Npc0 nor
        // Self0 owns it.
        Assert.False(game.SetBall(court.Npc0));
        Assert.False(game.HasBallOwner);
    }

    [Fact]
    public void Record_counts_pauses_and_exits()
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.initGame();
        game.CountPause();
        game.CountPause();
        game.CountExit();
        // The counts are read from GameRecord only after SetGameRecord has filled it in.
        game.SetGameRecord();
        Assert.Equal(2, game.GameRecord.PauseCount);
        Assert.Equal(1, game.GameRecord.ExitCount);
        Assert.Equal(GameController.MaxPlayers, game.GameRecord.PlayerRecords.Length);
    }

    /// <summary>
    /// Only indexes 1 and 2, the partners of player 0, count as friends. An account on player 0
    /// himself or on the opponents 3 to 5 does not.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 0 }, false)]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 0, 3, 4, 5 }, false)]
    public void A_partner_owned_by_an_account_makes_the_match_one_played_with_a_friend(int[] owned, bool haveFriend)
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.initGame();
        foreach (var i in owned)
        {
            game.PlayerList[i].Attribute.Identifier = "account" + i;
        }
        game.SetGameRecord();
        Assert.Equal(haveFriend, game.GameRecord.HaveFriend);
        for (var i = 0; i < game.PlayerList.Count; i++)
        {
            Assert.Equal(owned.Contains(i) ? "account" + i : string.Empty, game.GameRecord.PlayerRecords[i].Identifier);
        }
    }

    [Fact]
    public void The_record_adds_every_players_anger_gains_without_a_display_attached()
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.initGame();
        court.Self0.SetAnger(12.4f);
        // A loss is left out of the total, which stays at 12 instead of dropping to about 7.
        court.Self0.SetAnger(-5f);
        court.Npc0.SetAnger(7.5f);
        court.Npc0.SetAnger(2.5f);
        game.SetGameRecord();
        Assert.Null(court.Self0.OnUIAnger);
        Assert.Equal(12, game.GameRecord.PlayerRecords[0].AngerAdd);
        // Halves go to the even neighbour, 7.5 to 8 and 2.5 to 2, as Math.Round does by default;
        // rounding each half up would give 11.
        Assert.Equal(8 + 2, game.GameRecord.PlayerRecords[3].AngerAdd);
    }
}

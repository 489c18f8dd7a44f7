/*
 * Checks the practice controller's decisions about skills and the ball: whether a skill fits the
 * moment, which object centres its range mark, and what a change of holder does to a pending pass.
 * The skill tests first write a row under one test id, because the controller is handed only that
 * id and has to take the kind or target from the table. Each test opens its own court and disposes
 * it at the end.
 */
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Practice;
using Courtside.Wire;

namespace Courtside.Client.Tests.Practice;

/// <summary>When the practice court lets an active skill be used, and where its range mark is centred.</summary>
public sealed class SkillSituationTests
{
    private const int Skill = 20001;

    [Theory]
    [InlineData(ESkillKind.Pass, true, true)]
    [InlineData(ESkillKind.Buff, true, true)]
    [InlineData(ESkillKind.Shoot, true, true)]
    [InlineData(ESkillKind.Shoot, false, false)]
    [InlineData(ESkillKind.Push, true, false)]
    [InlineData(ESkillKind.Push, false, true)]
    [InlineData(ESkillKind.Steal, true, false)]
    [InlineData(ESkillKind.Rebound, true, false)]
    [InlineData(ESkillKind.Block0, false, false)]
    [InlineData(StadiumPlayer.LayupSpecialKind, true, false)]
    [InlineData(ESkillKind.JumpBall, true, false)]
    public void The_situation_check_by_the_skill_s_kind(int kind, bool heroHolds, bool allowed)
    {
        using var court = new PracticeFixture();
        SkillRows.Row(Skill, kind);
        court.Seconds(0.5f);
        // Nothing hands the hero the ball in the other cases: they rely on the court having given
        // it to him by now. Only the cases without it move the ball to player 1.
        if (!heroHolds)
        {
            court.Controller.SetBall(court.Players[1]);
        }
        Assert.Equal(allowed, court.Controller.CheckSkillBaseSituation(court.Hero, new TSkill { ID = Skill }));
    }

    [Fact]
    public void A_steal_skill_fits_while_another_player_holds_the_ball()
    {
        using var court = new PracticeFixture();
        SkillRows.Row(Skill, ESkillKind.Steal);
        // Player 1 holding the ball is not tried for a steal in the table above; here the holder
        // is player 2, and the steal is allowed.
        court.Controller.SetBall(court.Players[2]);
        Assert.True(court.Controller.CheckSkillBaseSituation(court.Hero, new TSkill { ID = Skill }));
    }

    [Theory]
    [InlineData(0, "StadiumPlayer0")]
    [InlineData(10, "StadiumPlayer0")]
    [InlineData(1, "basket")]
    [InlineData(2, "basket")]
    [InlineData(3, null)]
    [InlineData(7, null)]
    [InlineData(11, null)]
    public void The_range_mark_s_centre_by_the_target_kind(int targetKind, string? centre)
    {
        using var court = new PracticeFixture();
        SkillRows.Row(Skill, ESkillKind.Buff, targetKind: targetKind);
        var found = court.Controller.GetSkillRangeTarget(Skill);
        // The expected text is only a label: null means no centre, "basket" the court's range
        // centre, and other text the hero's own object.
        var expected = centre switch
        {
            null => null,
            "basket" => court.Controller.mCourt!.BasketRangeCenter,
            _ => court.Hero.SceneObject,
        };
        // Assert.Same also accepts two nulls, so target kinds 3, 7 and 11 pass only when no centre
        // is returned.
        Assert.Same(expected, found);
        // No row is written here for the next id, and an unknown skill must give null instead of
        // throwing.
        Assert.Null(court.Controller.GetSkillRangeTarget(Skill + 1));
    }

    [Fact]
    public void Freeing_the_ball_keeps_the_pass_s_receiver_and_passer_and_a_new_holder_ends_them()
    {
        using var court = new PracticeFixture();
        court.Controller.mCatcher = court.Players[1];
        court.Controller.Passer = court.Hero;

        // A pass in flight has no holder, so clearing the receiver here would lose whom the ball
        // is meant for. Only the new holder below ends the pass.
        court.Controller.SetBall(null);
        Assert.Same(court.Players[1], court.Controller.mCatcher);
        Assert.Same(court.Hero, court.Controller.Passer);

        court.Controller.SetBall(court.Players[1]);
        Assert.Null(court.Controller.mCatcher);
        Assert.Null(court.Controller.Passer);
        Assert.True(court.Players[1]!.IsBallOwner);
        Assert.False(court.Hero.IsBallOwner);
    }

    [Fact]
    public void A_knocked_away_ball_is_pushed_along_the_floor_or_left_to_fall()
    {
        using var court = new PracticeFixture();
        var speeds = new HashSet<float>();
        // The outcome varies between calls, so the steal is repeated until both results can be
        // expected to have shown up.
        for (var i = 0; i < 40; i++)
        {
            court.Ball.SetBallState(EPlayerState.Steal0);
            // Rounding to three places folds tiny float differences between directions into one
            // speed; without it the set could hold several near-equal values.
            speeds.Add(MathF.Round(court.Ball.MoveVelocity.Length(), 3));
            Assert.Equal(0f, court.Ball.MoveVelocity.Y);
        }
        Assert.Equal(new HashSet<float> { 0f, StadiumBall.StealPush }, speeds);
    }
}

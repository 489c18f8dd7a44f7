/*
 * Checks the rules of a practice player one at a time: which pass a distance gives, which states
 * are refused, when he sprints, and how stamina and anger move within their limits. A second class
 * measures the flight time of a pass by counting frames. The tests write directly to the player's
 * fields or call one method, then read the result back, either at once or after running the
 * fixture's frames.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Practice;

namespace Courtside.Client.Tests.Practice;

/// <summary>The practice player's permission table, passes by distance, sprint stamina and anger.</summary>
public sealed class PlayerRulesTests
{
    /// <summary>
    /// The coin matters only in the middle band: at 12 it picks Pass0 for 1 and Pass2 for 0, while
    /// 2.5 gives Pass5 for either value. The band includes 12, since 12.01 with coin 1 already
    /// gives Pass1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, ESkillSituation.Pass5)]
    [InlineData(2.5f, 1, ESkillSituation.Pass5)]
    [InlineData(12f, 1, ESkillSituation.Pass0)]
    [InlineData(12f, 0, ESkillSituation.Pass2)]
    [InlineData(3.9f, 0, ESkillSituation.Pass2)]
    [InlineData(12.01f, 1, ESkillSituation.Pass1)]
    public void The_pass_of_a_distance(float d, int coin, ESkillSituation pass)
    {
        using var court = new PracticeFixture();
        Assert.Equal(pass, court.Controller.PassSituation(court.Players[1]!, d, coin));
    }

    [Fact]
    public void The_air_pass_is_never_allowed_and_a_refused_request_changes_nothing()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        var hero = court.Hero;
        Assert.False(hero.CanUseState(EPlayerState.Pass4));
        // The tuple compares by value, so one assertion shows that neither refused request touched
        // a flag, the state, the animator or the position.
        var before = (hero.mStateChangable, hero.isCanCatchBall, hero.firstDribble, hero.isUsePass, hero.CurrentState, hero.animatorControl!.StateNo, hero.Transform.Position);

        Assert.False(hero.AniState(EPlayerState.Pass4, true));
        Assert.False(hero.AniState(EPlayerState.Steal0, new Vector3(3f, 0f, 3f)));

        Assert.Equal(before, (hero.mStateChangable, hero.isCanCatchBall, hero.firstDribble, hero.isUsePass, hero.CurrentState, hero.animatorControl!.StateNo, hero.Transform.Position));
    }

    [Fact]
    public void Idle_confirmed_while_holding_the_ball_is_recorded_as_HoldBall()
    {
        using var court = new PracticeFixture();
        // The hero has held the ball since the fixture loaded him, so Idle is turned into
        // HoldBall; Players[1] has no ball and keeps Idle.
        court.Hero.SetCurrentState(EPlayerState.Idle, EAnimatorState.Idle);
        Assert.Equal(EPlayerState.HoldBall, court.Hero.CurrentState);
        court.Players[1]!.SetCurrentState(EPlayerState.Idle, EAnimatorState.Idle);
        Assert.Equal(EPlayerState.Idle, court.Players[1]!.CurrentState);
    }

    /// <summary>
    /// Half the stick is not enough: 0.5 does not sprint and 0.6 does. Without stamina even a full
    /// pull of 1 does not.
    /// </summary>
    [Theory]
    [InlineData(1f, 30f, true)]
    [InlineData(0.6f, 30f, true)]
    [InlineData(0.5f, 30f, false)]
    [InlineData(1f, 0f, false)]
    [InlineData(0.4f, 0f, false)]
    public void The_hero_sprints_only_past_half_the_stick_with_stamina_left(float pull, float stamina, bool sprint)
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        var hero = court.Players[1]!;
        hero.mMovePower = stamina;
        hero.OnJoystickMove(new Vector2(0f, pull));
        Assert.Equal(sprint, hero.isSpeedup);
    }

    [Fact]
    public void Stamina_drains_while_sprinting_down_to_0_and_refills_up_to_its_maximum()
    {
        using var court = new PracticeFixture();
        var hero = court.Hero;
        hero.mMaxMovePower = 10f;
        hero.mMovePower = 10f;
        hero.isSpeedup = true;
        var lowest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            court.Seconds(0.02f);
            // The flag is set again after every frame, so the drain goes on even if the frame
            // cleared it.
            hero.isSpeedup = true;
            lowest = MathF.Min(lowest, hero.mMovePower);
        }
        // The lowest value seen is compared exactly with 0, which shows both that stamina runs out
        // within the 60 frames and that it does not go below 0.
        Assert.Equal(0f, lowest);
        hero.isSpeedup = false;
        court.Seconds(2f);
        Assert.Equal(10f, hero.mMovePower);
    }

    [Fact]
    public void Anger_stays_between_0_and_the_ceiling_and_a_mercenary_shows_nothing()
    {
        using var court = new PracticeFixture();
        var hero = court.Hero;
        var shown = new List<int>();
        hero.OnUIAnger = (_, _, count) => shown.Add(count);

        hero.SetAnger(1000f);
        Assert.Equal(hero.TotalMaxAnger, hero.AngerValue);
        hero.SetAnger(-5000f);
        Assert.Equal(0f, hero.AngerValue);
        // With 0.5 here, a request of 10 raises anger by 5, yet the callback still receives the
        // requested 10, just as it received 1000 and -5000 unclamped.
        hero.apExtraPercent = 0.5f;
        hero.SetAnger(10f);
        Assert.Equal(5f, hero.AngerValue);
        Assert.Equal([1000, -5000, 10], shown);

        var mate = court.Players[1]!;
        mate.SetAnger(20f);
        // A mercenary starts from `APBegin` and not from 0, so the 20 is added to that and capped
        // at the ceiling.
        Assert.Equal(Math.Min(mate.APBegin + 20f, mate.TotalMaxAnger), mate.AngerValue);
    }

    [Fact]
    public void Anger_regenerates_at_its_rate_only_with_an_active_skill()
    {
        using var court = new PracticeFixture(hero: SkillRows.HeroWithActiveSkill);
        var hero = court.Hero;
        // A drop larger than the ceiling brings anger to its floor of 0, whatever it started from.
        hero.SetAnger(-1000f);
        var rate = hero.ReviveAngerValue;
        court.Seconds(1f);
        Assert.Equal(0f, hero.AngerValue, 2);
        court.Seconds(2f);
        // After three seconds the gain is two seconds' worth, because the first second added
        // nothing. Precision 0 compares whole numbers.
        Assert.Equal(2f * rate, hero.AngerValue, 0);

        var mate = court.Players[1]!;
        mate.SetAnger(-1000f);
        court.Seconds(3f);
        Assert.Equal(0f, mate.AngerValue);
    }
}

/// <summary>How long a moved pass flies.</summary>
public sealed class PassFlightTests
{
    [Theory]
    [InlineData(0, 10f, 10f / 55f, 10f / 33f)]
    [InlineData(StadiumController.AlleyoopKind, 10f, 0.5f, 0.5f)]
    public void A_straight_pass_flies_at_33_to_55_a_second_and_an_alley_oop_feed_in_half_a_second(int kind, float distance, float shortest, float longest)
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        var receiver = court.Players[2]!;
        // A receiver who cannot catch leaves the ball to fly all the way to the target, and a
        // stopped animator keeps his catch point still.
        receiver.isCanCatchBall = false;
        receiver.animatorControl!.Speed = 0f;
        var hand = court.Ball.Transform.Position;
        var catchPoint = receiver.CatchBallPoint!.Transform;
        // Moves the whole receiver by the gap between his catch point and the wanted one, so that
        // the catch point lies exactly `distance` along X from the ball.
        receiver.Transform.Position += hand + (Vector3.UnitX * distance) - catchPoint.Position;
        court.Controller.mCatcher = receiver;

        court.Controller.PassBall(kind);
        var target = catchPoint.Position;
        var frames = 0;
        while (Vector3.Distance(court.Ball.Transform.Position, target) > 0.01f && frames < 100)
        {
            court.Host.RunFrame();
            frames++;
        }

        var seconds = frames * PracticeFixture.StepTime;
        // One frame of tolerance on both sides covers counting in whole frames. For 10 units the
        // straight pass may take from about 0.16 to 0.32 seconds; a ball that never arrives stops
        // at 100 frames, or 2 seconds, and fails.
        Assert.InRange(seconds, shortest - PracticeFixture.StepTime, longest + PracticeFixture.StepTime);
    }
}

/*
 * Takes a practice shot apart and checks each stage alone: the candidate animations for a
 * distance, the roll for the outcome, the zone on the court and the launch angle. The controller
 * keeps the shot in fields such as `shootDistance`, `doubleType` and `basketSituation`, so a test
 * sets the inputs, calls one method and reads the result from there. `ScoringTests` then covers
 * what a made basket or dunk does to the shooter and the ball.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Practice;

namespace Courtside.Client.Tests.Practice;

/// <summary>How a practice shot is chosen, rolled, aimed and filed to its hoop path.</summary>
public sealed class ShotRulesTests
{
    /// <summary>
    /// The near shot is offered at 3 but no longer at 4. On the move there is then nothing at 4,
    /// while a standing player gets Shoot0 up to 15 and Shoot3 at 15.5.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, "Shoot1:50")]
    [InlineData(true, 4f, "Empty")]
    [InlineData(true, 8f, "Shoot2:50, Layup0:50")]
    [InlineData(true, 15f, "Shoot2:50")]
    [InlineData(false, 3f, "Shoot1:50")]
    [InlineData(false, 4f, "Shoot0:50")]
    [InlineData(false, 8f, "Shoot0:50")]
    [InlineData(false, 15f, "Shoot0:50")]
    [InlineData(false, 15.5f, "Shoot3:50")]
    public void The_shot_candidates_follow_distance_and_motion(bool moving, float d, string candidates)
    {
        using var court = new PracticeFixture();
        court.Hero.isMoving = moving;
        // A rate of 0 keeps the dunk out of the list, which would otherwise gain an entry at 3.
        court.Hero.Attr.DunkRate = 0f;

        court.Controller.FillShotCandidates(court.Hero, d);

        Assert.Equal(candidates, court.Controller.shootRandomizer.ToString().TrimEnd(',', ' '));
    }

    [Fact]
    public void A_dunk_joins_within_its_reach_by_the_dunk_rate()
    {
        using var court = new PracticeFixture();
        court.Hero.Attr.DunkRate = 30f;

        court.Controller.FillShotCandidates(court.Hero, 3f);

        // The dunk is added beside the near shot with its rate as weight, so 30 against 50 makes
        // it the choice in 30 of 80 draws.
        Assert.Equal("Shoot1:50, Dunk0:30", court.Controller.shootRandomizer.ToString().TrimEnd(',', ' '));
    }

    [Theory]
    [InlineData(8f, 42.8f)]
    [InlineData(13f, 21.92f)]
    public void The_worked_roll_of_a_normal_shot(float d, float chance) =>
        Assert.Equal(chance, GameFunction.ShootingCalculate(40f, 50f, new TScoreRate(1).NormalScoreRate, 0f, d), 3);

    /// <summary>Many rolls of one shooter at a distance and a timing grade, as the set of outcomes seen.</summary>
    private static HashSet<EBasketSituation> Outcomes(float d, EDoubleType grade, EScoreType type = EScoreType.DownHand)
    {
        using var court = new PracticeFixture();
        var seen = new HashSet<EBasketSituation>();
        court.Hero.Attr.PointRate2 = 50f;
        court.Hero.Attr.PointRate3 = 40f;
        // Both limits are set out of reach of the 400 rolls.
        court.Hero.shootNoScoreLimit = int.MaxValue;
        court.Hero.shootScoreLimit = int.MaxValue;
        court.Controller.doubleType = (int)grade;
        court.Controller.shootDistance = d;
        // The fixture's fixed seed makes these 400 rolls the same on every run, so a test that
        // finds an outcome, or finds it missing, does not change from run to run.
        for (var i = 0; i < 400; i++)
        {
            court.Controller.calculationScoreRate(court.Hero, type, false);
            seen.Add((EBasketSituation)court.Controller.basketSituation);
        }
        return seen;
    }

    [Fact]
    public void Air_balls_only_beyond_the_three_point_line_and_swishes_only_up_to_15()
    {
        // The line itself still counts as inside: no air ball at exactly `ThreePointDistance`, but
        // some at 11. For swishes 15 is likewise included and 15.5 is not.
        Assert.DoesNotContain(EBasketSituation.AirBall, Outcomes(ShotRules.ThreePointDistance, EDoubleType.None));
        Assert.Contains(EBasketSituation.AirBall, Outcomes(11f, EDoubleType.None));
        Assert.Contains(EBasketSituation.Swish, Outcomes(15f, EDoubleType.None, EScoreType.Normal));
        Assert.DoesNotContain(EBasketSituation.Swish, Outcomes(15.5f, EDoubleType.None, EScoreType.Normal));
    }

    [Fact]
    public void A_weak_timing_grade_forbids_swishes_and_a_good_or_perfect_one_air_balls()
    {
        // The ungraded run shows that swishes do occur at 6, so their absence in the next line
        // comes from the weak grade.
        Assert.Contains(EBasketSituation.Swish, Outcomes(6f, EDoubleType.None, EScoreType.Normal));
        Assert.DoesNotContain(EBasketSituation.Swish, Outcomes(6f, EDoubleType.Weak, EScoreType.Normal));
        Assert.DoesNotContain(EBasketSituation.AirBall, Outcomes(12f, EDoubleType.Perfect));
        Assert.DoesNotContain(EBasketSituation.AirBall, Outcomes(12f, EDoubleType.Good));
    }

    [Fact]
    public void An_active_skill_shot_is_always_a_swish()
    {
        using var court = new PracticeFixture();
        court.Controller.shootDistance = 14f;
        // The outcome is otherwise rolled, so one swish would prove little; all 50 have to be one.
        for (var i = 0; i < 50; i++)
        {
            court.Controller.calculationScoreRate(court.Hero, EScoreType.UpHand, true);
            Assert.Equal(EBasketSituation.Swish, (EBasketSituation)court.Controller.basketSituation);
        }
    }

    /// <summary>
    /// Angles near 0 are behind the board and give the short centre at any distance, as -59 at 13
    /// does. In front, near 180, the distance picks the band: 5 is short, 10 medium, 12 long.
    /// Positive angles are right and negative ones left, and 90 is a wing.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f, EBasketDistanceAngle.ShortCenter)]
    [InlineData(-59f, 13f, EBasketDistanceAngle.ShortCenter)]
    [InlineData(175f, 5f, EBasketDistanceAngle.ShortCenter)]
    [InlineData(175f, 10f, EBasketDistanceAngle.MediumCenter)]
    [InlineData(-175f, 12f, EBasketDistanceAngle.LongCenter)]
    [InlineData(120f, 5f, EBasketDistanceAngle.ShortRight)]
    [InlineData(-120f, 5f, EBasketDistanceAngle.ShortLeft)]
    [InlineData(90f, 9f, EBasketDistanceAngle.MediumRightWing)]
    [InlineData(-90f, 9f, EBasketDistanceAngle.MediumLeftWing)]
    public void The_shot_zone_by_band_and_angle_and_behind_the_board_the_short_centre(float a, float d, EBasketDistanceAngle zone) =>
        Assert.Equal(zone, StadiumController.ShotZone(a, d));

    [Fact]
    public void A_shot_from_close_in_front_of_the_hoop_flies_at_80_degrees_and_a_jump_shot_at_50()
    {
        using var court = new PracticeFixture();
        var hood = court.Controller.mCourt!.Hood!.Transform;
        court.Hero.Transform.Position = hood.Position + (hood.Forward * 4f);
        court.Controller.shootDistance = 4f;
        court.Controller.calculationScoreType(court.Hero, false);
        Assert.Equal(StadiumController.FlatAngle, court.Controller.shootAngle);

        // Only the stored distance changes; the hero still stands 4 in front of the hoop, so the
        // angle follows `shootDistance` and not his position.
        court.Controller.shootDistance = 6f;
        court.Controller.calculationScoreType(court.Hero, false);
        Assert.Equal(StadiumController.JumpAngle, court.Controller.shootAngle);
    }
}

/// <summary>What a basket gives on the practice court.</summary>
public sealed class ScoringTests
{
    /// <summary>
    /// One distance is long and one short, and both must give the same anger.
    /// </summary>
    [Theory]
    [InlineData(10.6f)]
    [InlineData(4f)]
    public void A_basket_gives_its_shooter_5_anger(float d)
    {
        using var court = new PracticeFixture();
        var hero = court.Hero;
        // Starting from the floor of 0, the final value is exactly what the basket gave.
        hero.SetAnger(-1000f);
        court.Controller.Shooter = hero;
        court.Controller.shootDistance = d;

        court.Controller.plusScore();

        Assert.Equal(StadiumController.ScoreAnger, hero.AngerValue);
    }

    [Fact]
    public void A_dunk_always_counts_and_drops_the_ball_free()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        var hero = court.Hero;
        hero.SetAnger(-1000f);
        court.Controller.OnDunkJump(hero, false);
        Assert.Equal(EPlayerState.Dunk0, court.Ball.State);

        // The fall follows the jump, as it does in play: the jump puts the ball in Dunk0, and the
        // fall releases it, turns gravity on and scores.
        court.Controller.OnDunkFallBall(hero, false);

        Assert.Null(court.Controller.BallOwner);
        Assert.Equal(EPlayerState.DunkBasket, court.Ball.State);
        Assert.True(court.Ball.Gravity);
        // Equality with a single `ScoreAnger` also shows that the dunk is counted only once.
        Assert.Equal(StadiumController.ScoreAnger, hero.AngerValue);
    }
}

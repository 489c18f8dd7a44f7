/*
 * Checks which kinds of shot `DrawShot` can offer at a distance, and how `calculationScoreRate`
 * turns rates and streaks into a make or a miss. The draw is random, so `Drawn` repeats it and
 * collects the distinct results, which are compared with the full expected set. The scoring tests
 * set the shooter's rates, his streak counters and `ShootDistance` on the game before they roll,
 * because the outcome depends on that shared state. Seeded generators make the statistical tests
 * repeatable.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The kind of shot an owner makes by his distance and movement, and the streaks that correct a run of rolls.</summary>
public class ShotChoiceTests
{
    /// <summary>
    /// Enough repeats for each possible kind to turn up in a draw, and for the make counts to
    /// settle near their rates.
    /// </summary>
    private const int Draws = 200;

    /// <summary>
    /// Each row lists the complete set of kinds, so an unexpected extra fails just as a missing one
    /// does. An empty array means no draw offered a shot: moving without a sprint at 3.5 falls
    /// between the close shot seen at 2 and the lay-up seen at 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2f, new[] { ESkillSituation.Shoot1 })]
    [InlineData(false, false, 5f, new[] { ESkillSituation.Shoot0 })]
    [InlineData(false, false, 16f, new[] { ESkillSituation.Shoot3 })]
    [InlineData(true, false, 2f, new[] { ESkillSituation.Shoot1 })]
    [InlineData(true, false, 3.5f, new ESkillSituation[0])]
    [InlineData(true, false, 5f, new[] { ESkillSituation.Layup0 })]
    [InlineData(true, false, 7.5f, new[] { ESkillSituation.Layup0, ESkillSituation.Shoot2 })]
    [InlineData(true, false, 10f, new[] { ESkillSituation.Shoot2 })]
    [InlineData(true, true, 5f, new[] { ESkillSituation.Layup0, ESkillSituation.Dunk0 })]
    [InlineData(true, true, 6.5f, new[] { ESkillSituation.Layup0 })]
    [InlineData(false, true, 2.5f, new[] { ESkillSituation.Shoot1, ESkillSituation.Dunk0 })]
    [InlineData(false, true, 4f, new[] { ESkillSituation.Shoot0 })]
    public void The_shot_drawn_depends_on_the_distance_and_whether_the_owner_moves_or_sprints(
        bool moving, bool sprinting, float distance, ESkillSituation[] expected)
    {
        var fixture = new MatchFixture();
        var owner = fixture.Self0;
        owner.isMoving = moving;
        owner.isSpeedup = sprinting;
        // A middling dunk rate lets a dunk and its alternative both appear within one run; at a
        // sprint from 5 units the set must hold `Layup0` as well as `Dunk0`.
        owner.Attr.DunkRate = 50f;
        fixture.Game.ShotRandom = new Random(3);

        // Both sides are sorted because a hash set promises no order.
        Assert.Equal(expected.OrderBy(s => s), Drawn(fixture, owner, distance).OrderBy(s => s));
    }

    /// <summary>
    /// Each card adds a reach of 2. A standing owner at 4 now draws `Shoot1` beside `Shoot0`, and a
    /// sprinting one at 7 may dunk, though without cards the dunk is already gone at 6.5. The rows
    /// at 6, 9.5 and 8.5 lie past the widened limits and show that the reach ends.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4f, new[] { ESkillSituation.Shoot0, ESkillSituation.Shoot1 })]
    [InlineData(false, false, 6f, new[] { ESkillSituation.Shoot0 })]
    [InlineData(true, false, 9f, new[] { ESkillSituation.Layup0, ESkillSituation.Shoot2 })]
    [InlineData(true, false, 9.5f, new[] { ESkillSituation.Shoot2 })]
    [InlineData(true, true, 7f, new[] { ESkillSituation.Layup0, ESkillSituation.Dunk0 })]
    [InlineData(true, true, 8.5f, new[] { ESkillSituation.Layup0, ESkillSituation.Shoot2 })]
    public void Passive_cards_with_a_reach_widen_the_distances_of_their_kind_of_shot(
        bool moving, bool sprinting, float distance, ESkillSituation[] expected)
    {
        var fixture = new MatchFixture();
        SkillTable.Ins.Load("""
            [
              {"ID": 1401, "Kind": 40, "rate": 40, "aniRate": 30, "distance": 2, "Animation": "Shoot3"},
              {"ID": 1501, "Kind": 50, "rate": 40, "aniRate": 30, "distance": 2, "Animation": "Layup1"},
              {"ID": 1601, "Kind": 60, "rate": 40, "aniRate": 30, "distance": 2, "Animation": "Dunk3"}
            ]
            """);
        var owner = fixture.Self0;
        owner.Attribute.SkillCards = [new TSkill { ID = 1401 }, new TSkill { ID = 1501 }, new TSkill { ID = 1601 }];
        // Runs after the table is loaded and the cards are assigned, so the controller is set up
        // with all three cards in place.
        owner.PlayerSkillController.initSkillController(owner);
        owner.isMoving = moving;
        owner.isSpeedup = sprinting;
        owner.Attr.DunkRate = 50f;
        fixture.Game.ShotRandom = new Random(3);

        Assert.Equal(expected.OrderBy(s => s), Drawn(fixture, owner, distance).OrderBy(s => s));
    }

    /// <summary>Every kind of shot the owner draws at the distance in a run of draws.</summary>
    private static HashSet<ESkillSituation> Drawn(MatchFixture fixture, PlayerBehaviour owner, float distance)
    {
        var drawn = new HashSet<ESkillSituation>();
        for (var i = 0; i < Draws; i++)
        {
            // `DrawShot` returns null when no shot is on offer. Those draws are skipped, which
            // leaves the set empty if none succeeds.
            if (fixture.Game.DrawShot(owner, distance) is { } situation)
            {
                drawn.Add(situation);
            }
        }
        return drawn;
    }

    [Fact]
    public void A_lay_up_is_rolled_with_its_own_bonus_and_a_jump_shot_without()
    {
        var fixture = new MatchFixture();
        var game = fixture.Game;
        var shooter = fixture.Self0;
        game.ShotRates[shooter.PlayerIndex] = new PlayerShotRates(40f, 0f);
        game.ShootDistance = 4.5f;
        game.ShotRandom = new Random(5);
        var made = new Dictionary<EScoreType, int> { [EScoreType.LayUp] = 0, [EScoreType.Normal] = 0 };
        // The keys are copied first because the loop body writes to the same dictionary.
        foreach (var type in made.Keys.ToArray())
        {
            for (var i = 0; i < Draws; i++)
            {
                // Each roll leaves its mark on the streaks, and a full one would force the next
                // outcome, so both are emptied before every shot.
                shooter.shootScore = shooter.shootNoScore = 0;
                if (game.calculationScoreRate(shooter, type, false) is EBasketSituation.Score or EBasketSituation.Swish)
                {
                    made[type]++;
                }
            }
        }

        // 40 + 40 for the lay-up, 40 for the jump shot: the streaks are kept empty so only the rolls count.
        Assert.InRange(made[EScoreType.LayUp], Draws * 70 / 100, Draws * 90 / 100);
        // Of 200 jump shots about 80 should go in, and 60 to 100 pass; for the lay-ups about 160
        // are expected and 140 to 180 pass. The two bands do not overlap, so a lost bonus or one
        // given to both kinds would fail.
        Assert.InRange(made[EScoreType.Normal], Draws * 30 / 100, Draws * 50 / 100);
    }

    /// <summary>
    /// With limits of 3, three misses force a make and three makes force a miss. When both counters
    /// are full the miss wins, and the last row shows the rule still holding at 12 units.
    /// </summary>
    [Theory]
    [InlineData(5f, 3, 0, EBasketSituation.Score)]
    [InlineData(5f, 0, 3, EBasketSituation.NoScore)]
    [InlineData(5f, 3, 3, EBasketSituation.NoScore)]
    [InlineData(12f, 0, 3, EBasketSituation.NoScore)]
    public void A_full_streak_within_range_forces_the_outcome_and_a_miss_wins_over_a_make(
        float distance, int misses, int makes, EBasketSituation expected)
    {
        var fixture = new MatchFixture();
        var game = fixture.Game;
        var shooter = fixture.Self0;
        shooter.shootNoScoreLimit = 3;
        shooter.shootScoreLimit = 3;
        shooter.shootNoScore = misses;
        shooter.shootScore = makes;
        // A sure shooter for the forced miss, a hopeless one for the forced make.
        game.ShotRates[shooter.PlayerIndex] = new PlayerShotRates(misses > 0 && makes == 0 ? 0f : 100f, 100f);
        game.ShootDistance = distance;

        var outcome = game.calculationScoreRate(shooter, EScoreType.Normal, false);

        // `expected` stands for a side rather than an exact outcome: a forced make may still be a
        // swish and a forced miss an air ball, since no seed is set here.
        if (expected == EBasketSituation.Score)
        {
            Assert.True(outcome is EBasketSituation.Score or EBasketSituation.Swish, $"forced make came out {outcome}");
            // The make must also clear the run of misses, or the next shot would be forced again.
            Assert.Equal(0, shooter.shootNoScore);
        }
        else
        {
            Assert.True(outcome is EBasketSituation.NoScore or EBasketSituation.AirBall, $"forced miss came out {outcome}");
            Assert.Equal(0, shooter.shootScore);
        }
    }

    [Fact]
    public void Beyond_the_streak_range_the_roll_stands_and_no_streak_grows()
    {
        var fixture = new MatchFixture();
        var game = fixture.Game;
        var shooter = fixture.Self0;
        // Five misses against a limit of one would force a make within range, so a shooter with
        // zero rates who keeps missing shows that distance switched the rule off.
        shooter.shootNoScoreLimit = 1;
        shooter.shootNoScore = 5;
        game.ShotRates[shooter.PlayerIndex] = new PlayerShotRates(0f, 0f);
        game.ShotRandom = new Random(1);
        game.ShootDistance = ShotRules.StreakLimit + 1f;
        var makes = 0;
        for (var i = 0; i < 20; i++)
        {
            makes += game.calculationScoreRate(shooter, EScoreType.Normal, false) is EBasketSituation.Score or EBasketSituation.Swish ? 1 : 0;
        }

        // Allows two lucky makes in twenty, while a forced streak would send in at least the first
        // shot and shots that follow each new miss.
        Assert.True(makes <= 2, $"{makes} of 20 hopeless shots went in");
        // Still 5 after twenty shots: the misses added nothing and no make reset it.
        Assert.Equal(5, shooter.shootNoScore);
    }
}

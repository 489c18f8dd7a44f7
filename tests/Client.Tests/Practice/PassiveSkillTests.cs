/*
 * Draws passive skills for a hero who carries four cards and checks which animation comes back.
 * `Carded` writes the skill rows and returns the player holding their ids; the fixture calls it
 * before it loads the models, so the rows exist by the time the hero is built. Tests that draw
 * call `ResetUseSkill` before each draw, so that an earlier one does not affect it.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Practice;
using Courtside.Wire;

namespace Courtside.Client.Tests.Practice;

/// <summary>The passive draw of a practice player: the reach of a near shot, the lay-up's near limit and the pass animations by direction.</summary>
public sealed class PassiveSkillTests
{
    private const int NearShot = 4001;
    private const int Layup = 5001;
    private const int PassCard = 1201;
    private const int PassCard2 = 1202;

    private static TPlayer Carded()
    {
        // With a rate of only 1, a near shot that comes back at 7.5 is explained by the card's
        // reach of 5 and not by a lucky roll.
        SkillRows.Row(NearShot, ESkillKind.NearShoot, rate: 1, distance: 5f, animation: "Shoot1");
        // The rate of 100 takes chance out of the lay-up, which leaves the distance to decide its
        // cases.
        SkillRows.Row(Layup, ESkillKind.Layup, rate: 100, distance: 0f, animation: "Layup1");
        // Both pass cards name Pass3, an animation that no pass case accepts, so playing the
        // card's own animation would fail the test.
        SkillRows.Row(PassCard, ESkillKind.Pass, rate: 100, animation: "Pass3");
        SkillRows.Row(PassCard2, ESkillKind.Pass, rate: 100, animation: "Pass3");
        return new TPlayer { Name = "Hero", SkillCards = [new TSkill { ID = NearShot }, new TSkill { ID = Layup }, new TSkill { ID = PassCard }, new TSkill { ID = PassCard2 }] };
    }

    [Theory]
    [InlineData(7.5f, "Shoot1")]
    [InlineData(8f, "")]
    public void A_near_shot_card_with_reach_5_fires_without_a_roll_short_of_8(float d, string animation)
    {
        using var court = new PracticeFixture(hero: Carded);
        var skills = court.Hero.PlayerSkillController!;
        skills.ResetUseSkill();
        Assert.Equal(animation, skills.randomPassive(ESkillKind.NearShoot, Vector3.Zero, d));
    }

    [Theory]
    [InlineData(3f, "")]
    [InlineData(2f, "")]
    [InlineData(5f, "Layup1")]
    public void A_lay_up_card_never_fires_from_3_or_closer(float d, string animation)
    {
        using var court = new PracticeFixture(hero: Carded);
        var skills = court.Hero.PlayerSkillController!;
        skills.ResetUseSkill();
        Assert.Equal(animation, skills.randomPassive(ESkillKind.Layup, Vector3.Zero, d));
    }

    [Theory]
    [InlineData(0f, 5f, new[] { "Pass5" })]
    [InlineData(-5f, 0f, new[] { "Pass7" })]
    [InlineData(5f, 0f, new[] { "Pass8" })]
    [InlineData(0f, -5f, new[] { "Pass6", "Pass9" })]
    public void A_passive_pass_plays_the_pass_of_the_receiver_s_direction_whatever_the_card_s_own_animation(float x, float z, string[] names)
    {
        using var court = new PracticeFixture(hero: Carded);
        var hero = court.Hero;
        hero.Transform.Position = Vector3.Zero;
        // Standing at the origin without rotation, the hero has +Z ahead and +X to one side, so
        // the test's x and z are directions relative to him.
        hero.Transform.EulerAngles = Vector3.Zero;
        var skills = hero.PlayerSkillController!;
        // A receiver straight behind may get Pass6 or Pass9, so the draw is repeated and each
        // result has to be one of the accepted names.
        for (var i = 0; i < 10; i++)
        {
            skills.ResetUseSkill();
            Assert.Contains(skills.randomPassive(ESkillKind.Pass, new Vector3(x, 0f, z), 0f), names);
        }
    }

    [Fact]
    public void The_passive_tables_hold_the_passive_cards_only_and_the_reach_table_those_with_a_distance()
    {
        using var court = new PracticeFixture(hero: Carded);
        var skills = court.Hero.PlayerSkillController!;
        Assert.Equal([ESkillKind.NearShoot, ESkillKind.Layup, ESkillKind.Pass], skills.DPassiveSkills.Keys);
        // Only the near shot has a distance above 0; the lay-up's row gives 0 and the pass rows
        // give none.
        Assert.Equal([ESkillKind.NearShoot], skills.DExtraPassiveSkills.Keys);
        Assert.Equal(0, court.Hero.GetPassiveAniRate(ESkillKind.NearShoot, 9f, ShotRules.NearShotDistance));
        Assert.Empty(GameData.Team.Player.ActiveSkills ?? []);
    }
}

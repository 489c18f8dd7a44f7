/*
 * Follows a skill's effects from target choice to display. `Targets` resolves a target kind to
 * scene objects, `OnShowEffect` queues an entry for each target of the player's active skill, and
 * a step of the court empties the queue. A test therefore loads the skill row and marks the skill
 * as used before it shows the effects. Queued entries are checked before stepping, and the log
 * afterwards.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Engine.Logging;
using Xunit;

namespace Courtside.Client.Tests.Match;

public sealed class SkillEffectTests
{
    private const int Skill = 14000;
    /// <summary>
    /// Becomes the skill's `distance`, the limit within which ranged targets count.
    /// </summary>
    private const float Reach = 5f;

    private readonly MatchFixture court = new();

    /// <summary>A skill whose three effect slots are the given target kinds, effect numbers 1 to 3, no delay.</summary>
    private void Row(int kind1, int kind2, int kind3) => SkillTable.Ins.Load($$"""
        [{"ID": {{Skill}}, "Kind": 200, "distance": {{Reach}}, "TargetKind1": {{kind1}}, "TargetEffect1": 1,
          "TargetKind2": {{kind2}}, "TargetEffect2": 2, "TargetKind3": {{kind3}}, "TargetEffect3": 3}]
        """);

    [Fact]
    public void The_shoot_point_kinds_are_the_users_own_and_the_other_sides()
    {
        var self = court.Self0;
        // Kind 13 gives the user's own shoot point and 14 the other side's, so kind 14 leads to
        // point 1 for Self 0 but to point 0 for an opponent.
        Assert.Same(court.Court.ShootPoint[0], SkillEffectManager.Targets(self, 13).Single());
        Assert.Same(court.Court.ShootPoint[1], SkillEffectManager.Targets(self, 14).Single());
        Assert.Same(court.Court.ShootPoint[0], SkillEffectManager.Targets(court.Npc0, 14).Single());
    }

    [Fact]
    public void Ranged_opponents_are_measured_from_the_skills_user_and_a_missing_bone_shows_nothing()
    {
        // Effect numbers follow the slots, so a queued name reveals its slot. The middle slot has
        // no bone to attach to and must leave no entry.
        Row(19, 1, 4);
        var user = court.Game.PlayerList[4];
        var players = court.Game.PlayerList;
        user.Transform.Position = Vector3.Zero;
        Assert.Same(players[0], court.Game.Joysticker);
        // From the user at the origin the players stand 20, 2 and 21 units away, and only the
        // second is within 5. Measured from the joystick player at 20 instead, the third would be
        // 1 unit away and wrongly chosen.
        players[0].Transform.Position = new Vector3(0f, 0f, 20f);
        players[1].Transform.Position = new Vector3(0f, 0f, 2f);
        players[2].Transform.Position = new Vector3(0f, 0f, 21f);
        user.PlayerSkillController.SetActiveSkillUsed(new TSkill { ID = Skill });
        var effects = SkillEffectManager.Get;
        // The manager is reached through a static property, so the queue is emptied before its
        // contents are compared.
        effects.Reset();
        effects.OnShowEffect(user, false);
        Assert.Equal(
            [("SkillEffect1", players[1].SceneObject), ("SkillEffect3", user.SceneObject)],
            effects.Queue.Select(e => (e.EffectName, e.Player ?? e.Parent!)));
    }

    /// <summary>
    /// Effect 1 has a template and 99 has none. The quality setting changes nothing about the log:
    /// a missing template is reported at 0 as well as at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(1, 99, true)]
    [InlineData(0, 99, true)]
    public void Only_an_effect_without_a_template_is_logged_as_not_found(int quality, int effect, bool logged)
    {
        SkillTable.Ins.Load($$"""[{"ID": {{Skill}}, "Kind": 200, "TargetKind1": 4, "TargetEffect1": {{effect}}}]""");
        GameData.Setting.Quality = quality;
        var user = court.Self0;
        user.PlayerSkillController.SetActiveSkillUsed(new TSkill { ID = Skill });
        var effects = SkillEffectManager.Get;
        effects.Reset();
        using var log = Log.Capture();
        effects.OnShowEffect(user, false);
        Assert.Single(effects.Queue);
        // One step is enough to take the entry out of the queue, even when no template is found
        // for it.
        court.StepSeconds(MatchFixture.StepTime);
        Assert.Empty(effects.Queue);
        Assert.Equal(logged, log.Lines.Any(l => l.Text == "Effect not found SkillEffect" + effect));
    }
}

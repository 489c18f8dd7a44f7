/*
 * Validates skill rows against the code that consumes them: target kinds, player states and effect
 * templates. The first test walks the active cards and collects faults with the row id, so one run
 * names them all. The second looks at the court-effect kinds alone and checks their target kind
 * and the sign of a value. Both first assert that rows were found, because a check over an empty
 * list would pass.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Content;

/// <summary>Every active card of the built-in data file "skill" can be used: it has targets, plays a state and shows existing effects.</summary>
public sealed class SkillContentTests : IDisposable
{
    /// <summary>The target kinds whose target list is not empty.</summary>
    private static readonly int[] TargetKindsWithTargets =
    [
        ESkillTarget.Self, ESkillTarget.OwnBasket, ESkillTarget.OtherBasket, ESkillTarget.Team, ESkillTarget.Opponents,
        ESkillTarget.PushedOpponents, ESkillTarget.CourtEffect, ESkillTarget.Ball,
    ];

    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_active_card_has_targets_names_a_state_and_names_existing_effects()
    {
        var actives = GameData.DSkillData.Values.Where(r => GameFunction.IsActiveSkill(r.ID)).ToList();
        Assert.NotEmpty(actives);
        var faults = new List<string>();
        foreach (var row in actives)
        {
            if (!TargetKindsWithTargets.Contains(row.TargetKind))
            {
                faults.Add($"{row.ID}: target kind {row.TargetKind} has no targets");
            }
            // TryParse also accepts numeric text, so "9999" would parse to an undefined state;
            // IsDefined rejects that. Matching is case-sensitive.
            if (!Enum.TryParse<EPlayerState>(row.Animation, out var state) || !Enum.IsDefined(state))
            {
                faults.Add($"{row.ID}: animation {row.Animation} is no state");
            }
            // A slot with target kind 0 is unused and its effect name is not checked. The name is
            // still computed, so both arrays need at least SlotCount entries.
            for (var slot = 0; slot < SkillEffectManager.SlotCount; slot++)
            {
                var name = EffectManager.SkillEffectName(row.TargetEffects[slot]);
                if (row.TargetKinds[slot] != 0 && !EffectTemplates.Names.Contains(name))
                {
                    faults.Add($"{row.ID}: effect {name} does not exist");
                }
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void The_court_effect_cards_raise_their_effect_and_reach_the_other_side()
    {
        var courtCards = GameData.DSkillData.Values.Where(r => r.Kind is ESkillKind.PaintTrap or ESkillKind.ShootingBoundary).ToList();
        Assert.NotEmpty(courtCards);
        Assert.All(courtCards, r => Assert.Equal(ESkillTarget.CourtEffect, r.TargetKind));
        // Zero fails here as well: the value must be strictly negative.
        Assert.All(courtCards, r => Assert.True(r.Value(1) < 0f));
    }
}

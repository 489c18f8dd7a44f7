using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int RulePercent = 100;

    /// <summary>Rolls the action contests: steals, interceptions, rebounds, blocks, falls, alley-oops.</summary>
    public Random RuleRandom = new();

    /// <summary>A chance roll: a uniform whole number from 0 to 99; a rate R wins when it is above the roll.</summary>
    public int Roll() => RuleRandom.Next(RulePercent);

    /// <summary>
    /// Asks a player for the action of a situation through his skill logic, which may play a passive skill in its
    /// place; without a target point the plain state is requested where the action allows it. True when a state started.
    /// </summary>
    public bool DoPassiveSkill(PlayerBehaviour player, ESkillSituation situation, Vector3 target)
    {
        if (StateOf(situation) is not { } state)
        {
            return false;
        }
        if (target == Vector3.Zero && situation is ESkillSituation.Steal0 or ESkillSituation.Push0 or ESkillSituation.Block0
            or ESkillSituation.Fall1 or ESkillSituation.Elbow0 or ESkillSituation.JumpBall)
        {
            return player.AniState(state, true);
        }
        return player.PlayerSkillController.DoPassiveSkill(state, target);
    }

    /// <summary>The state a situation starts when no passive skill takes over; none where only a passive skill acts.</summary>
    public static EPlayerState? StateOf(ESkillSituation situation) => situation switch
    {
        ESkillSituation.Block0 => EPlayerState.Block0,
        ESkillSituation.Dunk0 => EPlayerState.Dunk0,
        ESkillSituation.Fall1 => EPlayerState.Fall1,
        ESkillSituation.Layup0 => EPlayerState.Layup0,
        ESkillSituation.Steal0 => EPlayerState.Steal0,
        ESkillSituation.Pass0 => EPlayerState.Pass0,
        ESkillSituation.Pass1 => EPlayerState.Pass1,
        ESkillSituation.Pass2 => EPlayerState.Pass2,
        ESkillSituation.Pass5 => EPlayerState.Pass5,
        ESkillSituation.Push0 => EPlayerState.Push0,
        ESkillSituation.Rebound0 => EPlayerState.Rebound0,
        ESkillSituation.Elbow0 => EPlayerState.Elbow0,
        ESkillSituation.Shoot0 => EPlayerState.Shoot0,
        ESkillSituation.Shoot1 => EPlayerState.Shoot1,
        ESkillSituation.Shoot2 => EPlayerState.Shoot2,
        ESkillSituation.Shoot3 => EPlayerState.Shoot3,
        ESkillSituation.JumpBall => EPlayerState.JumpBall,
        ESkillSituation.KnockDown0 => EPlayerState.KnockDown0,
        ESkillSituation.MoveDodge => EPlayerState.MoveDodge0,
        _ => null,
    };
}

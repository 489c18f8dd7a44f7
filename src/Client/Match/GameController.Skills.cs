using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int RulePercent = 100;

    /// <summary>Rolls the action contests: steals, interceptions, rebounds, blocks, falls, alley-oops.</summary>
    public Random RuleRandom = new();

    public readonly PlayerActionRates[] ActionRates = NewActionRates();

    /// <summary>A chance roll: a uniform whole number from 0 to 99; a rate R wins when it is above the roll.</summary>
    public int Roll() => RuleRandom.Next(RulePercent);

    public PlayerActionRates RatesOf(PlayerBehaviour player) => ActionRates[player.PlayerIndex];

    /// <summary>
    /// Asks a player for the action of a situation: the plain state of the situation, requested with its checks and,
    /// where the action has one, turned to the target point. True when the state started.
    /// </summary>
    public bool DoPassiveSkill(PlayerBehaviour player, ESkillSituation situation, Vector3 target)
    {
        var hasTarget = target != Vector3.Zero;
        return situation switch
        {
            ESkillSituation.Block0 => player.AniState(EPlayerState.Block0, target),
            ESkillSituation.Dunk0 => player.AniState(EPlayerState.Dunk0, target),
            ESkillSituation.Fall1 => player.AniState(EPlayerState.Fall1, true),
            ESkillSituation.Layup0 => player.AniState(EPlayerState.Layup0, target),
            ESkillSituation.Steal0 => hasTarget ? player.AniState(EPlayerState.Steal0, target) : player.AniState(EPlayerState.Steal0, true),
            ESkillSituation.Pass0 => player.AniState(EPlayerState.Pass0, target),
            ESkillSituation.Pass1 => player.AniState(EPlayerState.Pass1, target),
            ESkillSituation.Pass2 => player.AniState(EPlayerState.Pass2, target),
            ESkillSituation.Pass5 => player.AniState(EPlayerState.Pass5, target),
            ESkillSituation.Push0 => hasTarget ? player.AniState(EPlayerState.Push0, target) : player.AniState(EPlayerState.Push0, true),
            ESkillSituation.Rebound0 => player.AniState(EPlayerState.Rebound0, target),
            ESkillSituation.Elbow0 => player.AniState(EPlayerState.Elbow0, true),
            ESkillSituation.Shoot0 => player.AniState(EPlayerState.Shoot0, target),
            ESkillSituation.Shoot1 => player.AniState(EPlayerState.Shoot1, target),
            ESkillSituation.Shoot2 => player.AniState(EPlayerState.Shoot2, target),
            ESkillSituation.Shoot3 => player.AniState(EPlayerState.Shoot3, target),
            ESkillSituation.JumpBall => player.AniState(EPlayerState.JumpBall, true),
            ESkillSituation.KnockDown0 => player.AniState(EPlayerState.KnockDown0, target),
            _ => false,
        };
    }

    private static PlayerActionRates[] NewActionRates()
    {
        var rates = new PlayerActionRates[MaxPlayers];
        for (var i = 0; i < rates.Length; i++)
        {
            rates[i] = new PlayerActionRates();
        }
        return rates;
    }
}
